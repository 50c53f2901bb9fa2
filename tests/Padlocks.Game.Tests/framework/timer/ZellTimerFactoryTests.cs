/*
 * Checks the registry that creates timers, finds them by the id of their model and ticks them
 * together. Tests that need time to pass add registry.Tick to a headless world, so one host.Step
 * ticks the listed timers once, in the order they were added. The others only add, find and
 * remove. TestTimer serves as the listed type and OtherTimer as a type that does not match it.
 */
namespace Padlocks.Game.Tests;

public class ZellTimerFactoryTests
{
    [Fact]
    public void An_empty_registry_ticks_removes_and_disposes_nothing()
    {
        var registry = new ZellTimerFactory();

        registry.Tick();
        registry.RemoveAllTimers();
        registry.Dispose();

        Assert.Null(registry.FindTimer<TestTimer>("any"));
    }

    /// <summary>
    /// The id alone decides: the duration and count of a later model are ignored, and the listed
    /// timer keeps its first model. Models passed to the lookups are likewise used only for their
    /// id.
    /// </summary>
    [Fact]
    public void Adding_a_second_model_with_the_same_id_returns_the_first_timer()
    {
        var registry = new ZellTimerFactory();
        var first = new TimerModel("t", 1f, 0);

        var timer = registry.AddTimer<TestTimer>(first);
        var again = registry.AddTimer<TestTimer>(new TimerModel("t", 9f, 3));

        Assert.Same(timer, again);
        Assert.Same(first, again.TimerModel);
        Assert.Same(timer, registry.FindTimer<TestTimer>(new TimerModel("t", 2f, 0)));
        Assert.Same(timer, registry.FindOrCreateTimer<TestTimer>(new TimerModel("t", 2f, 0)));
    }

    [Fact]
    public void Ids_are_matched_as_exact_text()
    {
        var registry = new ZellTimerFactory();
        registry.AddTimer<TestTimer>(new TimerModel("LevelTimer", 1f, 0));

        Assert.Null(registry.FindTimer<TestTimer>("leveltimer"));
        // Asking for the base type works, because the listed TestTimer can be cast to it.
        Assert.NotNull(registry.FindTimer<AbsZellTimer>("LevelTimer"));
    }

    /// <summary>
    /// Both types derive from AbsZellTimer, but neither derives from the other, so the cast of the
    /// listed timer fails. The last check shows that the failed calls, RemoveTimer among them,
    /// leave the entry in place.
    /// </summary>
    [Fact]
    public void A_lookup_of_an_id_held_by_another_timer_type_fails_and_changes_nothing()
    {
        var registry = new ZellTimerFactory();
        var listed = registry.AddTimer<TestTimer>(new TimerModel("t", 1f, 0));
        var model = new TimerModel("t", 1f, 0);

        Assert.Throws<InvalidCastException>(() => registry.FindTimer<OtherTimer>("t"));
        Assert.Throws<InvalidCastException>(() => registry.AddTimer<OtherTimer>(model));
        Assert.Throws<InvalidCastException>(() => registry.FindOrCreateTimer<OtherTimer>(model));
        Assert.Throws<InvalidCastException>(() => registry.RemoveTimer<OtherTimer>("t"));
        Assert.Same(listed, registry.FindTimer<TestTimer>("t"));
    }

    [Fact]
    public void Finding_or_creating_an_unknown_id_lists_a_new_timer_of_the_type()
    {
        var registry = new ZellTimerFactory();
        var model = new TimerModel("new", 1f, 0);

        var timer = registry.FindOrCreateTimer<TestTimer>(model);

        Assert.Same(model, timer.TimerModel);
        Assert.Same(timer, registry.FindTimer<TestTimer>("new"));
    }

