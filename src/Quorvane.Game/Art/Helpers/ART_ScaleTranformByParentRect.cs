namespace Quorvane.Game.Art.Helpers;

/// <summary>Stretches its object by as much as a UI rectangle differs from the size it was designed for.</summary>
public sealed class ART_ScaleTranformByParentRect : Component
{
    public UIRect? _parentRect;
    public Vector3 _baseScale = Vector3.One;
    public Vector2 _ReferenceRectVal = Vector2.One;

    private Vector2 _oldParentRect;

    /// <summary>
    /// Takes the nearest rectangle. Called from a template, it also takes the present sizes as the design.
    /// </summary>
    public void Initialize()
    {
        _parentRect = SceneObject.GetInParents<UIRect>();
        if (_parentRect is not { Width: not 0, Height: not 0 })
        {
            return;
        }

        if (!IsRunning)
        {
            (_ReferenceRectVal, _baseScale) = (_parentRect.Size, Transform.LocalScale);
        }

        UpdateScale(_parentRect.Size);
    }

    protected override void OnStarted()
    {
        if (_parentRect is null)
        {
            Log.Error($"ART_ScaleTranformByParentRect : _parentRect is null in {SceneObject}");
            return;
        }

        UpdateScale(_parentRect.Size);
    }

    private void UpdateScale(Vector2 size)
    {
        if (size != _oldParentRect)
        {
            Transform.LocalScale = _baseScale * (size / _ReferenceRectVal).ToVector3(1);
            _oldParentRect = size;
        }
    }
}
