namespace Quorvane.Engine.Objects;

/// <summary>The components that get one hook, in the order they joined. It may change while it runs.</summary>
internal sealed class HookList(Hook hook, Action<Component> call)
{
    // Gaps are closed once they are this share of the list. Closing them after every departure would walk all the
    // members in nearly every frame of a crowd, where something falls or fades all the time.
    private const int GapsPerMember = 8;

    private readonly List<Seat> _members = [];
    private int _gaps;

    public void Add(Component component)
    {
        component.HookSlots[(int)hook] = _members.Count;
        _members.Add(new Seat(component));
    }

    public void Remove(Component component)
    {
        _members[component.HookSlots[(int)hook]] = default;
        _gaps++;
    }

    public void Clear()
    {
        _members.Clear();
        _gaps = 0;
    }

    /// <summary>Closes the gaps of those who left and gives back the room they held.</summary>
    public void Shrink()
    {
        CloseGaps();
        SceneRoom.Shrink(_members);
    }

    /// <summary>Calls every member; those who join meanwhile wait for the next run.</summary>
    public void Run()
    {
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i].Member is { } member)
            {
                Log.Guard(member, call);
            }
        }

        if (_gaps * GapsPerMember > _members.Count)
        {
            CloseGaps();
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i].Member is { } member)
            {
                member.HookSlots[(int)hook] = kept;
                _members[kept++] = _members[i];
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
        _gaps = 0;
    }

    // A struct, because each store into an array of components would check the component's type.
    private readonly record struct Seat(Component? Member);
}
