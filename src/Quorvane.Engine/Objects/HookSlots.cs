using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Objects;

/// <summary>Where a component stands in the list of each <see cref="Hook"/>.</summary>
[InlineArray(3)]
internal struct HookSlots
{
    private int _first;
}
