namespace Quorvane.Game.Accounts.Saves;

// The backend write: first the check that no other device has written since, then the update.
public sealed partial class AccountSave
{
    private void SaveServer()
    {
        _lastServerSaveTime = Clock.ExactUnscaledTime;
        _isShouldSaveServer[Trigger] = false;
        _isSavingServer = true;
        Accounts.StartCoroutine(Upload());
    }

    private IEnumerator Upload()
    {
        var read = Accounts.Backend.GetUserData([Header.Name, ArenaReport.Key]);
        yield return read;

        if (read.Error is { } error)
        {
            TryAgain([Header], error);
        }
        else if (IsFromThisDevice(read.Result.GetValueOrDefault(Header.Name)))
        {
            yield return SendMarkedSections(read.Result.GetValueOrDefault(ArenaReport.Key));
        }
        else
        {
            _isOvertakenByAnotherDevice = true;
            UIPopupMessage.Instance.OpenPopupKey(
                "ChangeSavedData", _ => ApplicationManager.Instance.RestartApplication());
        }

        _isSavingServer = false;
    }

    private static bool IsFromThisDevice(string? headerJson) =>
        AccountSaveHeader.HeaderSaveData.FromJson(headerJson).DeviceID == Accounts.Account.DeviceID;

    private IEnumerator SendMarkedSections(string? arenaResult)
    {
        AccountSaveData[] sections = [Header, .. GameSections.Where(section => _isShouldSaveServer[(int)section.Key])];
        Array.Clear(_isShouldSaveServer, 1, SectionCount - 1);
        var update = Send(sections);
        yield return update;

        if (update.Error is { } error)
        {
            TryAgain(sections, error);
            yield break;
        }

        // The result is taken only now that the update has removed it, so that a retry cannot pay it twice.
        _lastServerSaveTime = Clock.ExactUnscaledTime;
        if (arenaResult is null)
        {
            Accounts.AccountPVP.AddArenaResult();
        }
        else
        {
            Accounts.AccountPVP.AddArenaResult(arenaResult);
        }

        // The backend answers again, so the arena's writes that it missed can follow.
        Accounts.AccountPVP.Deliver();
    }

    private BackendCall<bool> Send(IEnumerable<AccountSaveData> sections) =>
        Accounts.Backend.UpdateUserData(new UserDataUpdate(
            sections.ToDictionary(section => section.Name, section => _saveDataJson[(int)section.Key]),
            KeysToRemove: [ArenaReport.Key],
            IsPublic: true));

    /// <summary>Failures are answered after a delay, which paces the retries.</summary>
    private void TryAgain(AccountSaveData[] sections, BackendError error)
    {
        Array.ForEach(sections, section => SetShouldSaveKey(section.Key));
        if (error.Code == BackendErrorCode.AccountBanned)
        {
            Accounts.Account.Relogin();
        }
    }
}
