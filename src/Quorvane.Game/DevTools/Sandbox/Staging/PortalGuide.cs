namespace Quorvane.Game.DevTools.Sandbox.Staging;

/// <summary>Keeps an arrow beside the hero, pointing at the portal on its object while that is far away.</summary>
internal sealed class PortalGuide(SceneObject arrow) : Component
{
    private const float ArrowDistance = 6.5f;
    private const float NearEnough = 10;

    private Transform _hero = null!;

    protected override void OnStarted() => _hero = World.Find<Test_Input>()!.Transform;

    protected override void OnAfterFrame()
    {
        var way = Transform.Position - _hero.Position;
        arrow.SetActive(way.Length() > NearEnough);
        arrow.Transform.Position = _hero.Position + way.Normalized() * ArrowDistance;
        arrow.Transform.LocalAngle = Angles.Of(way.ToVector2()) - 90;
    }
}
