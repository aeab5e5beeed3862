/*
 * Start-up runs as one coroutine: the header decides whether files or backend are the source, the
 * game sections are filled, and both copies are then brought level. The list of sections that did
 * not come from files runs through it all, deciding what is fetched and which files are rewritten.
 * Steps share the JSON in _saveDataJson, which has to be generated before anything is written or
 * sent.
 */
namespace Quorvane.Game.Accounts.Saves;

// The start-up load, from whichever copy is newer, and the write that brings the other copy up to date.
public sealed partial class AccountSave
{
    private static readonly StartupTrace LoadTrace = new(nameof(AccountSave), nameof(LoadData));
    private static readonly StartupTrace SectionTrace = new(nameof(AccountSaveData), nameof(LoadData));
    private static readonly StartupTrace UpdateTrace = new(nameof(AccountSave), nameof(UpdateUserData));

    /// <summary>Whether the save came from the local files rather than from the backend.</summary>
    public bool IsLoadLocalData => Header.AreLocalFilesNewer;

    public IEnumerator LoadData()
    {
        LoadTrace.Publish(150);
        yield return Header.LoadData();

        List<AccountSaveData> unloaded = [.. GameSections];
        if (IsLoadLocalData)
        {
            LoadTrace.Publish(155);
            // The predicate does the loading: each section that its file fills leaves the list. If
            // one file out of several is unreadable, that section alone is fetched from the
            // backend.
            unloaded.RemoveAll(LoadFile);
        }

        if (unloaded.Count > 0)
        {
            yield return LoadFromBackend(unloaded);
        }

        // Waits until every section has its data, whichever source it came from, and precedes the
        // JSON generated in UpdateUserData.
        Array.ForEach(_accountSaveDatas, section => section.UpdateLoadData());
        yield return UpdateUserData(unloaded);
    }

    private static bool LoadFile(AccountSaveData section)
    {
        SectionTrace.Publish(15);
        if (section.TryApplySaveData(section.ReadFile()))
        {
            return true;
        }

        section.SetFileAside();
        return false;
    }

    private IEnumerator LoadFromBackend(List<AccountSaveData> sections)
    {
        LoadTrace.Publish(163);
        string[] keys = [.. sections.Select(section => section.Name)];
        var read = LoadTrace.Insist(
            () => Accounts.Backend.GetUserData(keys), new(Sent: 176, Answered: 180, Failed: 192, 194));
        yield return read;

        foreach (var section in sections)
        {
            var json = read.Result.GetValueOrDefault(section.Name);
            // An absent or empty value is not unreadable: it is what a player without that section
            // has, so no file is tried for it.
            var isUnreadable = !section.TryApplySaveData(json) && !string.IsNullOrEmpty(json);
            if (isUnreadable && Header.AreLocalFilesOwn && LoadFile(section))
            {
                // With the backend as source, UpdateUserData sends only the header, so the section
                // recovered from its file needs this mark to go up with a later Upload.
                _isShouldSaveServer[(int)section.Key] = true;
            }
        }
    }

    private IEnumerator UpdateUserData(List<AccountSaveData> notFromFiles)
    {
        UpdateTrace.Publish(206);
        Array.ForEach(_accountSaveDatas, section => _saveDataJson[(int)section.Key] = section.GenerateSaveDataJson());

        UpdateTrace.Publish(IsLoadLocalData ? 220 : 228);
        if (notFromFiles.Count > 0)
        {
            ReplaceFiles(notFromFiles);
        }

        // Newer files mean that the backend lacks them, so everything goes up. Otherwise the
        // header suffices; it carries the device ID that Upload compares before each later write.
        AccountSaveData[] sent = IsLoadLocalData ? _accountSaveDatas : [Header];
        yield return UpdateTrace.Insist(() => Send(sent), new(Sent: 242, Answered: 245, Failed: 252, 254));
        _lastLocalSaveTime = _lastServerSaveTime = Clock.ExactUnscaledTime;
    }

    private void ReplaceFiles(List<AccountSaveData> sections)
    {
        // The files of another account or another backend may be the only copy of somebody's progress.
        if (!IsLoadLocalData && !Header.AreLocalFilesOwn)
        {
            // Read before the next statement moves the files away.
            var owner = Header.ReadLocalHeader();
            var kept = string.Join(", ", _accountSaveDatas.Select(section => section.SetFileAside()).OfType<string>());
            if (owner.IsValidData)
            {
                Log.Warning(
                    $"The save in {LocalSaveManager.GetSavePath()} is that of player {owner.BackendID}, not of "
                    + $"{Accounts.Account.BackendID} who has signed in, and is kept there as {kept}. To play it "
                    + "again, close the game, put that player's profile.json back in the data folder, and take "
                    + $"\"{LocalSaveManager.DamagedSuffix}\" and what follows it off those files' names.");
            }
        }

        sections.ForEach(section => _isShouldSaveLocal[(int)section.Key] = true);
        WriteMarkedFiles();
    }
}
