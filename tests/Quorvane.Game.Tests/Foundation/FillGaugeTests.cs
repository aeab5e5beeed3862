/*
 * Checks a gauge that fills up to a maximum, counts the times it was filled and shows its value
 * with a short delay. The shown value and the automatic counting advance in OnUpdate, so Play
 * steps the host before each update to move time on. The maximum is 100 in these tests.
 */
namespace Quorvane.Game.Tests.Foundation;

public sealed class FillGaugeTests : IDisposable
{
    private readonly Host _host = new(new HostOptions());
    private readonly FillGaugeIncreaseCount _gauge = new();

    public FillGaugeTests() => _gauge.SetMaxValue(100);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_shown_value_eases_and_each_fill_counts_once_with_its_overflow_kept()
    {
        var fills = 0;
        _gauge.AddIncreaseCountCallback(() => fills++);
        _gauge.AddValue(250);

        // Of the 250 added, just half a gauge is shown after three frames. In the end there are
        // two fills, and 50 is left over.
        Play(frames: 3);
        Assert.Equal(0.5, _gauge.FillPercent, 0.01);
        Play(frames: 60);
        Assert.Equal((2, 2, 50, 0.5f), (fills, _gauge.Count, _gauge.Value, _gauge.FillPercent));
    }

    [Fact]
    public void A_manual_gauge_stays_full_until_its_owner_counts()
    {
        _gauge.SetManualIncreaseCount(true);
        _gauge.SetValue(90);
        // At 90 the gauge is not full, so this call does nothing. At 120 the same call takes off
        // 100 and leaves 20.
        _gauge.IncreaseCount();
        _gauge.AddValue(30);
        Play(frames: 60);
        Assert.Equal((true, 0, 120), (_gauge.IsMaxFill, _gauge.Count, _gauge.Value));

        _gauge.IncreaseCount();
        Assert.Equal((false, 1, 20), (_gauge.IsMaxFill, _gauge.Count, _gauge.Value));
    }

    [Fact]
    public void The_last_fill_empties_the_gauge_and_nothing_more_is_added()
    {
        _gauge.SetMaxCount(3);
        _gauge.SetCount(2);
        // The value stops at 0; a debt of 500 would keep the next 170 from filling the gauge.
        _gauge.AddValue(-500);
        // Brings the count from 2 to its maximum of 3. The surplus of 70 is dropped, and further
        // values and counts are ignored.
        _gauge.AddValue(170);
        Play(frames: 60);
        _gauge.AddValue(40);
        _gauge.AddCount(5);

        Assert.Equal((3, 0), (_gauge.Count, _gauge.Value));
    }

    private void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _host.Step();
            _gauge.OnUpdate();
        }
    }
}
