using SkiaSharp;

namespace Quorvane.ContentBuild.Art;

/// <summary>Fills one atlas page from the top down, tracking the lower edge of what is already placed.</summary>
public sealed class PagePacker
{
    public const int MaxPageSize = 2048;
    public const int Margin = 2;
    public const int MaxSpriteSize = MaxPageSize - 2 * Margin;

    // Places start on a coarse grid: the search is quicker and smaller mip levels stay apart.
    private const int Cell = 4;

    private readonly int[] _filledTo = new int[MaxPageSize / Cell];

    /// <summary>The size of the page so far.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>Reserves the highest free place and returns the sprite's top left, or null if none is left.</summary>
    public SKPointI? Place(SKSizeI sprite)
    {
        var (columns, height) = (Cells(sprite.Width), Cells(sprite.Height) * Cell);
        var (bestColumn, bestTop) = (0, int.MaxValue);
        for (var column = 0; column + columns <= _filledTo.Length; column++)
        {
            var top = 0;
            for (var covered = column; covered < column + columns && top < bestTop; covered++)
            {
                top = Math.Max(top, _filledTo[covered]);
            }

            if (top < bestTop)
            {
                (bestColumn, bestTop) = (column, top);
            }
        }

        if (bestTop > MaxPageSize - height)
        {
            return null;
        }

        _filledTo.AsSpan(bestColumn, columns).Fill(bestTop + height);
        Size = new(Math.Max(Size.Width, (bestColumn + columns) * Cell), Math.Max(Size.Height, bestTop + height));
        return new SKPointI(bestColumn * Cell + Margin, bestTop + Margin);
    }

    private static int Cells(int pixels) => (pixels + 2 * Margin + Cell - 1) / Cell;
}
