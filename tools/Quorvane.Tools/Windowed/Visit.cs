namespace Quorvane.Tools.Windowed;

/// <summary>What is played between one launch of the real window and its end.</summary>
internal enum Visit
{
    Brief,
    Long,
    Return,
    UntilKilled,
}
