namespace Quorvane.Game.DevTools.Sandbox;

/// <summary>Runs the sandbox's chain of stages. At each step the world shrinks around the hero.</summary>
public sealed partial class TestController : Component
{
    /// <summary>The stage that is reached by the deep step in place of the usual one.</summary>
    private const int DeepStage = 5;
    private const float UsualShrink = 0.58f;
    private const float DeepShrink = 0.3f;
    private const float BlendShrink = 0.5f;

    private const int RaisedStage = 2;
    private const int RaisedOrder = 5;
    private const int DeepOrder = 11;

    public required Test_MonsterSpawner spawner;
    public required Transform worldContainer;
    public int stage;
    public required SceneObject[] stageGO;
    public float StageTransitionTime;

    /// <summary>Two backdrops, which take turns each time the chain starts over.</summary>
    public required SceneObject stage1;
    public required SceneObject stage2;

    private Test_Input _player = null!;
    private bool _isBlending;

    /// <summary>The factor by which the world shrinks on the way to a stage.</summary>
    public static float ShrinkTo(int stage) => stage == DeepStage ? DeepShrink : UsualShrink;

    public void StageChange()
    {
        // Two bosses leave two portals on one spot, and they open in the same frame.
        if (_isBlending)
        {
            return;
        }

        _isBlending = true;
        cameraAnim.SetTrigger("Stage1");
        spawner.spawning = false;
        StartRoutine(stage + 1 == stageGO.Length ? BlendMapReset() : BlendMap());
        StartRoutine(StageChangeCameraZoom());
    }

    protected override void OnStarted()
    {
        _player = World.Find<Test_Input>()!;
        (spawner.spawning, spawner.stage) = (true, stage);
        ShowStage(stage);
        stage1.SetActive(true);
        stage2.SetActive(false);
    }

    private static void DestroyAll<T>(Predicate<T>? which = null) where T : Component =>
        World.FindAll<T>().FindAll(which ?? (_ => true)).ForEach(thing => thing.SceneObject.Destroy());

    private static void ClearEverything()
    {
        DestroyAll<Test_MonsterController>();
        DestroyAll<Temp_Prop>();
        DestroyAll<Temp_Ground>();
        DestroyAll<SandboxCrystal>();
    }

    private IEnumerator BlendMap()
    {
        var before = worldContainer.LocalScale;
        yield return ScaleWorld(before * BlendShrink);
        ShowStage(stage + 1);
        DestroyAll<Temp_Prop>(prop => prop.destroyableStage < stage - 1);
        if (stage is RaisedStage or DeepStage)
        {
            _player.ChangeSortingLayerOrder(stage == DeepStage ? DeepOrder : RaisedOrder);
        }

        Populate();
        worldContainer.LocalScale = before * ShrinkTo(stage);
        _player.ScaleTrigger(1 / ShrinkTo(stage));
    }

    private IEnumerator BlendMapReset()
    {
        _player.haloSprite.Alpha = 0;
        yield return ScaleWorld(Vector3.One);
        ShowStage(0);
        stage1.SetActive(stage2.IsActive);
        stage2.SetActive(!stage1.IsActive);
        ClearEverything();
        _player.ChangeSortingLayerOrder(0);
        Populate();
        _player.ResetPlayer();
    }

    /// <summary>Stops one frame short of the goal.</summary>
    private IEnumerator ScaleWorld(Vector3 goal)
    {
        var from = worldContainer.LocalScale;
        for (var btime = 0f; btime < StageTransitionTime; btime += Clock.Delta)
        {
            worldContainer.LocalScale = Vector3.Lerp(from, goal, btime / StageTransitionTime);
            yield return null;
        }
    }

    private void ShowStage(int index)
    {
        stage = index;
        foreach (var (other, look) in stageGO.Index())
        {
            look.SetActive(other == stage);
        }
    }

    private void Populate()
    {
        spawner.stage = stage;
        spawner.SpawnProps();
        spawner.SpawnGrounds(stage);
        spawner.BurstSpawner(stage);
        cam.HalfHeight = RestingSize;
        (spawner.spawning, _isBlending) = (true, false);
    }
}
