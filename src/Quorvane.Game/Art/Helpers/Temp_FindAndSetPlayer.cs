namespace Quorvane.Game.Art.Helpers;

/// <summary>Aims a rotator at whichever player is in the scene when it starts.</summary>
public sealed class Temp_FindAndSetPlayer : Component
{
    public required ArtLookAtRotator artLookAtRotator;

    protected override void OnStarted()
    {
        if (World.Find<Player>() is { } player)
        {
            artLookAtRotator.followTarget = player.Transform;
        }
    }
}
