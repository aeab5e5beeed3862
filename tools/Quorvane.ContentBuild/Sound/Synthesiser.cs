/*
 * Renders the distinct tones of a recipe, mixes their strikes into a dry output and a wet send,
 * and lets the rooms add to the output. The mix is then checked and handed to Mastering, as a loop
 * or as an effect.
 */
namespace Quorvane.ContentBuild.Sound;

/// <summary>Plays a recipe into a finished track.</summary>
public static class Synthesiser
{
    public static Track Render(Recipe recipe)
    {
        var track = recipe.Strikes.Count > 0 ? Mix(recipe) : null;
        if (track == null || track.Peak() < Mastering.Silence)
        {
            throw new ContentException(recipe.File, "the recipe makes no sound.");
        }

        // Without a loop length the comparison with null is false, so effects pass.
        if (recipe.Strikes.Any(strike => strike.Time >= recipe.LoopLength))
        {
            throw new ContentException(recipe.File, "a note starts after the end of the loop.");
        }

        return recipe.LoopLength is { } seconds
            ? Mastering.FinishLoop(track, Track.Frames(seconds), recipe.Loudness)
            : Mastering.FinishEffect(track, recipe.Loudness);
    }

    private static Track Mix(Recipe recipe)
    {
        // Tones compare by layer, frequency and held time, so a note that is repeated is rendered
        // once and shared by its strikes.
        var tones = recipe.Strikes.Select(strike => strike.Tone).Distinct()
            .ToDictionary(tone => tone, tone => tone.Layer.Render(tone.Frequency, tone.Held));
        // Leaves room for the last sound to end and then for the longest tail; without rooms the
        // tail is zero.
        var length = recipe.Strikes.Max(strike => Start(strike) + tones[strike.Tone].Length)
            + Track.Frames(recipe.Ambience.Select(room => room.Tail).DefaultIfEmpty().Max());
        var channels = recipe.LoopLength == null ? 1 : 2;
        var (output, wet) = (Track.Silence(channels, length), Track.Silence(channels, length));
        foreach (var strike in recipe.Strikes)
        {
            var pan = strike.Pan + strike.Tone.Layer.Pan;
            output.Add(tones[strike.Tone], Start(strike), strike.Gain, pan);
            wet.Add(tones[strike.Tone], Start(strike), strike.Gain * strike.Wet, pan);
        }

        for (var channel = 0; channel < channels; channel++)
        {
            foreach (var room in recipe.Ambience)
            {
                // Rooms read the wet mix and write to the output, so none of them hears another.
                room.AddTo(output.Channels[channel], wet.Channels[channel], channel);
            }
        }

        return output;
    }

    private static int Start(Recipe.Strike strike) => Track.Frames(strike.Time + strike.Tone.Layer.Delay);
}
