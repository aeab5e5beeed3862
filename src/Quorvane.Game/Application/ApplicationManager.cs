/*
 * Builds the game's managers in a fixed order when it is created, then forwards frames, suspension
 * and quitting to the account. A restart runs as a routine: it moves to the Restart scene,
 * destroys the account manager, initializes a new one and opens the title. IsRestartOrQuit spans
 * that whole sequence and keeps the forwarded calls away from an account that is being replaced.
 */
using System.Globalization;

namespace Quorvane.Game.Application;

/// <summary>The persistent root of the game. Its creation is the start-up; it also restarts and quits.</summary>
public sealed partial class ApplicationManager : Singleton<ApplicationManager>
{
    private const float _inchToCm = 2.54f;
    private const float _dragThresholdCM = 0.5f;
    private const int RenderWidth = 540;
    private const int RenderWidthStep = 9;

    private static readonly ShaderId _shaderUnscaledTime = "_ShaderUnscaledTime";

    /// <summary>How far, in pixels, a press must move to become a drag.</summary>
    public float DragThreshold { get; private set; }

    public bool IsRestartOrQuit { get; private set; }

    public int RestartCount { get; private set; }

    /// <summary>Drops the account and goes back to the title, which loads everything again.</summary>
    public void RestartApplication()
    {
        // A repeated request is ignored, and so is one made after quitting has set the flag.
        if (IsRestartOrQuit)
        {
            return;
        }

        IsRestartOrQuit = true;
        // Stopping comes first; in the other order the restart would stop its own routine.
        StopAllRoutines();
        StartRoutine(Restart());
    }

    public void OpenMarketURL()
    {
        if (!Platform.Current.Open(Define.MarketURL))
        {
            UIPopupToast.Instance.ShowTextKey("NoStorePage");
        }
    }

    protected override void OnCreated()
    {
        // Numbers and dates are parsed and written alike whatever the device's locale, on threads
        // started later too.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        // Subscribed ahead of the managers, so that exceptions logged while they are set up can
        // already be mailed.
        Log.Written += MailSender.OnLogMessageReceived;
        base.OnCreated();
        SetGameTimeScale(1);
        ApplyScreenSetting();

        UIManager.Instance.WakeUp();
        ResourceManager.Initialize();
        LocalSaveManager.Initialize();
        ConfigDataManager.Instance.Initialize();
        TableManager.Instance.Initialize();
        AccountManager.Instance.Initialize();
        Localization.Instance.Initialize();
        LocalNotificationManager.Instance.Initialize();
        HapticManager.Instance.Initialize();

        SceneObject.Add<SoundManager>();
        SceneObject.Add<MusicManager>();
        SceneObject.Add<AdsManager>();
    }

    protected override void OnStarted() => Platform.Current.Attribution.Connect();

    protected override void OnAfterFrame()
    {
        if (!IsRestartOrQuit)
        {
            // Unscaled time runs on while a pause holds the game's speed at 0.
            ShaderValues.Global.Set(_shaderUnscaledTime, Clock.UnscaledTime);
            AccountManager.Instance.OnLateUpdate();
        }
    }

    protected override void OnSuspended(bool suspended)
    {
        if (!suspended)
        {
            Platform.Current.Attribution.Connect();
        }

        if (!IsRestartOrQuit)
        {
            AccountManager.Instance.OnApplicationPause(suspended);
        }
    }

    protected override void OnQuit()
    {
        if (!IsRestartOrQuit)
        {
            AccountManager.Instance.OnApplicationQuit();
        }

        IsRestartOrQuit = true;
    }

    private void ApplyScreenSetting()
    {
        // Rounds down to a multiple of 9 and stops at 540: a display 500 wide gives 55 * 9 = 495,
        // one 1080 wide gives 540.
        var width = Math.Min(RenderWidth, Display.Width / RenderWidthStep * RenderWidthStep);
        // The cast keeps the fraction of the ratio. For 1080 by 1920 the height is 960; integer
        // division would make it 540.
        Display.SetResolution(width, (int)((float)Display.Height / Display.Width * width));
        // Half a centimetre in whole pixels: at 320 dpi, 320 * 0.5 / 2.54 is 62.99, cut to 62.
        DragThreshold = (int)(Display.Dpi * _dragThresholdCM / _inchToCm);
    }

    private IEnumerator Restart()
    {
        yield return WaitSecondPool.WaitForEndOfFrame;
        SetGameTimeScale(1);

        var isChanging = true;
        SceneManager.Instance.ChangeSceneDirect(SceneType.Restart, finishCallback: () => isChanging = false);
        yield return Wait.While(() => isChanging);

        UIManager.Instance.ProcessRestart();
        AccountManager.ForceDestroy();
        yield return WaitSecondPool.WaitForEndOfFrame;

        // No yield stands between this and Initialize, so no frame reaches for the account manager
        // before it is set up again.
        IsRestartOrQuit = false;
        RestartCount++;
        // The quiet time between mails is not reset here and carries over the restart.
        MailSender.ExceptionCount = 0;
        AccountManager.Instance.Initialize();
        SceneManager.Instance.ChangeSceneDirect(SceneType.Title);
    }
}
