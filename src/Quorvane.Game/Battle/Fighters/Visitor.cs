namespace Quorvane.Game.Battle.Fighters;

/// <summary>
/// Another player's hero who helps out on the main stage for a while. It has no souls and cannot be hurt.
/// </summary>
public sealed class Visitor : StoredPlayer
{
    private const float NameSize = 15;

    private ServerPlayerData? _stored;

    public override ServerPlayerData Stored => _stored ??= AccountManager.Instance.AccountVisitor.VisitorData!;

    public override void Initialize(int level)
    {
        base.Initialize(level);
        var label = AddPlayerName(Stored.DisplayName);
        label.SetColor("#00F1FF");
        label.SetSize(NameSize);
    }

    public override void SetHP(int hp) => base.SetHP(GetMaxHP());

    protected override IEnumerable<(int Group, int Level)> GetLiberationWeaponGroups() => [];
}
