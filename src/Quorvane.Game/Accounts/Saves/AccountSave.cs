namespace Quorvane.Game.Accounts.Saves;

/// <summary>
/// Writes the sections that have changed: to the local files at most once a second, to the backend at most once a
/// minute. The header's flags double as the triggers of the two writes.
/// </summary>
public sealed partial class AccountSave
{
    private const int Trigger = (int)SaveKey.Header;
    private const int SectionCount = (int)SaveKey.Max;
    private const double LocalSaveInterval = 1;
    private const double ServerSaveInterval = 60;

    private readonly string[] _saveDataJson = new string[SectionCount];
    private readonly bool[] _isShouldSaveLocal = new bool[SectionCount];
    private readonly bool[] _isShouldSaveServer = new bool[SectionCount];
    private AccountSaveData[] _accountSaveDatas = [];
    private double _lastLocalSaveTime;
    private double _lastServerSaveTime;
    private bool _isSavingServer;
    private bool _isOvertakenByAnotherDevice;

    /// <summary>The members' names are those of the files and of the backend keys.</summary>
    public enum SaveKey
    {
        Header,
        Game,
        Seed,
        Soul,
        Tower,
        Upgrade,
        Character,
        Shop,
        Max,
    }

    private static AccountManager Accounts => AccountManager.Instance;

    private static AccountSaveHeader Header => Accounts.AccountSaveHeader;

    private ArraySegment<AccountSaveData> GameSections => new(_accountSaveDatas, 1, SectionCount - 1);

    public void Initialize()
    {
        _accountSaveDatas =
        [
            Header, Accounts.AccountSaveGame, Accounts.AccountSaveSeed, Accounts.AccountSaveSoul,
            Accounts.AccountSaveTower, Accounts.AccountSaveUpgrade, Accounts.AccountSaveCharacter,
            Accounts.AccountSaveShop,
        ];
        Array.ForEach(_accountSaveDatas, section => section.Initialize());
        _lastLocalSaveTime = _lastServerSaveTime = Clock.ExactUnscaledTime;
    }

    public void UpdateCachData() => Array.ForEach(_accountSaveDatas, section => section.UpdateCachData());

    /// <summary>Marks a section as changed. Marking the header makes both writes happen at once.</summary>
    public void SetShouldSaveKey(SaveKey key)
    {
        _isShouldSaveLocal[(int)key] = _isShouldSaveServer[(int)key] = true;
        _isShouldSaveLocal[Trigger] |= Clock.ExactUnscaledTime - _lastLocalSaveTime >= LocalSaveInterval;
        _isShouldSaveServer[Trigger] |= Clock.ExactUnscaledTime - _lastServerSaveTime >= ServerSaveInterval;
    }

    /// <summary>Has the marked sections written locally at the end of this frame.</summary>
    public void SetLocalSave() => _isShouldSaveLocal[Trigger] = true;

    public void OnLateUpdate()
    {
        if (!Accounts.IsNetwork)
        {
            return;
        }

        if (_isShouldSaveLocal[Trigger])
        {
            SaveLocal();
        }

        if (_isShouldSaveServer[Trigger] && !_isSavingServer)
        {
            SaveServer();
        }
    }

    /// <summary>Writes what is still waiting for its turn. The next start uploads it.</summary>
    public void OnApplicationQuit()
    {
        if (Accounts.IsNetwork && !_isOvertakenByAnotherDevice && _isShouldSaveLocal.Contains(true))
        {
            SaveLocal();
        }
    }

    private void SaveLocal()
    {
        _lastLocalSaveTime = Clock.ExactUnscaledTime;
        _saveDataJson[Trigger] = Header.GenerateSaveDataJson();
        foreach (var section in GameSections)
        {
            if (_isShouldSaveLocal[(int)section.Key])
            {
                _saveDataJson[(int)section.Key] = section.GenerateSaveDataJson();

                // The backend may have been sent the older text since this section was marked.
                _isShouldSaveServer[(int)section.Key] = true;
            }
        }

        WriteMarkedFiles();
    }

    /// <summary>A section that cannot be written stays marked for the next write.</summary>
    private void WriteMarkedFiles()
    {
        _isShouldSaveLocal[Trigger] = false;
        foreach (var section in GameSections)
        {
            if (_isShouldSaveLocal[(int)section.Key] && !WriteFile(section))
            {
                return;
            }

            _isShouldSaveLocal[(int)section.Key] = false;
        }

        // The header goes last: it never vouches for a section that has not been written.
        WriteFile(Header);
    }

    private bool WriteFile(AccountSaveData section) =>
        LocalSaveManager.Save(section.Name, _saveDataJson[(int)section.Key]);
}
