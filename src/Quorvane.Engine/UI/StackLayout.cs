/*
 * Lays out the active, non-floating children along one axis, using a rented list of slots that
 * pair each child with its length. Measure fills the slots with preferred lengths, Share fits them
 * to the room, and Arrange then places the children from the result. PreferredHeight takes the
 * same path for a row, but needs only Measure for a column.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine.UI;

/// <summary>
/// A column from the top or a row from the left. Children that grow or stretch share the room that is left; when room
/// is short, the longest of those that hug their content give way first.
/// </summary>
public sealed class StackLayout : Layout
{
    public bool IsRow { get; set; }

    public override float PreferredWidth()
    {
        var (width, count) = (0f, 0);
        foreach (var child in Transform.Children)
        {
            if (UIRect.InFlow(child) is { } rect)
            {
                width = IsRow ? width + rect.PreferredWidth() : MathF.Max(width, rect.PreferredWidth());
                count++;
            }
        }

        return width + (IsRow ? Gaps(count) : 0) + Padding.Horizontal;
    }

    public override float PreferredHeight(float width)
    {
        using var scratch = ScratchList<Slot>.Rent();
        var innerWidth = MathF.Max(width - Padding.Horizontal, 0);
        var slots = Measure(scratch.Items, innerWidth);
        if (!IsRow)
        {
            return Length(slots) + Padding.Vertical;
        }

        // Heights in a row depend on the final widths, as wrapped text grows taller when narrowed,
        // so the widths are shared out first.
        Share(slots, innerWidth);
        var tallest = 0f;
        foreach (var slot in slots)
        {
            tallest = MathF.Max(tallest, slot.Rect.PreferredHeight(slot.Length));
        }

        return tallest + Padding.Vertical;
    }

    internal override void Arrange(Rect area)
    {
        using var scratch = ScratchList<Slot>.Rent();
        var inner = Padding.Shrink(area);
        var slots = Measure(scratch.Items, inner.Width);
        var room = IsRow ? inner.Width : inner.Height;
        Share(slots, room);

        // The room left over is split by the alignment: with 60 spare and 0.5, the first child
        // starts 30 in. A column counts from the top, hence the 1 - Y. If nothing more can shrink,
        // the rest is negative and the children spill over.
        var along = (room - Length(slots)) * (IsRow ? Alignment.X : 1 - Alignment.Y);
        foreach (var (rect, length, _, _) in slots)
        {
            var size = IsRow
                ? new Vector2(length, rect.HeightWithin(inner.Height, length))
                : new Vector2(rect.WidthWithin(inner.Width), length);
            // Right for the cross axis only; the coordinate along the stack is replaced below. A
            // column subtracts the length as well, because a rectangle starts at its bottom.
            var aligned = inner.Min + (inner.Size - size) * Alignment;
            rect.Occupy(new Rect(
                IsRow ? aligned with { X = inner.X + along } : aligned with { Y = inner.Top - along - length }, size));
            along += length + Spacing;
        }
    }

    private Span<Slot> Measure(List<Slot> slots, float width)
    {
        foreach (var child in Transform.Children)
        {
            if (UIRect.InFlow(child) is { } rect)
            {
                // A child that stretches along the stack without a Grow of its own counts as 1.
                var grow = rect.Grow == 0 && (IsRow ? rect.StretchesX : rect.StretchesY) ? 1 : rect.Grow;
                slots.Add(IsRow
                    ? new Slot(rect, rect.PreferredWidth(), grow, rect.HugsWidth)
                    : new Slot(rect, rect.PreferredHeight(rect.WidthWithin(width)), grow, rect.HugsHeight));
            }
        }

        // The span looks straight into the list, so changes to slots persist, but the list must
        // not grow while the span is in use.
        return CollectionsMarshal.AsSpan(slots);
    }

    /// <summary>
    /// Growing children ignore their preferred length and split what the others leave: with 300 of
    /// room, a fixed 100 and grows of 1 and 3, they get 50 and 150. When the others already need
    /// too much, growers get 0 and the shortfall goes to Shorten.
    /// </summary>
    private void Share(Span<Slot> slots, float room)
    {
        var (spare, shares) = (room - Gaps(slots.Length), 0f);
        foreach (var slot in slots)
        {
            spare -= slot.Grow > 0 ? 0 : slot.Length;
            shares += slot.Grow;
        }

        foreach (ref var slot in slots)
        {
            slot.Length = slot.Grow > 0 ? MathF.Max(spare, 0) * slot.Grow / shares : slot.Length;
        }

        Shorten(slots, -spare);
    }

    /// <summary>Cuts the longest down to the next longest, and on, until the excess is gone.</summary>
    private static void Shorten(Span<Slot> slots, float excess)
    {
        const float Negligible = 0.01f;
        // Lengths 100, 80 and 50 with an excess of 50: the first pass cuts 100 to 80, leaving 30,
        // and the second takes 15 off each of the two, ending at 65, 65 and 50. It stops early
        // once no hugging slot has any length left.
        while (excess > Negligible && FindLongest(slots) is ( > 0 and var count, var longest, var next))
        {
            var shortened = MathF.Max(longest - excess / count, next);
            foreach (ref var slot in slots)
            {
                slot.Length = slot.Hugs ? MathF.Min(slot.Length, shortened) : slot.Length;
            }

            excess = shortened > next ? 0 : excess - (longest - next) * count;
        }
    }

    /// <summary>
    /// Comparing lengths exactly works for slots cut in an earlier pass, since they were all given
    /// the very same value. Next is 0 when there is no shorter hugging slot.
    /// </summary>
    private static (int Count, float Longest, float Next) FindLongest(Span<Slot> slots)
    {
        var (count, longest, next) = (0, 0f, 0f);
        foreach (var (_, length, _, hugs) in slots)
        {
            if (hugs && length > 0)
            {
                (count, longest, next) = length > longest ? (1, length, longest)
                    : length == longest ? (count + 1, longest, next)
                    : (count, longest, MathF.Max(next, length));
            }
        }

        return (count, longest, next);
    }

    private float Length(Span<Slot> slots)
    {
        var length = Gaps(slots.Length);
        foreach (var slot in slots)
        {
            length += slot.Length;
        }

        return length;
    }

    private record struct Slot(UIRect Rect, float Length, float Grow, bool Hugs);
}
