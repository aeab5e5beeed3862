namespace Quorvane.Game.UI;

/// <summary>Plays a sound when its button is clicked.</summary>
public sealed class UIButtonSound : Component
{
    /// <summary>Empty for silence.</summary>
    public string soundName { get; set; } = "";

    protected override void OnCreated() => SceneObject.Require<Button>().Clicked += Play;

    private void Play()
    {
        if (soundName.Length > 0)
        {
            SoundManager.Instance.Play(soundName);
        }
    }
}
