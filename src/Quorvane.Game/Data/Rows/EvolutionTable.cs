namespace Quorvane.Game.Data.Rows;

/// <summary>The odds of merging two weapons of one grade, as weights.</summary>
public sealed class EvolutionTable : TableBase
{
    public const int FailResult = -1;
    public const int SuccessResult = 0;
    public const int JackpotResult = 1;

    private readonly RateTable _rateTable = new();

    public EncryptInt Fail { get; set; }
    public EncryptInt Success { get; set; }
    public EncryptInt Jackpot { get; set; }

    public override void Initialize() =>
        _rateTable.Fill([(FailResult, Fail.Value), (SuccessResult, Success.Value), (JackpotResult, Jackpot.Value)]);

    /// <summary>Draws one of the three results. A row without weights always succeeds.</summary>
    public int TryEvolution() =>
        _rateTable.Total > 0 ? _rateTable.Find(Utility.Random(0, (int)_rateTable.Total)) : SuccessResult;
}
