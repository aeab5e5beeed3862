/*
 * Draws the running renderers that share the camera's root and overlap its view, walking sorting
 * groups as a tree. Fill enters each renderer as a key, sorts the flat key list by slot and then
 * by drawing order, and DrawSlot walks it from the top slot, descending wherever a group stands.
 * The lists are scratch space, emptied at the end of Fill.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Rendering;

/// <summary>Puts the renderers that a camera sees in drawing order and has them write to a list.</summary>
internal sealed class DrawSorter
{
    private const int TopLevel = 0;

    private readonly List<Sortable> _items = [];
    private readonly List<Key> _keys = [];
    private readonly List<int> _firstKeyOfSlot = [];
    private int _sortNumber;

    public void Fill(DrawList list, Transform? cameraRoot)
    {
        _sortNumber++;
        _firstKeyOfSlot.Add(0);
        foreach (var renderer in Renderer.Running)
        {
            if (renderer.CameraRoot == cameraRoot && renderer.Overlaps(list.View))
            {
                Enter(renderer);
            }
        }

        var keys = CollectionsMarshal.AsSpan(_keys);
        keys.Sort();
        // Going backwards writes a slot's lowest index last: sorted slots 0, 0, 1 leave 0 for slot
        // 0 and 2 for slot 1.
        for (var i = keys.Length - 1; i >= 0; i--)
        {
            _firstKeyOfSlot[keys[i].Slot] = i;
        }

        DrawSlot(list, TopLevel);
        _items.Clear();
        _keys.Clear();
        _firstKeyOfSlot.Clear();
    }

    private void Enter(Sortable item)
    {
        var slot = item.Group is { } group ? SlotOf(group) : TopLevel;
        var point = item.SortPoint;
        // The layer outweighs even a negative order: layer 1 with order -1 gives 4294967295, still
        // above layer 0 with order 5.
        var order = ((long)item.SortingLayer << 32) + item.SortingOrder;
        _keys.Add(new Key(slot, order, point.Z, slot == TopLevel ? point.Y : 0, item.SortRank, _items.Count));
        _items.Add(item);
    }

    private int SlotOf(SortingGroup group)
    {
        // A differing number means the slot dates from another Fill. The group then takes a new
        // slot and enters its own key once, in its parent's slot.
        if (group.SortNumber != _sortNumber)
        {
            group.SortNumber = _sortNumber;
            group.Slot = _firstKeyOfSlot.Count;
            _firstKeyOfSlot.Add(0);
            Enter(group);
        }

        return group.Slot;
    }

    private void DrawSlot(DrawList list, int slot)
    {
        for (var i = _firstKeyOfSlot[slot]; i < _keys.Count && _keys[i].Slot == slot; i++)
        {
            var item = _items[_keys[i].Item];
            if (slot == TopLevel && list.Replacement is not null)
            {
                // Not set again inside a group, so nested members keep the outermost group's
                // point.
                list.Foothold = item.SortPoint.ToVector2();
            }

            if (item is SortingGroup group)
            {
                DrawSlot(list, group.Slot);
                continue;
            }

            Log.Guard((Renderer: (Renderer)item, List: list), static turn => turn.Renderer.Draw(turn.List));
            list.Clip = null;
        }
    }

    /// <summary>The members of one group share a slot, so they end up next to each other.</summary>
    private readonly record struct Key(int Slot, long Order, float Z, float Y, int Rank, int Item) : IComparable<Key>
    {
        /// <summary>
        /// Z and Y compare in reverse, so larger values draw first and end up underneath.
        /// </summary>
        public int CompareTo(Key other) =>
            Slot != other.Slot ? Slot.CompareTo(other.Slot)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : other.Z.CompareTo(Z) is not 0 and var byDepth ? byDepth
            : other.Y.CompareTo(Y) is not 0 and var byHeight ? byHeight
            : Rank.CompareTo(other.Rank);
    }
}
