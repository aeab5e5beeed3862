/*
 * Shows one number from the pool of DamageTextManager, either fixed in place or following a
 * transform. Clear makes it ready for reuse, SetTracking is optional, and Initialize places and
 * shows it.
 */
namespace Quorvane.Game.Battle.Labels;

/// <summary>One floating number. Its clip hands it back to the pool when it has played.</summary>
public sealed class DamageText(DamageText.Type type, WorldText text) : Component
{
    private Transform? _tracking;
    private Vector3 _trackingOffset;

    public enum Type
    {
        Miss,
        Normal,
        Critical,
    }

    public Type TypeValue => type;

    public void OnCreate() => Clear();

    public void Initialize(Vector3 position)
    {
        Transform.Position = position;
        SceneObject.SetActive(true);
    }

    public void Clear()
    {
        SceneObject.SetActive(false);
        _tracking = null;
        // Only a tracking number needs OnAfterFrame, so the component stays off until SetTracking
        // turns it on.
        Enabled = false;
    }

    /// <summary>
    /// The manager puts it in the pool and calls Clear, which hides it and drops the tracked
    /// transform.
    /// </summary>
    public void Return() => DamageTextManager.Instance.ReturnDamageText(this);

    public void SetText(int amount) => text.SetNumber(amount);

    public void SetColor(Color color) => text.Color = color;

    public void SetTracking(Transform tracking, Vector3 offset = default)
    {
        (_tracking, _trackingOffset) = (tracking, offset);
        Enabled = true;
        UpdateTracking();
    }

    public void UpdateTracking()
    {
        if (_tracking is not null)
        {
            Transform.Position = _tracking.Position + _trackingOffset;
        }
    }

    protected override void OnAfterFrame() => UpdateTracking();
}
