/*
 * Renders short recipes and judges the samples themselves, or the message that a bad recipe gives.
 * Render writes each recipe to a file and hands that to RecipeReader and Synthesiser, without
 * running a build.
 */
using Quorvane.ContentBuild.Sound;

namespace Quorvane.ContentBuild.Tests.Sound;

public sealed class SynthesiserTests : ContentFolderTests
{
    private const string Organ = "instrument organ\n  sine sustain=1 release=0.01\n";

    [Fact]
    public void Notes_sound_at_their_pitch_and_on_their_step()
    {
        // At tempo 120 a step lasts 0.5 seconds. The dash holds A4, the dot rests, and +12 doubles
        // each pitch.
        var samples = Render(Organ + "tempo 120\npattern tune A4 - | . Bb3 |\nplay organ $tune $tune+12").Channels[0];

        double[] expected = [440, 440, 0, 233, 880, 880, 0, 466];
        foreach (var (step, hertz) in expected.Index())
        {
            var part = samples[Track.Frames(step * 0.5 + 0.15)..Track.Frames(step * 0.5 + 0.4)];
            // Counts rises through 0.01, so silence gives none. In this quarter second 440 Hz
            // gives about 110, and one miscount shifts the result by 4 Hz.
            var rises = part.Zip(part[1..]).Count(pair => pair is { First: < 0.01f, Second: >= 0.01f });
            Assert.Equal(hertz, rises / 0.25, tolerance: 5);
        }
    }

    /// <summary>
    /// Loudness -20 is a level of 0.1, and a sine of that level peaks at 0.1 × √2 = 0.141 whatever
    /// its gain. Loudness 0 would need 1.41, so the peak stops at 0.8.
    /// </summary>
    [Theory]
    [InlineData("loudness -20\nsine pitch=1000 sustain=1 hold=0.5 gain=0.1", 0.141)]
    [InlineData("loudness -20\nsine pitch=1000 sustain=1 hold=0.5 gain=90", 0.141)]
    [InlineData("loudness 0\nsine pitch=1000 sustain=1 hold=0.5", 0.8)]
    public void The_result_has_the_loudness_asked_for_unless_that_would_clip(string recipe, double peak) =>
        Assert.Equal(peak, Render(recipe).Peak(), tolerance: 0.005);

    [Fact]
    public void What_rings_past_the_end_of_a_loop_goes_on_at_its_start()
    {
        var track = Render(Organ + "loop 2\nplay organ at=1.5 C4");

        var samples = track.Channels[0];
        Assert.Equal((2, Track.Frames(2)), (track.Channels.Length, track.Length));
        Assert.True(samples[..Track.Frames(0.1)].Max() > track.Peak() * 0.9);
        // The first sample must lie where a line through the last two leads, or the loop would
        // click.
        Assert.Equal(samples[0], 2 * samples[^1] - samples[^2], tolerance: 0.001);
    }

    /// <summary>
    /// A bracketed number is the recipe's line, and Organ fills the first two; a bare colon marks a
    /// fault with no single line.
    /// </summary>
    [Theory]
    [InlineData("sine\nsine decya=1", "(2): ", "decya")]
    [InlineData("sine pitch=0>100", "(1): ", "out of range")]
    [InlineData("violin", "(1): ", "violin")]
    [InlineData("play organ C4", "(1): ", "no instrument")]
    [InlineData(Organ + "play organ H4", "(3): ", "not a note")]
    [InlineData(Organ + "play organ $tune", "(3): ", "no pattern")]
    [InlineData("pattern tune\n  C4 D4 |\n  C4 D4 E4 |", "(3): ", "3 steps")]
    [InlineData(Organ + "loop 1\nplay organ C4 D4", ": ", "after the end")]
    [InlineData("sine gain=0", ": ", "no sound")]
    public void A_bad_recipe_is_an_error_that_names_its_place(string recipe, string place, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => Render(recipe)).Message;

        Assert.StartsWith(Source("test.sound") + place, fault);
        Assert.Contains(problem, fault);
    }

    private Track Render(string recipe)
    {
        Write("test.sound", recipe);
        return Synthesiser.Render(RecipeReader.Read([Source("test.sound")]));
    }
}
