/*
 * Holds a weapon's level, transcend and skills on a pooled seed, and turns them into a
 * SeedWeaponData record and back for saving and equipping. OnCreate binds the table row when the
 * instance is made, Initialize resets the state at each deployment, and Clear gives the level text
 * back. Data must therefore be set after deployment, as anything set earlier is wiped.
 */
using static Quorvane.Game.Accounts.Saves.AccountSaveSeed;

namespace Quorvane.Game.Seeds;

/// <summary>A weapon lying in the smith area. Thrown into the battle, it changes places with the hero's.</summary>
public sealed partial class SeedWeapon : SeedBase
{
    public const int TranscendGrade = 16;

    private const float LeastTilt = 20;
    private const float GreatestTilt = 50;

    /// <summary>
    /// Held from Initialize to Clear and null otherwise, hence the null-conditional calls.
    /// </summary>
    private SeedLevelText? _levelText;

    /// <summary>Shown only while the weapon lies at full strength: neither dragged nor dimmed.</summary>
    public required SceneObject[] Aura { get; init; }

    public WeaponTable WeaponTable { get; private set; } = null!;

    public EncryptInt Transcend { get; private set; }

    public List<SeedSkill> SeedSkills { get; } = [];

    public override void OnCreate(SeedTable row)
    {
        base.OnCreate(row);
        WeaponTable = TableManager.Instance.RequireTable<WeaponTable>(row.ID);
    }

    /// <summary>Starts as a new weapon; whoever deploys it then sets level, transcend and skills.</summary>
    public override void Initialize(bool showEffect = true, bool playSound = true)
    {
        base.Initialize(showEffect, playSound);
        // Between -50 and -20 degrees. DropWeapon and Throw overwrite it with any angle once
        // DeploySeed returns.
        Transform.LocalAngle = -Chance.Cosmetic.Between(LeastTilt, GreatestTilt);
        _levelText = SeedLevelTextManager.Instance.ShowSeedLevel(this);
        SetTranscend(0);
        SeedSkills.Clear();
        UpdateColor();
    }

    public override void Clear()
    {
        base.Clear();
        _levelText?.Return();
        // Forgotten once returned, so that a later SetLevel or colour change on the idle seed does
        // not reach it.
        _levelText = null;
    }

    public override void SetLevel(int level)
    {
        base.SetLevel(level);
        _levelText?.UpdateLevel();
    }

    public void SetTranscend(int transcend) => Transcend = new(transcend);

    public void SetSkills(IEnumerable<SeedSkill>? skills)
    {
        // Copied before the list is cleared, because the argument may be SeedSkills itself or a
        // lazy query over it. Null leaves the weapon without skills.
        SeedSkill[] copies = [.. skills ?? []];
        SeedSkills.Clear();
        SeedSkills.AddRange(copies);
    }

    /// <summary>Takes the record's level, transcend and skills.</summary>
    public void SetData(SeedWeaponData data)
    {
        SetLevel(data.SeedLevel);
        SetTranscend(data.Transcend);
        SetSkills(data.Skills);
    }

    public SeedWeaponData ToData() => new(SeedTable.ID, Level.Value, Transcend.Value, SeedSkills);

    public int GetAPForUI() => Weapon.GetAPForUI(Level.Value, Grade);

    /// <summary>Weapons of different families merge, as long as their grade is the same.</summary>
    public override bool IsCanMergeTarget(SeedBase target) => target.IsSmithSeed && target.Grade == Grade;

    public override void Throw()
    {
        base.Throw();
        var old = Hero.Weapon!;
        // Recorded before EquipWeapon puts the new weapon in its place, since this record is what
        // goes back to the board.
        var replaced = new SeedWeaponData(old.WeaponTable.ID, old.Level.Value, old.Transcend.Value, old.SeedSkills);
        var data = ToData();
        Hero.EquipWeapon(data);
        AccountManager.Instance.AccountSaveGame.SetEquipWeapon(data);
        PlayOnHero(EffectId.WeaponEquip);
        UIGameWorld.Instance.UpdateChangeWeapon();
        CountQuest(QuestTable.QuestType.EquipWeapon);

        // The default weapon is not given back. Any other slides in from an edge, even when the
        // smith area is full, unless the game has no such seed and DeploySeed returns null.
        if (replaced.SeedID != TableManager.Instance.PlayerDefaultWeaponID
            && SeedManager.Instance.DeploySeed(replaced.SeedID, null, showEffect: false, playSound: false)
                is SeedWeapon returned)
        {
            returned.Transform.LocalAngle = Utility.Random(0f, 360f);
            returned.SetData(replaced);
        }
    }

    protected override void SetColorState(ColorState state)
    {
        base.SetColorState(state);
        foreach (var aura in Aura)
        {
            aura.SetActiveEx(state is ColorState.Normal or ColorState.Targeted);
        }

        // Hidden by alpha alone, so the text stays held and shows again at the next state.
        _levelText?.SetColor(Color.White.WithAlpha(state == ColorState.Unmatched ? 0 : 1));
    }

    protected override void ShowSpawnEffect() => PlayHere(StarBand.Of(Grade).SpawnEffect);

    protected override void PlaySpawnSound() => PlaySound($"sfx_weapon{Grade}");
}
