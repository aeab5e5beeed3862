using Quorvane.Game.DevTools.Exhibits;

namespace Quorvane.Tools.Shots;

/// <summary>The components that templates are dressed with, each doing its job.</summary>
public sealed class ArtComponentShots : IShotSet
{
    private static readonly float[] _ages = [0.15f, 0.3f, 0.45f, 0.7f, 1.1f];

    public void Shoot(Studio studio) => Filmstrip.Shoot(studio, "effects-components", _ages, ArtExhibits.All);
}
