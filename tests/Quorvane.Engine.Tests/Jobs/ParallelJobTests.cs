namespace Quorvane.Engine.Tests.Jobs;

public sealed class ParallelJobTests
{
    [Fact]
    public void Every_item_is_computed_exactly_once_in_every_run()
    {
        var job = new IncrementJob();
        for (var run = 0; run < 3000; run++)
        {
            job.Clear();
            for (var i = 0; i < run * 7 % 9000; i++)
            {
                job.Add(0);
            }

            job.Run();
            Assert.False(job.Items.ContainsAnyExcept(1));
        }
    }

    [Fact]
    public void An_exception_in_any_batch_reaches_the_caller()
    {
        var job = new IncrementJob();
        for (var i = 0; i < 5000; i++)
        {
            job.Add(i == 4999 ? int.MaxValue : 0);
        }

        Assert.Throws<OverflowException>(job.Run);
    }

    private sealed class IncrementJob : ParallelJob<int>
    {
        protected override void Compute(ref int item) => item = checked(item + 1);
    }
}
