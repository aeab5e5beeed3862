namespace Quorvane.Game.Battle.Fighters;

/// <summary>
/// The base of every fighter: its side, its life and its place. Hits, heals and kills reach it through
/// <see cref="CombatManager"/>.
/// </summary>
public abstract partial class BattleObject : Component
{
    public BattleObject? Target { get; private set; }

    public AIBase AI { get; private set; } = null!;

    /// <summary>The skill in use, to which the AI returns after a crowd control.</summary>
    public Skill? Skill { get; protected set; }

    /// <summary>The game time before which a weapon that keeps touching it cannot hit it again.</summary>
    public float NextHitTime { get; set; }

    public Team Team { get; private set; }

    public bool IsAlive { get; private set; }

    public bool IsFriendly => Team == Team.Friendly;

    public bool IsEnemy => Team == Team.Enemy;

    public Animator Animator => Binder.Animator;

    public CircleCollider Collider => Binder.Collider;

    public CircleCollider? TriggerCollider => Binder.TriggerCollider;

    public SpriteRenderer[] Renderer => Binder.Renderer;

    public float Size => Binder.Size;

    protected BattleObjectBinder Binder { get; private set; } = null!;

    /// <summary>Once, when the fighter's object has been built and before it has a model.</summary>
    public virtual void OnCreate(int ID) => AI = SceneObject.Require<AIBase>();

    public virtual void OnModelSet() =>
        Binder = SceneObject.GetInChildren<BattleObjectBinder>(includeInactive: true)
            ?? throw new InvalidOperationException($"The model of {this} has no {nameof(BattleObjectBinder)}.");

    /// <summary>Brings the fighter into play; a pooled one gets this call many times.</summary>
    public virtual void Initialize(int level)
    {
        IsAlive = true;
        SetLevel(level);
        UpdateBuff();
        SetHP(GetMaxHP());
        AI.StartAI(AIState.Ready);
    }

    /// <summary>Takes the fighter out of play.</summary>
    public virtual void Clear()
    {
        Target = null;
        IsAlive = false;
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void TakeDamage(BattleObject? attacker, int damage, bool isSoul, Skill? skill)
    {
        SetHP(GetHP() - Math.Max(damage, 0));
        if (GetHP() <= 0)
        {
            Die();
        }
    }

    public virtual void TakeHeal(BattleObject? healer, int healAmount, Skill? skill) =>
        SetHP(int.CreateSaturating((long)GetHP() + healAmount));

    public virtual void Die()
    {
        IsAlive = false;
        SetHP(0);
    }

    public virtual void Revive(int hp)
    {
        IsAlive = true;
        SetHP(hp);
        ReviveBuff();
        UpdateBuff();
    }

    public void SetTeam(Team team) => Team = team;

    public Unit? ToUnit() => this as Unit;

    public Player? ToPlayer() => this as Player;

    public Monster? ToMonster() => this as Monster;

    public float GetRadius() => Collider.Radius;

    public Vector3 GetCenterPoint() => Collider.Transform.Position;

    public Vector3 GetHeadPoint() => GetCenterPoint() + Vector3.UnitY * GetRadius();

    public bool IsInRange(Vector3 point, float range)
    {
        var reach = GetRadius() + range;
        return Vector3.DistanceSquared(Transform.Position, point) <= reach * reach;
    }

    public bool IsInRange(BattleObject other, float range) =>
        IsInRange(other.Transform.Position, range + other.GetRadius());

    public void SkillAction() => AI.ChangeState(AIState.UsingSkill, isForce: true);

    public void SkillEnd() => AI.ChangeState(AIState.Normal, isForce: true);

    public void CrowdControlAction() => AI.ChangeState(AIState.CrowdControl, isForce: true);

    public void CrowdControlEnd() => AI.ChangeState(Skill is null ? AIState.Normal : AIState.UsingSkill, isForce: true);

    public void NormalAttack(BattleObject target) => CombatManager.Instance.Attack(this, target);
}
