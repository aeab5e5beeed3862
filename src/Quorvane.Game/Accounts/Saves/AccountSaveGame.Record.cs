/*
 * Converts this section to its stored text and back. Saving copies the live fields into nested
 * structs and writes those as JSON. Loading parses the text, cuts the values to the limits of the
 * current tables and only then assigns the fields, so text that cannot be parsed leaves the
 * section as it was. A weapon that the tables do not know passes through here and is replaced
 * later, in UpdateLoadData.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Accounts.Saves;

// The stored form of the section.
public sealed partial class AccountSaveGame
{
    private const int RecordVersion = 1;
    private const int MaxSkillLevel = 10;

    public override string GenerateSaveDataJson() => Json.Write(GenerateSaveData());

    public GameSaveData GenerateSaveData() => new()
    {
        Version = RecordVersion,
        Wallet = new WalletData { Gem = _gem.Value, Gold = _gold.Value, AutoMergeTick = _autoMergeTick },
        Game = new GameData
        {
            Level = _level.Value,
            Exp = _exp.Value,
            StageLevel = _stageLevel.Value,
            StageLevelReward = _stageLevelReward.Value,
            StagePass = _stagePass.Value,
            StagePassLevelReward = _stagePassLevelReward.Value,
            EmberStone = _emberStone.Value,
            Ember = _ember.Value,
            BlazeStone = _blazeStone.Value,
            SoulStone = _soulStone.Value,
            EquipWeapon = EquipWeapon,
        },
    };

    public override void ApplySaveData(string json)
    {
        var record = GameSaveData.FromJson(json);
        // The fields are assigned directly and not through Change, so loading does not mark the
        // section as changed.
        _gem.Value = record.Wallet.Gem;
        _gold.Value = record.Wallet.Gold;
        _autoMergeTick = record.Wallet.AutoMergeTick;
        _level.Value = record.Game.Level;
        _exp.Value = record.Game.Exp;
        _stageLevel.Value = record.Game.StageLevel;
        _stageLevelReward.Value = record.Game.StageLevelReward;
        _stagePass.Value = record.Game.StagePass;
        _stagePassLevelReward.Value = record.Game.StagePassLevelReward;
        _emberStone.Value = record.Game.EmberStone;
        _ember.Value = record.Game.Ember;
        _blazeStone.Value = record.Game.BlazeStone;
        _soulStone.Value = record.Game.SoulStone;
        EquipWeapon = record.Game.EquipWeapon;
    }

    public struct GameSaveData
    {
        public int Version;
        public WalletData Wallet;
        public GameData Game;

        /// <summary>Whether this game's tables know the weapon and its skills.</summary>
        public readonly bool IsValidData =>
            Tables.GetTable<WeaponTable>(Game.EquipWeapon.SeedID) is not null
            && (Game.EquipWeapon.Skills ?? []).All(skill => Tables.GetTable<SkillTable>(skill.SkillID) is not null);

        /// <summary>Parses the record and cuts every value down to its cap.</summary>
        public static GameSaveData FromJson(string json)
        {
            var record = Json.Read<GameSaveData>(json);
            // IsAutoMergePermanent tests for exactly PermanentTick, so a larger value is brought
            // down to it and then reads as permanent.
            record.Wallet.AutoMergeTick = Math.Min(record.Wallet.AutoMergeTick, PermanentTick);

            // A reference into the record: on a plain copy of the struct the cuts below would be
            // lost.
            ref var game = ref record.Game;
            game.Level.CutTo(Tables.MaxPlayerLevel);
            // Needs the level to be cut already. For a level above the last one MostExpAt would
            // add up nothing, and the experience would be cut to 0.
            game.Exp.CutTo(MostExpAt(game.Level));
            game.StageLevel.CutTo(Tables.MaxStageLevel);
            game.StageLevelReward.CutTo(Tables.MaxStageLevel);
            game.StagePassLevelReward.CutTo(Tables.MaxStageLevel);
            game.EmberStone.CutTo(Tables.GetSystemValueInt(Constant.MaxEmberStoneCount));
            // Ember is the progress toward one stone, so its limit is the price of a stone and not
            // a stock size.
            game.Ember.CutTo(Tables.GetSystemValueInt(Constant.EmberStoneCost));
            game.BlazeStone.CutTo(Tables.GetSystemValueInt(Constant.MaxBlazeStoneCount));
            game.EquipWeapon.SeedLevel.CutTo(Tables.MaxWeaponLevel);
            foreach (ref var skill in game.EquipWeapon.Skills.Entries())
            {
                skill.SkillLevel.CutTo(MaxSkillLevel);
            }

            return record;
        }

        /// <summary>
        /// A full gauge waits for the battle to level the player up and carries its overflow into the next levels, so
        /// a save may hold the experience of every level up to the last one, though no more.
        /// </summary>
        private static int MostExpAt(int level)
        {
            var lastRow = Tables.GetTableArray<ExpTable>()[^1];
            long most = 0;
            // With a last level of 3 and rows of 10, 20 and 30, level 2 gives 20 + 30 = 50, while
            // level 0 starts at 1 and gives 60. The last level's own row counts too.
            for (var each = Math.Max(level, 1); each <= Tables.MaxPlayerLevel; each++)
            {
                // A level without a row counts with the last row of the table. The sum is a long,
                // so it cannot wrap around before it is cut to the int range.
                most += (Tables.GetTable<ExpTable>(each) ?? lastRow).Exp.Value;
            }

            return (int)Math.Min(most, int.MaxValue);
        }
    }

    public struct WalletData
    {
        public int Gem;
        public int Gold;
        /// <summary>
        /// The tick at which automatic merging ends: 0 when none was ever granted, PermanentTick
        /// when it is for good.
        /// </summary>
        public long AutoMergeTick;
    }

    public struct GameData
    {
        public int Level;
        public int Exp;
        public int StageLevel;
        public int StageLevelReward;
        public int StagePass;
        public int StagePassLevelReward;
        public int EmberStone;
        public int Ember;
        public int BlazeStone;
        public int SoulStone;
        public AccountSaveSeed.SeedWeaponData EquipWeapon;
    }
}
