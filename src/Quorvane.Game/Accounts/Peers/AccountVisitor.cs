using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Accounts.Peers;

/// <summary>Now and then brings a player of the arena list to the main stage, to fight along for a while.</summary>
public sealed class AccountVisitor
{
    private const float TickSeconds = 0.2f;
    private const float SettleSeconds = 1;
    private const float SpawnAreaShare = 0.8f;
    private const float SpawnRange = 12;
    private const int SpawnTries = 10;

    private Routine? _visitorProcess;

    /// <summary>The visitor who is here, is about to come or was here last.</summary>
    public ServerPlayerData VisitorData { get; } = new();

    /// <summary>The fighter, while it is on the stage.</summary>
    public Visitor? Visitor { get; private set; }

    private static AccountManager Accounts => AccountManager.Instance;

    private static bool IsMainStagePlaying => GameManager.HasInstance && GameManager.Instance.IsVisitorState;

    /// <summary>A point near the centre that lies in the area; failing that, the centre.</summary>
    public static Vector3 GetSpawnPosition(Vector2 center, Bounds area, float range)
    {
        for (var i = 0; i < SpawnTries; i++)
        {
            var candidate = new Vector3(center + (Utility.RandomOnUnitSphere * range), 0);
            if (area.Contains(candidate))
            {
                return candidate;
            }
        }

        return new Vector3(center, 0);
    }

    /// <summary>Sets the visits going, unless they are already. They go on across scene changes.</summary>
    public void StartVisitorProcess()
    {
        if (_visitorProcess is null or { IsFinished: true })
        {
            _visitorProcess = Accounts.StartCoroutine(ProcessVisitor());
        }
    }

    private static float Draw(Constant min, Constant max) =>
        Utility.Random(TableManager.Instance.GetSystemValue(min), TableManager.Instance.GetSystemValue(max));

    /// <summary>Counts only the time that is played on the main stage.</summary>
    private static IEnumerator ProcessVisitTime()
    {
        var remaining = Draw(Constant.VisitorEnterTimeMin, Constant.VisitorEnterTimeMax);
        do
        {
            yield return Define.GameSensitiveWait;
            remaining -= IsMainStagePlaying ? TickSeconds : 0;
        }
        while (remaining > 0);
    }

    private static void Leave(Visitor visitor)
    {
        EffectManager.Instance.PlayEffectBattleObjectFeet(EffectId.Leave, visitor, false);
        visitor.UnEquipWeapon();
        visitor.SetStageOut(true);
        UnitManager.Instance.RemoveDeployUnit(visitor);
    }

    private IEnumerator ProcessVisitor()
    {
        while (true)
        {
            yield return ProcessVisitTime();

            var others = Accounts.AccountPVP.GetLeaderboardDatas()
                .Where(entry => entry.PlayerId != Accounts.Account.BackendID);
            if (others.RandomPick() is { } chosen)
            {
                var load = new PeerLoad(chosen, VisitorData);
                yield return load.Run();
                if (load.IsUsable)
                {
                    yield return ProcessVisitorPlay();
                }
            }
        }
    }

    private IEnumerator ProcessVisitorPlay()
    {
        do
        {
            yield return Define.GameSensitiveWait;
        }
        while (!IsMainStagePlaying);

        var mainStage = GameManager.Instance;
        var visitor = Visitor = Arrive();
        var exitTime = Clock.Time + Draw(Constant.VisitorExitTimeMin, Constant.VisitorExitTimeMax);
        yield return WaitSecondPool.Get(SettleSeconds);

        if (mainStage.IsLive())
        {
            OfferPortal();
        }

        while (mainStage.IsLive() && Clock.Time < exitTime && UnitManager.Instance.Player is { IsStageOut: false })
        {
            yield return null;
        }

        // After a scene change the visitor has gone with the scene.
        if (mainStage.IsLive())
        {
            Leave(visitor);
        }

        Visitor = null;
    }

    private Visitor Arrive()
    {
        var heroCenter = UnitManager.Instance.Player!.GetCenterPoint().ToVector2();
        var stage = StageManager.Instance.Stage.StageBounds;
        var visitor = UnitManager.Instance.DeployPlayer<Visitor>(VisitorData.GetEquipCharacter(), Team.Friendly, 1)!;
        visitor.AI.ChangeState(AIState.Normal, isForce: true);
        visitor.Warp(GetSpawnPosition(heroCenter, stage with { Size = stage.Size * SpawnAreaShare }, SpawnRange));
        visitor.ApplySaveData(VisitorData.Level, VisitorData.EquipWeapon, null);
        EffectManager.Instance.PlayEffectBattleObjectFeet(EffectId.Arrive, visitor, false);
        return visitor;
    }

    private void OfferPortal()
    {
        if (Utility.RandomValue < TableManager.Instance.GetSystemValue(Constant.VisitorBossRoyalOpenRate)
            && !UIManager.Instance.CanvasPopup.Enabled)
        {
            UIPopupDStoneOpen.Instance.OpenDStone(VisitorData.DisplayName);
        }
    }
}
