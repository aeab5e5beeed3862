namespace Quorvane.Game.Skills;

/// <summary>Hands out pooled skills, updates the live ones, and runs the routines of skills and souls.</summary>
public sealed class SkillManager : ExistSingleton<SkillManager>
{
    private const int TargetKey = 0;

    private readonly SimplePool<int, Skill> _skillPool = new() { CreateDelegate = CreateSkill };
    private readonly SimplePool<int, Skill.TargetElement> _targetPool =
        new() { CreateDelegate = Skill.CreateTargetElement };

    private readonly List<Skill> _activeSkills = [];
    private readonly OwnedRoutines<object> _coroutines;

    public SkillManager() => _coroutines = new OwnedRoutines<object>(this);

    /// <summary>The skills handed out. One that has ended stays until the end of the next update.</summary>
    public IReadOnlyList<Skill> ActiveSkills => _activeSkills;

    /// <summary>Starts a skill, which may already have ended again. None for an ID that the table lacks.</summary>
    public Skill? GetSkill(int skillID, object owner)
    {
        if (!Exists(skillID))
        {
            return null;
        }

        var skill = _skillPool.Dequeue(skillID);
        skill.IsDestroy = false;
        _activeSkills.Add(skill);
        skill.Initialize(owner);
        return skill;
    }

    public void ReturnSkill(Skill skill)
    {
        skill.IsDestroy = true;
        skill.Clear();
    }

    public void Precache(int skillID, int count) => _skillPool.PreCache(skillID, Exists(skillID) ? count : 0);

    /// <param name="owner">A skill or a soul.</param>
    public Routine StartCoroutine(object owner, IEnumerator steps) => _coroutines.Start(owner, steps);

    public void Invoke(Skill skill, float seconds, Action action) =>
        StartCoroutine(skill, Extensions.InvokeCoroutine(seconds, action));

    public void StopAllCoroutines(object owner) => _coroutines.StopAll(owner);

    internal Skill.TargetElement GetTarget() => _targetPool.Dequeue(TargetKey);

    internal void ReturnTarget(Skill.TargetElement element) => _targetPool.Enqueue(TargetKey, element);

    protected override void OnFrame()
    {
        // A skill handed out meanwhile waits for the next frame.
        for (int i = 0, count = _activeSkills.Count; i < count; i++)
        {
            if (!_activeSkills[i].IsDestroy)
            {
                Log.Guard(_activeSkills[i], static skill => skill.OnUpdate());
            }
        }

        for (var i = _activeSkills.Count - 1; i >= 0; i--)
        {
            if (_activeSkills[i] is { IsDestroy: true } ended)
            {
                _activeSkills.RemoveAt(i);
                _skillPool.Enqueue(ended.SkillTable.ID, ended);
            }
        }
    }

    private static bool Exists(int skillID) =>
        skillID != 0 && TableManager.Instance.GetTable<SkillTable>(skillID) is not null;

    private static Skill CreateSkill(int skillID)
    {
        var row = TableManager.Instance.RequireTable<SkillTable>(skillID);
        var skill = SkillClasses.All.Create(row.ClassName);
        skill.OnCreate(row);
        return skill;
    }
}
