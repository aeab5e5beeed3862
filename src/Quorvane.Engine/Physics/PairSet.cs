namespace Quorvane.Engine.Physics;

/// <summary>The keys of pairs of shapes, in one flat table. A key is never 0.</summary>
internal sealed class PairSet
{
    private const int Empty = 0;

    private int[] _slots = new int[64];
    private int _shift = 32 - 6;
    private int _used;

    public int Count => _used;

    public void Add(int key)
    {
        if ((_used + 1) * 2 > _slots.Length)
        {
            Grow();
        }

        var index = Find(key, out var isFound);
        if (!isFound)
        {
            _slots[index] = key;
            _used++;
        }
    }

    public bool Contains(int key)
    {
        Find(key, out var isFound);
        return isFound;
    }

    public void Clear()
    {
        if (_used > 0)
        {
            Array.Clear(_slots);
            _used = 0;
        }
    }

    /// <summary>The key's slot if it is there, or else the empty slot where it would go.</summary>
    private int Find(int key, out bool isFound)
    {
        var mask = _slots.Length - 1;
        for (var index = (int)((uint)key * 0x9E3779B1u >> _shift); ; index = (index + 1) & mask)
        {
            var slot = _slots[index];
            if (slot == key || slot == Empty)
            {
                isFound = slot == key;
                return index;
            }
        }
    }

    private void Grow()
    {
        var old = _slots;
        (_slots, _shift, _used) = (new int[old.Length * 2], _shift - 1, 0);
        foreach (var key in old)
        {
            if (key != Empty)
            {
                _slots[Find(key, out _)] = key;
                _used++;
            }
        }
    }
}
