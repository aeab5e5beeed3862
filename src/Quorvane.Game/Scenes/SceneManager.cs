namespace Quorvane.Game.Scenes;

/// <summary>Performs every scene change, with all input blocked meanwhile, and routes the back key.</summary>
public sealed class SceneManager : Singleton<SceneManager>
{
    private SceneArgument? _sceneArgument;
    private Action? _finishCallback;

    public SceneBase? CurrentScene { get; private set; }

    public void ChangeSceneDirect(SceneType sceneType, SceneArgument? argument = null, Action? finishCallback = null)
    {
        (_sceneArgument, _finishCallback) = (argument, finishCallback);
        StartRoutine(Change(sceneType, throughLoading: false));
    }

    /// <summary>As <see cref="ChangeSceneDirect"/>, by way of the loading scene.</summary>
    public void ChangeScene(SceneType sceneType, SceneArgument? argument = null, Action? finishCallback = null)
    {
        (_sceneArgument, _finishCallback) = (argument, finishCallback);
        StartRoutine(Change(sceneType, throughLoading: true));
    }

    public void SetCurrentScene(SceneBase scene)
    {
        CurrentScene = scene;
        scene.SetArgument(_sceneArgument);
        _sceneArgument = null;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape)
            && ApplicationManager.Instance.IsAllowInput(InputType.Escape)
            && !UIManager.Instance.EscapeProcess())
        {
            CurrentScene?.EscapeProcess();
        }
    }

    private static IEnumerator Load(SceneType sceneType)
    {
        var load = SceneLoader.Load(EnumNames.Name(sceneType), allowActivation: false);
        while (!load.IsDone)
        {
            if (load.Progress >= SceneLoad.ReadyProgress)
            {
                // The board goes with its scene, and with it whatever the last write did not see.
                AccountManager.Instance.AccountSaveSeed.RefillFromBoard();
                load.AllowActivation = true;
                EventAggregator.Instance.Publish(new ChangeSceneActivation());
            }

            yield return null;
        }
    }

    private IEnumerator Change(SceneType sceneType, bool throughLoading)
    {
        ApplicationManager.Instance.DisallowInputAll();
        if (throughLoading)
        {
            // The argument is for the scene at the end, not for the one on the way.
            var argument = _sceneArgument;
            yield return Load(SceneType.Loading);
            _sceneArgument = argument;
        }

        yield return Load(sceneType);
        yield return Complete();
    }

    private IEnumerator Complete()
    {
        WaitSecondPool.Clear();
        SoundManager.Instance.UnloadNotPlayingClip();
        SoundManager.Instance.ReleaseIdleChannels();
        yield return WaitSecondPool.WaitForEndOfFrame;

        // Behind the curtain nobody sees the pause.
        GC.Collect();
        ApplicationManager.Instance.AllowInputAll();

        var finish = _finishCallback;
        _finishCallback = null;
        finish?.Invoke();
    }
}
