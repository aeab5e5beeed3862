namespace Quorvane.Game.UI;

/// <summary>Something that may be offered the back key.</summary>
public interface IEscapeProcess
{
    bool IsActive { get; }

    bool AllowEscape { get; }

    void EscapeProcess();
}
