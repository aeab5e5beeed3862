using Quorvane.Desktop.Windowing;

namespace Quorvane.Tools.Bench;

/// <summary>Times the crowd and its yardsticks in rounds, each of which makes every figure once more.</summary>
internal sealed class CrowdBenchmark
{
    private const int UsualSize = 300;

    // A round is as long as the slowest skill takes to come round, so that every round holds the same fight: each of
    // the skills changes it for seconds, and one of them fells nearly the whole crowd.
    private const int FramesPerRound = 18 * 60;
    private const int Rounds = 5;

    // The crowd sizes take turns, each gathered afresh. A round of either lasts only a few seconds on the clock, so
    // there are more of them, and a busy moment of the machine weighs on fewer.
    private const int SizeRounds = 9;

    // A round of 100 plays eight times as many frames, and so lasts about as long on the clock as one of 1,000: a
    // short round would catch the machine at one moment, good or bad, where the long one takes in several.
    private const int SmallCrowdFramesPerRound = FramesPerRound * 8;

    // Within a round the crowd and its yardsticks take turns, so that whatever else the machine is doing weighs on
    // both sides of each ratio alike.
    private const int TurnsPerRound = 8;
    private const int FramesPerTurn = FramesPerRound / TurnsPerRound;

    // A stretch of each turn is drawn, a different one in each round, so that every moment of the fight is drawn in
    // two rounds: the slowest frames come in a few moments, and one moment of the machine would weigh on all of them.
    // Drawing between frames makes the next ones slower, so the windowless frames are kept together.
    private const int TimesDrawn = 2;
    private const int DrawnFramesPerTurn = TimesDrawn * FramesPerTurn / Rounds;

    // Each yardstick takes about as long on the clock in a turn as what it is set against: a bare step costs a little
    // less than a windowless frame, a bare fill a little less than drawing the crowd.
    private const int PhysicsStepsPerTurn = FramesPerTurn;
    private const int FillsPerTurn = DrawnFramesPerTurn;

    // Enough for the compiler to have done with the scene's code, which it compiles again, faster, once it has watched
    // it run for a while. What it still compiled during the rounds is shown beside the figures.
    private const int WarmUpFrames = 80 * 60;

    // The end of the warm-up is drawn in full, so that the draw lists have grown to the busiest moment of the skills.
    private const int WarmUpFramesDrawnInFull = TimesDrawn * FramesPerRound;
    private const int WarmUpFramesPerDrawing = 30;

    private readonly List<double> _bytesPerFrame = new(Rounds);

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

    /// <summary>The same, in each round.</summary>
    public IReadOnlyList<double> BytesPerFrameRounds => _bytesPerFrame;

    public long ResidentBytes { get; private set; }

    /// <summary>What the runtime did while the frames were timed, which would weigh on some of them.</summary>
    public Interruptions DuringUsualSize { get; private set; }

    /// <inheritdoc cref="DuringUsualSize"/>
    public Interruptions DuringOtherSizes { get; private set; }

    /// <summary>Nanoseconds a read from memory, before and after the crowds of 100 and 1,000 were timed.</summary>
    public (double Before, double After) MemoryReads { get; private set; }

    /// <param name="picture">Where to write the last frame that was drawn, if anywhere.</param>
    public void Run(string? picture)
    {
        using var display = new OffscreenDisplay();
        using var crowd = new Crowd();
        crowd.Gather(UsualSize);
        var physics = new BarePhysics(UsualSize);
        WarmUp(crowd, display, physics);
        ResidentBytes = Environment.WorkingSet;
        var before = Interruptions.Settle();
        MeasureUsualSize(crowd, display, physics);
        DuringUsualSize = Interruptions.Since(before);
        if (picture is not null)
        {
            display.Capture().SavePng(picture);
        }

        var memory = new MemoryProbe();
        var readBefore = memory.Measure();
        MeasureOtherSizes(crowd);
        MemoryReads = (readBefore, memory.Measure());
    }

    /// <summary>Fills the pools, and has the code compiled and the textures loaded.</summary>
    /// <remarks>
    /// The bare step goes along: the game gives the library few contacts of its own, so the library's code for them
    /// would otherwise be compiled afresh while its yardstick is timed.
    /// </remarks>
    private static void WarmUp(Crowd crowd, OffscreenDisplay display, BarePhysics physics)
    {
        var untimed = new Timings();
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            crowd.Step();
            physics.Measure(1, untimed);
            if (frame % WarmUpFramesPerDrawing == 0 || frame >= WarmUpFrames - WarmUpFramesDrawnInFull)
            {
                display.Draw();
            }
        }
    }

    private void MeasureUsualSize(Crowd crowd, OffscreenDisplay display, BarePhysics physics)
    {
        Action step = crowd.Step;
        Action draw = display.Draw;
        Action fill = new BareFill(display.Gl, display.Device.ScreenFramebuffer).Draw;
        var bytes = 0L;
        for (var round = 0; round < Rounds; round++)
        {
            Windowless.BeginRound();
            Drawing.BeginRound();
            Whole.BeginRound();
            Fill.BeginRound();
            Physics.BeginRound();
            var roundBytes = 0L;
            var drawnFrom = round * FramesPerTurn / Rounds;
            for (var turn = 0; turn < TurnsPerRound; turn++)
            {
                var bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
                for (var frame = 0; frame < FramesPerTurn; frame++)
                {
                    if ((frame - drawnFrom + FramesPerTurn) % FramesPerTurn >= DrawnFramesPerTurn)
                    {
                        Windowless.Add(Timings.Of(step));
                        continue;
                    }

                    var (playing, drawing) = (Timings.Of(step), Timings.Of(draw));
                    Drawing.Add(drawing);
                    Whole.Add(playing + drawing);
                }

                roundBytes += GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
                Fill.Repeat(FillsPerTurn, fill);
                physics.Measure(PhysicsStepsPerTurn, Physics);
            }

            _bytesPerFrame.Add((double)roundBytes / FramesPerRound);
            bytes += roundBytes;
        }

        BytesPerFrame = (double)bytes / (Rounds * FramesPerRound);
    }

    private void MeasureOtherSizes(Crowd crowd)
    {
        // A large crowd reaches code that the usual one seldom runs: one round unmeasured has it compiled.
        Play(crowd, 100, new Timings());
        Play(crowd, 1000, new Timings());
        DuringOtherSizes = default;
        for (var round = 0; round < SizeRounds; round++)
        {
            Play(crowd, 100, With100);
            Play(crowd, 1000, With1000);
        }
    }

    /// <summary>Times one round of a crowd of that size. What gathering it left behind is collected first.</summary>
    private void Play(Crowd crowd, int size, Timings timings)
    {
        crowd.Gather(size);
        var before = Interruptions.Settle();
        timings.BeginRound();
        timings.Repeat(size == 100 ? SmallCrowdFramesPerRound : FramesPerRound, crowd.Step);
        DuringOtherSizes += Interruptions.Since(before);
    }
}
