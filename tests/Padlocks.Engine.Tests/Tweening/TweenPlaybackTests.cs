/*
 * Checks what a tween writes frame by frame: easing, delays, loops, rounding, update order, time
 * scaling and errors in callbacks. Most tests animate the shared _value through TweenValueTo, step
 * a host whose frame lasts 0.25 s and compare the value with one worked out by hand. A 1 s tween
 * therefore takes four steps. Values in mid-flight that depend on easing or division are compared
 * to four decimals, while end values must match exactly.
 */
namespace Padlocks.Engine.Tests;

public sealed class TweenPlaybackTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.25f);
    private float _value;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The getter is a delegate, so the tween can read _value later than this call; the delay test
    /// depends on that.
    /// </summary>
    private Tween TweenValueTo(float end, float duration) => Tweens.To(() => _value, v => _value = v, end, duration);

    /// <summary>
    /// Two of the four frames give the halfway point. The Back eases leave the range on purpose:
    /// OutBack reaches 1.0876975 of the way, so 10.876975, and InBack dips to -0.876975 before it
    /// climbs.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 5f)]
    [InlineData(Ease.InBack, -0.876975f)]
    [InlineData(Ease.OutBack, 10.876975f)]
    [InlineData(Ease.InSine, 2.928932f)]
    [InlineData(Ease.OutSine, 7.071068f)]
    [InlineData(Ease.InOutQuad, 5f)]
    public void A_tween_follows_its_ease_and_lands_exactly_on_its_end_value(Ease ease, float halfway)
    {
        var tween = TweenValueTo(10f, 1f).SetEase(ease);

        _host.Step(2);
        Assert.Equal(halfway, _value, 4);

        _host.Step(2);
        // Compared without tolerance: the last frame has to write the end value itself, not an
        // interpolation that comes close.
        Assert.Equal(10f, _value);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// Five frames of 1/60 s make about 0.083 s and six make 0.1 s, though only up to float
    /// rounding. A sum that falls a hair short must not cost a seventh frame.
    /// </summary>
    [Fact]
    public void A_tenth_of_a_second_ends_on_the_sixth_frame_at_sixty_frames_a_second()
    {
        using var host = new HeadlessHost(1f / 60f);
        float depth = -1f;
        var tween = Tweens.To(() => depth, v => depth = v, -0.6f, 0.1f);

        host.Step(5);
        Assert.False(tween.IsComplete);

        host.Step(1);
        Assert.True(tween.IsComplete);
        Assert.Equal(-0.6f, depth);
    }

    [Fact]
    public void A_zero_length_tween_reaches_its_end_value_at_the_next_update_and_not_before()
    {
        bool completed = false;
        var tween = TweenValueTo(3f, 0f).OnComplete(() => completed = true);

        Assert.Equal(0f, _value);
        Assert.False(completed);

        _host.Step();
        Assert.Equal(3f, _value);
        Assert.True(completed);
        Assert.True(tween.IsComplete);
    }

    /// <summary>
    /// All five finish in a single step, so the order of their writes decides the pose. The last
    /// move leaves Z at -1 and the last turn leaves 90 degrees; two of the turns have no update
    /// callback, hence three entries in the list.
    /// </summary>
    [Fact]
    public void Zero_length_tweens_begun_together_land_in_the_order_they_were_made()
    {
        var body = new GameObject("body").Transform;
        var updates = new List<string>();
        body.LocalRotateTo(new Vector3(0f, -90f, 90f), 0f).OnUpdate(() => updates.Add("turn"));
        body.LocalMoveTo(new Vector3(0f, 0.1f, -1.2f), 0f).SetEase(Ease.OutSine).OnUpdate(() => updates.Add("lift"));
        body.LocalRotateTo(new Vector3(0f, -90f, 75f), 0f).SetEase(Ease.OutSine);
        body.LocalMoveTo(new Vector3(0f, 0f, -1f), 0f).SetEase(Ease.InSine).OnUpdate(() => updates.Add("drop"));
        body.LocalRotateTo(new Vector3(0f, -90f, 90f), 0f).SetEase(Ease.InSine);

        _host.Step();

        Assert.Equal(new Vector3(0f, 0f, -1f), body.LocalPosition);
        Assert.True(Rotation.Angle(Rotation.Euler(0f, -90f, 90f), body.LocalRotation) < 0.01f);
        Assert.Equal(["turn", "lift", "drop"], updates);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void A_tween_made_by_a_completion_callback_waits_for_the_next_update()
    {
        // The inner tween is created while the update is running. Were it picked up in the same
        // pass, _value would already be 2 after the first step.
        TweenValueTo(1f, 0f).OnComplete(() => TweenValueTo(2f, 0f));

        _host.Step();
        Assert.Equal(1f, _value);

        _host.Step();
        Assert.Equal(2f, _value);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_the_delay_is_over()
    {
        _value = 0f;
        TweenValueTo(10f, 1f).SetDelay(0.5f);

        _host.Step();
        // Changed in the middle of the delay, after one of its two frames. The start is read when
        // the delay ends, so the second frame writes 6 and not 0.
        _value = 6f;
        _host.Step();
        Assert.Equal(6f, _value);

        _host.Step(2);
        // Half of the 1 s duration has passed since the delay: 6 + (10 - 6) * 0.5 = 8.
        Assert.Equal(8f, _value, 4);

        _host.Step(2);
        Assert.Equal(10f, _value);
    }

    /// <summary>
    /// Five frames are 1.25 cycles. Restart is a quarter of the way up again, at 2.5, while Yoyo
    /// has turned and come a quarter of the way back, at 7.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2.5f)]
    [InlineData(LoopType.Yoyo, 7.5f)]
    public void An_endless_loop_keeps_playing_and_never_completes(LoopType type, float afterOneAndAQuarterCycles)
    {
        bool completed = false;
        var tween = TweenValueTo(10f, 1f).SetLoops(-1, type).OnComplete(() => completed = true);

        _host.Step(5);

        Assert.Equal(afterOneAndAQuarterCycles, _value, 4);
        Assert.True(tween.IsActive);
        Assert.False(completed);
    }

    /// <summary>
    /// Both cycles last 0.5 s, so four frames play them out. Yoyo spends the second one going back
    /// and ends on its start, 0.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 10f)]
    [InlineData(LoopType.Yoyo, 0f)]
    public void Two_cycles_end_on_the_value_their_loop_type_leads_to(LoopType type, float end)
    {
        var tween = TweenValueTo(10f, 0.5f).SetLoops(2, type);

        _host.Step(4);

        Assert.True(tween.IsComplete);
        Assert.Equal(end, _value);
    }

    [Fact]
    public void A_whole_number_countdown_rounds_and_restarts_from_its_start_after_one_delay()
    {
        int shown = -1;
        int start = 5;
        // The setter writes to shown and leaves start at 5, so the getter gives the same value
        // whenever it is read. The -1 in shown marks that nothing was written yet.
        Tweens.To(() => start, v => shown = v, 0, 6f).SetDelay(1f).SetLoops(-1);
        var seen = new List<int>();

        for (int frame = 0; frame < 4 * 14; frame++)
        {
            _host.Step();
            seen.Add(shown);
        }

        // Entry i is taken after (i + 1) * 0.25 s, so entry 2 is still inside the 1 s delay and
        // entry 3 is the first one written. The 6 s cycle fills 24 entries. Entry 27 is back at 5
        // at once, which a repeated delay would not allow.
        Assert.Equal(-1, seen[2]);
        Assert.Equal([5, 4, 3, 2, 1, 0], seen.Skip(3).Take(24).Distinct());
        Assert.Equal(5, seen[3 + 24]);
    }

    [Fact]
    public void Vector_and_colour_tweens_move_every_component()
    {
        var position = Vector3.Zero;
        var colour = Color.Black;
        Tweens.To(() => position, v => position = v, new Vector3(2f, -4f, 8f), 1f);
        // The alpha falls from 1 to 0 while red and green rise, so halfway it is 0.5 like the red.
        Tweens.To(() => colour, v => colour = v, new Color(1f, 0.5f, 0f, 0f), 1f);

        _host.Step(2);

        Assert.Equal(new Vector3(1f, -2f, 4f), position);
        Assert.Equal(new Color(0.5f, 0.25f, 0f, 0.5f), colour);
    }

    [Fact]
    public void A_tween_set_to_unscaled_time_plays_while_the_game_is_paused()
    {
        // Scaled time stands still from here, and only the tween switched to unscaled time gets
        // its 0.5 s.
        Time.TimeScale = 0f;
        float other = 0f;
        TweenValueTo(1f, 1f).SetUpdate(true);
        Tweens.To(() => other, v => other = v, 1f, 1f);

        _host.Step(2);

        Assert.Equal(0.5f, _value);
        Assert.Equal(0f, other);
    }

    [Fact]
    public void A_throwing_callback_is_reported_and_the_other_tweens_go_on()
    {
        float other = 0f;
        var broken = TweenValueTo(1f, 0.25f).OnComplete(() => throw new InvalidOperationException("boom"));
        // Needs two frames, so it is still running when the callback of the other one throws in
        // the first.
        Tweens.To(() => other, v => other = v, 1f, 0.5f);

        _host.Step(2);

        Assert.False(broken.IsActive);
        Assert.Equal(1f, other);
        Assert.Contains(_host.World.Console.History, entry => entry.Exception?.Message == "boom");
    }

    [Fact]
    public void The_capacity_is_only_a_hint()
    {
        Tweens.SetCapacity(1, 1);
        Tweens.SetCapacity(-5, int.MaxValue);
        // ToList forces the lazy Select to run; without it no tween would exist when the count is
        // read.
        var tweens = Enumerable.Range(0, 5).Select(_ => TweenValueTo(1f, 0.25f)).ToList();

        Assert.Equal(5, Tweens.ActiveCount);
        _host.Step();

        Assert.All(tweens, tween => Assert.True(tween.IsComplete));
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
