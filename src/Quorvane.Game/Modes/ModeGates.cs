namespace Quorvane.Game.Modes;

/// <summary>
/// The block on buttons and the pause that a mode holds while it opens and ends. A message may arrive at any moment and
/// even restart the game, so the block gives way to one, and both are given back with the scene.
/// </summary>
public sealed class ModeGates : Component
{
    private bool _wantsBlock;
    private bool _isBlocking;
    private bool _isPausing;

    public void BlockButtons(bool isWanted)
    {
        _wantsBlock = isWanted;
        UpdateBlock();
    }

    public void Pause(bool isWanted)
    {
        if (isWanted && !_isPausing)
        {
            ApplicationManager.Instance.PauseGame();
        }
        else if (!isWanted && _isPausing)
        {
            ApplicationManager.Instance.UnpauseGame();
        }

        _isPausing = isWanted;
    }

    protected override void OnFrame() => UpdateBlock();

    protected override void OnDestroyed()
    {
        if (ApplicationManager.HasInstance)
        {
            BlockButtons(false);
            Pause(false);
        }
    }

    // The message stops game time, so an ending that waited on behind its block would never lift it.
    private void UpdateBlock()
    {
        var wasBlocking = _isBlocking;
        _isBlocking = _wantsBlock && !UIPopupMessage.IsOpenedTry;
        if (_isBlocking && !wasBlocking)
        {
            ApplicationManager.Instance.DisallowInput(InputType.UI);
        }
        else if (!_isBlocking && wasBlocking)
        {
            ApplicationManager.Instance.AllowInput(InputType.UI);
        }
    }
}
