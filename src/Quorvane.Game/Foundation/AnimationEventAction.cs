namespace Quorvane.Game.Foundation;

/// <summary>What a clip can do besides moving things.</summary>
public static class AnimationEventAction
{
    /// <summary>Plays a sound effect when the clip passes the time.</summary>
    public static AnimationClip PlaySound(this AnimationClip clip, float time, string soundName) =>
        soundName.Length == 0 ? clip : clip.Event(time, () => SoundManager.Instance.Play(soundName));
}
