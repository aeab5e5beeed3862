namespace Quorvane.Game.Seeds.Spend;

/// <summary>A potion, book or stone: used up by throwing it into the battle, or gambled by merging.</summary>
public abstract class SeedSpend : SeedBase
{
    private const int LeastJackpotGrade = 2;
    private const float FocusScale = 1.5f;
    private const float FocusTime = 0.2f;
    private const int FocusPasses = 6;

    private Tween? _focusTween;

    /// <summary>Pulses, to show the player which seed a quest means.</summary>
    public void PlayFocus()
    {
        _focusTween ??= Parts.Renderers[0].Transform.TweenScale(FocusScale, FocusTime)
            .WithEase(Ease.InCubic).Yoyo(FocusPasses).Kept().Paused();
        _focusTween.Restart();
    }

    /// <summary>Becomes any other kind; a seed at the top of its line keeps its grade.</summary>
    public override void Merge(SeedBase source)
    {
        var prize = TableManager.Instance.SpendSeeds
            .Where(row => row.ID != SeedTable.ID && (!IsTopGrade || row.Grade == Grade))
            .RandomPick();
        DeployPrize((prize ?? SeedTable).ID);
        base.Merge(source);
    }

    protected override void TryJackPot()
    {
        if (Grade >= LeastJackpotGrade && Utility.RandomValue <= TableManager.Instance.JackPotRate)
        {
            SeedManager.Instance.JackPotSeed();
        }
    }
}
