using System.Runtime.InteropServices;

namespace Quorvane.Game.Battle.Combat;

/// <summary>The patches of fire or ice that a player leaves along its way.</summary>
internal sealed class GroundPatches(EffectId look)
{
    private const float Reach = 3;
    private const float SpacingSquared = 3;

    private readonly List<Vector3> _places = [];
    private readonly List<(Effect? Effect, float ExpireTime)> _patches = [];
    private readonly FoeSearch _search = new();

    /// <summary>Renews the patch at this place, or lays a new one when there is none.</summary>
    public void Lay(Vector3 place, float lifetime)
    {
        for (var i = 0; i < _places.Count; i++)
        {
            if (Vector3.DistanceSquared(_places[i], place) < SpacingSquared)
            {
                _patches[i] = (_patches[i].Effect, Clock.Time + lifetime);
                return;
            }
        }

        _places.Add(place);
        _patches.Add((EffectManager.Instance.PlayEffect(look, place), Clock.Time + lifetime));
    }

    public void RemoveExpired() => RemoveExpiredBy(Clock.Time);

    public void Clear() => RemoveExpiredBy(float.PositiveInfinity);

    public ScratchList<Unit> FindFoes(Team team) => _search.Near(team, CollectionsMarshal.AsSpan(_places), Reach);

    /// <summary>Strikes every foe that stands in a patch, once however many it touches.</summary>
    public void Burn(Player player, float rate, Skill skill)
    {
        using var foes = FindFoes(player.Team);
        foreach (var foe in foes.Items)
        {
            player.Strike(foe, rate, skill);
        }

        if (foes.Items.Count > 0)
        {
            SoundManager.Instance.Play("sfx_scorch");
        }
    }

    private void RemoveExpiredBy(float time)
    {
        for (var i = _patches.Count - 1; i >= 0; i--)
        {
            if (_patches[i].ExpireTime <= time)
            {
                _patches[i].Effect?.TurnOffEffect();
                _patches.RemoveAt(i);
                _places.RemoveAt(i);
            }
        }
    }
}
