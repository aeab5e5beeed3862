using Quorvane.Desktop.Windowing;

namespace Quorvane.Tools.Bench;

/// <summary>
/// Times the crowd and its yardsticks. They take turns in short rounds, so that whatever else the machine is doing
/// weighs on both sides of each ratio alike.
/// </summary>
internal sealed class CrowdBenchmark
{
    private const int UsualSize = 300;
    private const int WarmUpFrames = 1800;
    private const int Rounds = 30;
    private const int WindowlessFramesPerRound = 120;
    private const int DrawnFramesPerRound = 20;
    private const int FillsPerRound = 6;
    private const int SizeRounds = 3;

    // Long enough for the slowest skills to come round: each of them changes the fight for seconds.
    private const int FramesPerSize = 18 * 60;

    public Timings Windowless { get; } = new();

    public Timings Physics { get; } = new();

    public Timings Drawing { get; } = new();

    public Timings Fill { get; } = new();

    /// <summary>Frames as a player gets them: played and drawn.</summary>
    public Timings Whole { get; } = new();

    public Timings With100 { get; } = new();

    public Timings With1000 { get; } = new();

    /// <summary>By all threads, over more than a minute of game time, and so with its saves.</summary>
    public double BytesPerFrame { get; private set; }

    public long ResidentBytes { get; private set; }

    /// <param name="picture">Where to write the last frame that was drawn, if anywhere.</param>
    public void Run(string? picture)
    {
        using var display = new OffscreenDisplay();
        using var crowd = new Crowd();
        crowd.Gather(UsualSize);
        WarmUp(crowd, display);
        ResidentBytes = Environment.WorkingSet;
        MeasureUsualSize(crowd, display);
        if (picture is not null)
        {
            display.Capture().SavePng(picture);
        }

        MeasureOtherSizes(crowd);
    }

    /// <summary>Fills the pools, and has the code compiled and the textures loaded.</summary>
    private static void WarmUp(Crowd crowd, OffscreenDisplay display)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            crowd.Step();
            if (frame % DrawnFramesPerRound == 0)
            {
                display.Draw();
            }
        }
    }

    private void MeasureUsualSize(Crowd crowd, OffscreenDisplay display)
    {
        var physics = new BarePhysics(UsualSize);
        Action step = crowd.Step;
        Action draw = display.Draw;
        Action fill = new BareFill(display.Gl, display.Device.ScreenFramebuffer).Draw;
        var bytes = 0L;
        for (var round = 0; round < Rounds; round++)
        {
            var bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
            Windowless.Repeat(WindowlessFramesPerRound, step);
            for (var frame = 0; frame < DrawnFramesPerRound; frame++)
            {
                var (playing, drawing) = (Timings.Of(step), Timings.Of(draw));
                Drawing.Add(drawing);
                Whole.Add(playing + drawing);
            }

            bytes += GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
            Fill.Repeat(FillsPerRound, fill);
            physics.Measure(WindowlessFramesPerRound / 2, Physics);
        }

        BytesPerFrame = (double)bytes / (Rounds * (WindowlessFramesPerRound + DrawnFramesPerRound));
    }

    private void MeasureOtherSizes(Crowd crowd)
    {
        for (var round = 0; round < SizeRounds; round++)
        {
            crowd.Gather(100);
            With100.Repeat(FramesPerSize, crowd.Step);
            crowd.Gather(1000);
            With1000.Repeat(FramesPerSize, crowd.Step);
        }
    }
}
