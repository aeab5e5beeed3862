namespace Quorvane.Game.Accounts.Saves;

/// <summary>The section with the characters owned, for good or for a time, and the one that is played.</summary>
public sealed class AccountSaveCharacter() : AccountSaveData(AccountSave.SaveKey.Character)
{
    /// <summary>Everyone owns this one, and falls back on it.</summary>
    public const int FirstCharacter = (int)CharacterTable.Type.Knight;

    private const int RecordVersion = 1;

    // An expired entry stays, which is what forbids a second trial.
    private List<CharacterData> _characterDatas = [new(FirstCharacter, 0)];

    public int SelectCharacter { get; private set; } = FirstCharacter;

    /// <summary>For a character never listed this has the ID 0, and yet reads as owned: test the ID first.</summary>
    public CharacterData GetCharacterData(int id) => _characterDatas.Find(character => character.ID == id);

    public bool HasCharacter(int id) => Owns(_characterDatas, id);

    public bool HasCharacter(CharacterTable.Type type) => HasCharacter((int)type);

    /// <summary>Replaces whatever ownership there was. No hours mean for good.</summary>
    public void AddCharacter(int id, int hours)
    {
        _characterDatas.RemoveAll(character => character.ID == id);
        _characterDatas.Add(new CharacterData(id, hours > 0 ? Now.AddHours(hours).Ticks : 0));
        MarkChanged();
        if (WeaponMergeManager.HasInstance)
        {
            WeaponMergeManager.Instance.UpdateAutoMerge();
        }
    }

    public void SetEquipCharacter(int id)
    {
        SelectCharacter = id;
        MarkChanged();
    }

    public void UpdateExpireCharacter()
    {
        if (!HasCharacter(SelectCharacter))
        {
            SelectCharacter = FirstCharacter;
        }
    }

    public bool CanCharacterTrial(int id) =>
        GetCharacterData(id).ID != id
        && Tables.GetTable<CharacterTable>(id)?.CharacterTrialTable is { } trial
        && Accounts.AccountSaveGame.Level.Value >= trial.Level;

    public override string GenerateSaveDataJson() => Json.Write(GenerateSaveData());

    public CharacterSaveData GenerateSaveData() => new()
    {
        Version = RecordVersion,
        Characters = [],
        CharacterDatas = [.. _characterDatas],
        SelectCharacter = SelectCharacter,
    };

    public override void ApplySaveData(string json)
    {
        var record = CharacterSaveData.FromJson(json);
        _characterDatas = record.CharacterDatas ?? [];
        SelectCharacter = record.SelectCharacter;
    }

    internal static bool Owns(List<CharacterData>? characters, int id)
    {
        foreach (var character in characters.Entries())
        {
            if (character.ID == id)
            {
                return character.IsOwn;
            }
        }

        return false;
    }

    public struct CharacterSaveData
    {
        public int Version;

        /// <summary>The older form of the list, in which everything was owned for good.</summary>
        public List<int>? Characters;

        public List<CharacterData>? CharacterDatas;
        public int SelectCharacter;

        /// <summary>Whether the selected character is a hero of this game, and every time is a date.</summary>
        public readonly bool IsValidData =>
            Tables.GetTable<CharacterTable>(SelectCharacter) is not null
            && Tables.GetTable<UnitTable>(SelectCharacter) is not null
            && (CharacterDatas ?? []).All(owned => owned.OwnTick >= 0 && owned.OwnTick <= DateTime.MaxValue.Ticks);

        public static CharacterSaveData FromJson(string json)
        {
            var record = Json.Read<CharacterSaveData>(json);
            if (record.Characters is { Count: > 0 } ids)
            {
                record.CharacterDatas = ids.ConvertAll(id => new CharacterData(id, 0));
            }

            if (!Owns(record.CharacterDatas, record.SelectCharacter))
            {
                record.SelectCharacter = FirstCharacter;
            }

            return record;
        }

        /// <summary>This record or, for a player who has stored none, that of a new player.</summary>
        public readonly CharacterSaveData OrNewPlayer() => SelectCharacter == 0 || CharacterDatas is null
            ? this with { SelectCharacter = FirstCharacter, CharacterDatas = [new(FirstCharacter, 0)] }
            : this;
    }

    /// <summary>A character and the moment at which its ownership ends; 0 for never.</summary>
    public struct CharacterData(int id, long ownTick)
    {
        public int ID = id;
        public long OwnTick = ownTick;

        public readonly bool IsPermanent => OwnTick == 0;

        public readonly TimeSpan RemainOwnTime => Accounts.ServerTime.Until(OwnTick);

        public readonly bool HasRemaining => RemainOwnTime > TimeSpan.Zero;

        public readonly bool IsOwn => IsPermanent || HasRemaining;
    }
}
