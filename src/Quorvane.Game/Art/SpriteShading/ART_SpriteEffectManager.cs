namespace Quorvane.Game.Art.SpriteShading;

/// <summary>Keeps exactly one of several sprite effects enabled; the first, until it is told otherwise.</summary>
public sealed class ART_SpriteEffectManager : Component
{
    private const int NonePlaying = -1;

    public List<SpriteEffects> spriteEffects = [];

    private int _playingIndex = NonePlaying;

    /// <summary>An index outside the list disables them all.</summary>
    public void ActiveEffect(int index)
    {
        if (spriteEffects.Count == 0 || index == _playingIndex)
        {
            return;
        }

        _playingIndex = index;
        for (var i = 0; i < spriteEffects.Count; i++)
        {
            spriteEffects[i].effect.Enabled = i == index;

            // One that was on all along may have lost the renderer to another since.
            spriteEffects[i].effect.needUpdate = i == index;
        }
    }

    protected override void OnStarted()
    {
        if (_playingIndex == NonePlaying)
        {
            ActiveEffect(0);
        }
    }

    /// <summary>One of the effects, with a label for whoever reads the template.</summary>
    public sealed record SpriteEffects(string name, ART_SpriteEffect effect);
}
