namespace Quorvane.Game.UI;

/// <summary>What one tap took from a reward track.</summary>
public readonly record struct TrackClaim(int Level, Prize Prize, bool TookFreeLane);
