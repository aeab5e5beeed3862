namespace Quorvane.ContentBuild.Sound;

/// <summary>The room that a sound is played in: an echo or a reverb.</summary>
public interface IAmbience
{
    /// <summary>Seconds it goes on ringing after the last note.</summary>
    double Tail { get; }

    /// <summary>Adds its answer to one channel of the wet mix onto the same channel of the output.</summary>
    void AddTo(float[] output, float[] wet, int channel);
}
