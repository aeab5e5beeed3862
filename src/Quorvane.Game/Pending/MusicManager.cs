/*
 * Keeps a volume that callers read and set, without limiting its range.
 */
namespace Quorvane.Game.Sound;

public sealed class MusicManager : ExistSingleton<MusicManager>
{
    public float Volume { get; set; }
}