    [Fact]
    public void A_removed_timer_reports_nothing_more_and_its_id_can_be_added_anew()
    {
        using var host = new HeadlessHost(0.5f);
        var registry = new ZellTimerFactory();
        host.World.AddTickable(registry.Tick);
        var removed = registry.AddTimer<TestTimer>(new TimerModel("t", 1f, 0)).Recorded();
        removed.Restart();

        // Removing an id that is not listed does nothing and does not throw.
        registry.RemoveTimer<TestTimer>("unknown");
        registry.RemoveTimer<TestTimer>("t");
        // Called on the removed timer itself, this would log a line if its handlers were still
        // attached.
        removed.AddExtraDuration(1f);
        host.Step(4);

        Assert.Empty(removed.Log);
        // Four frames make 2 seconds, twice the timer's length. That it still counts as running
        // shows that it was no longer ticked, not that it was stopped.
        Assert.True(removed.TimerModel.IsRunning);
        var added = registry.AddTimer<TestTimer>(new TimerModel("t", 1f, 0));
        Assert.NotSame(removed, added);
    }

    [Fact]
    public void Timers_are_ticked_in_the_order_they_were_added_and_a_paused_one_stays_listed_without_counting()
    {
        using var host = new HeadlessHost(0.5f);
        var registry = new ZellTimerFactory();
        host.World.AddTickable(registry.Tick);
        var order = new List<string>();
        foreach (var id in new[] { "paused", "b", "a", "c" })
        {
            // A length of 5 is far more than the four frames use, so no timer completes and drops
            // out of the order.
            registry.AddTimer<TestTimer>(new TimerModel(id, 5f, 0)).OnUpdateTimer((timerId, _, _) => order.Add(timerId)).Restart();
        }

        var paused = registry.FindTimer<TestTimer>("paused")!;
        host.Step();
        paused.Pause();
        host.Step(2);
        paused.Resume();
        host.Step();

        // Four frames: all four timers, then twice without the paused one, then all four again.
        // The paused timer comes back in first place, so it kept its position, and its two ticks
        // of 0.5 make 1 elapsed.
        Assert.Equal(["paused", "b", "a", "c", "b", "a", "c", "b", "a", "c", "paused", "b", "a", "c"], order);
        Assert.Equal(1f, paused.TimerModel.ElapsedTime);
    }

    // Timers a, b and c are listed in that order; the handler of one removes one.
    [Theory]
    [InlineData("a", "a", "a b c", "b c")]
    [InlineData("b", "a", "a b c", "b c")]
    [InlineData("a", "c", "a b", "a b")]
    [InlineData("c", "c", "a b c", "a b")]
    public void A_timer_removed_from_a_handler_during_the_tick_costs_no_other_timer_its_tick(
        string remover, string removed, string firstFrame, string secondFrame)
    {
        using var host = new HeadlessHost(0.5f);
        var registry = new ZellTimerFactory();
        host.World.AddTickable(registry.Tick);
        var ticked = new List<string>();
        foreach (var id in new[] { "a", "b", "c" })
        {
            registry.AddTimer<TestTimer>(new TimerModel(id, 5f, 0)).OnUpdateTimer((timerId, _, _) =>
            {
                ticked.Add(timerId);
                // The remover may tick again in the second frame, when the other timer is already
                // gone, so it removes only while the id is still listed.
                if (timerId == remover && registry.FindTimer<TestTimer>(removed) is not null)
                {
                    registry.RemoveTimer<TestTimer>(removed);
                }
            }).Restart();
        }

        host.Step();
        var first = string.Join(' ', ticked);
        ticked.Clear();
        host.Step();

        // When b removes a, c must still get its tick in that frame, though a list that closes up
        // would move c into b's place. When a removes c, c has not been ticked yet and gets no
        // tick at all.
        Assert.Equal((firstFrame, secondFrame), (first, string.Join(' ', ticked)));
    }

    [Fact]
    public void Disposing_the_registry_disposes_and_unlists_every_timer()
    {
        using var host = new HeadlessHost(0.5f);
        var registry = new ZellTimerFactory();
        var timer = registry.AddTimer<TestTimer>(new TimerModel("t", 1f, 0)).Recorded();

        registry.Dispose();
        // An unlisted timer could still report if it were called directly; the empty log shows
        // that Dispose also detached its handlers.
        timer.AddExtraDuration(1f);

        Assert.Empty(timer.Log);
        Assert.Null(registry.FindTimer<TestTimer>("t"));
    }
}
