/*
 * Covers small building blocks that the game rests on: singletons placed in a scene, the event
 * hub, the keyed object pool, weapon grade helpers and the naming of loading steps. A blank game
 * runs underneath, because placed objects need a world and the pool measures resting time by the
 * game clock. In the pool tests, strings serve as items, and the order of returning and taking
 * them decides the result.
 */
namespace Quorvane.Game.Tests.Foundation;

public sealed class FoundationTests : IDisposable
{
    private readonly TestGame _game = TestGame.Blank();

    [Fact]
    public void Of_two_placed_singletons_the_first_wins_and_is_found_again_when_the_second_goes()
    {
        var missing = Assert.Throws<InvalidOperationException>(() => Placed.Instance);
        Assert.Equal("Placed does not exist.", missing.Message);

        var first = new SceneObject("First").Add<Placed>();
        var second = new SceneObject("Second").Add<Placed>();
        Assert.Same(first, Placed.Instance);

        // Removing the second one clears the remembered instance, although the first is still
        // there. Asking for Instance then searches again and finds it.
        second.SceneObject.DestroyNow();
        Assert.False(Placed.HasInstance);
        Assert.Same(first, Placed.Instance);
    }

    [Fact]
    public void Subscribing_again_moves_a_handler_to_the_end_and_leaving_counts_from_the_next_event()
    {
        var (hub, calls) = (EventAggregator.Instance, "");
        hub.Subscribe<int>(A);
        hub.Subscribe<int>(B);
        // The order is now B, A. In the first event B removes A, but A is still called, giving
        // "BA"; the second event reaches B alone and adds "B".
        hub.Subscribe<int>(A);

        hub.Publish(0);
        hub.Publish(0);

        Assert.Equal("BAB", calls);

        void A(int record) => calls += "A";

        void B(int record)
        {
            calls += "B";
            hub.Unsubscribe<int>(A);
        }
    }

    [Fact]
    public void A_pool_offers_only_its_head_after_its_rest_and_refuses_a_double_return_under_one_key()
    {
        var pool = new SimplePool<int, string> { CreateDelegate = _ => "new" };
        // A resting item cannot be taken for about half a second. It is at the head of the queue,
        // so it also holds back "ready" behind it, and a new item is made after 0.4 seconds.
        pool.Enqueue(1, "resting", isStay: true);
        pool.Enqueue(1, "ready");
        var twice = Assert.Throws<InvalidOperationException>(() => pool.Enqueue(1, "ready"));
        Assert.StartsWith("SimplePool already has item ready/String/", twice.Message);
        // The same string is accepted here, because double returns are checked per key.
        pool.Enqueue(2, "ready");
        Assert.Equal((2, 1), (pool.GetCount(1), pool.GetCount(2)));
        Assert.Equal("ready", pool.Dequeue(2));

        _game.Play(0.4);
        Assert.Equal("new", pool.Dequeue(1));

        _game.Play(0.2);
        Assert.Equal(["resting", "ready", "new"], [pool.Dequeue(1), pool.Dequeue(1), pool.Dequeue(1)]);
    }

    [Fact]
    public void A_trim_keeps_the_latest_of_each_key_unless_they_are_old_and_spares_the_resting()
    {
        var pool = new SimplePool<int, string> { CreateDelegate = key => $"new {key}" };
        foreach (var item in new[] { "a", "b", "c" })
        {
            pool.Enqueue(1, item);
        }

        pool.Enqueue(1, "resting", isStay: true);
        pool.Enqueue(2, "alone");
        var released = new List<string>();

        // Key 1 holds four items and keeps its latest, which is the resting one; key 2 keeps its
        // single item. With none to keep, "alone" goes too, but the resting item is still spared.
        pool.Trim(kept: 1, released.Add);
        Assert.Equal(["a", "b", "c"], released);
        pool.Trim(kept: 0, released.Add);
        Assert.Equal(["a", "b", "c", "alone"], released);

        _game.Play(0.6);
        var since = Clock.Time;
        pool.Enqueue(1, "a");
        // Age overrides the number to keep: "resting" was returned before the given time and goes,
        // though five may stay. "a" came back at that very time, not before it, and remains.
        pool.Trim(kept: 5, released.Add, returnedBefore: since);
        Assert.Equal(["a", "b", "c", "alone", "resting"], released);
        Assert.Equal(["a", "new 1", "new 2"], [pool.Dequeue(1), pool.Dequeue(1), pool.Dequeue(2)]);
    }

    /// <summary>
    /// Five grades share an icon, and the stars count up within the band: grade 7 is the second of
    /// icon 1, grade 16 the first of icon 3. Grade 0 stands apart, with five stars of icon 4 and no
    /// slots.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 5, 0)]
    [InlineData(5, 0, 5, 3)]
    [InlineData(7, 1, 2, 6)]
    [InlineData(15, 2, 5, 13)]
    [InlineData(16, 3, 1, 15)]
    public void A_grade_shows_the_stars_of_its_band_and_has_its_slots(int grade, int icon, int stars, int slots)
    {
        Assert.Equal(string.Concat(Enumerable.Repeat($"<sprite={icon}>", stars)), Utility.GetWeaponGradeText(grade));
        Assert.Equal(slots, Define.GetMaxSkillSlotCount(grade));
    }

    [Fact]
    public void A_loading_step_is_named_by_its_trace_code() =>
        Assert.Equal(
            "SCga17|more",
            default(GameInitialize).Set("more", "Assets/Scripts/Scene/SceneTitle", "GameInitialize", 17).ProgressText);

    public void Dispose() => _game.Dispose();

    private sealed class Placed : ExistSingleton<Placed>;
}
