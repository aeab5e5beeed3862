namespace Quorvane.Game.Application;

// Input blocks and pauses nest: whoever raises a counter lowers it again, exactly once.
public sealed partial class ApplicationManager
{
    private static readonly InputType[] _inputTypes = [InputType.Game, InputType.UI, InputType.Escape];

    private readonly int[] _allowInput = new int[(int)InputType.End];
    private int _pauseCount;
    private float _gameTimeScale;

    public bool IsPause => _pauseCount > 0;

    /// <summary>Whether every block and pause has been given back, and none twice.</summary>
    public bool AreGatesAtRest => _pauseCount == 0 && !_allowInput.AsSpan().ContainsAnyExcept(0);

    public bool IsAllowInput(InputType type) => _allowInput[(int)type] <= 0;

    public void DisallowInput(InputType type) => ChangeBlocks(type, 1);

    public void AllowInput(InputType type) => ChangeBlocks(type, -1);

    public void DisallowInputAll() => _inputTypes.ForEach(DisallowInput);

    public void AllowInputAll() => _inputTypes.ForEach(AllowInput);

    /// <summary>Forgets the blocks without announcing it.</summary>
    public void ClearInput(InputType type) => _allowInput[(int)type] = 0;

    public void ClearInputAll() => _inputTypes.ForEach(ClearInput);

    public void PauseGame()
    {
        _pauseCount++;
        Clock.Scale = 0;
    }

    public void UnpauseGame()
    {
        _pauseCount--;
        SetGameTimeScale(_gameTimeScale);
    }

    /// <summary>Sets the speed of the game whenever it is not paused.</summary>
    public void SetGameTimeScale(float timeScale)
    {
        _gameTimeScale = timeScale;
        if (!IsPause)
        {
            Clock.Scale = timeScale;
        }
    }

    private void ChangeBlocks(InputType type, int change)
    {
        var wasAllowed = IsAllowInput(type);
        _allowInput[(int)type] += change;
        if (IsAllowInput(type) != wasAllowed)
        {
            EventAggregator.Instance.Publish(new InputState(type, !wasAllowed));
        }
    }
}
