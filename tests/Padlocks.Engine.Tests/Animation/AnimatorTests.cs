/*
 * Exercises the Animator on small object trees, advancing a headless host in fixed quarter-second
 * steps. A trigger set between steps is taken up by the next step, which shows the clip at time 0;
 * n further steps therefore show it at n times 0.25 seconds. Most expectations below rest on that
 * count, so changing the host's step changes them too.
 */
namespace Padlocks.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// A quarter second is exact in binary, so accumulated clip times hit the keys without rounding
    /// error.
    /// </summary>
    private readonly HeadlessHost _host = new(0.25f);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A one-second clip that covers position, rotation and active-state tracks. The Body keys are
    /// added latest first, so tests that use it also depend on keys being ordered by time.
    /// </summary>
    private static AnimationClip OpenClip() => new AnimationClip.Builder("Open")
        .LocalPosition("Body/Shackle", 0f, Vector3.Zero)
        .LocalPosition("Body/Shackle", 1f, new Vector3(0f, 2f, 0f))
        .LocalEuler("Body", 0.5f, new Vector3(0f, 0f, 90f), Ease.OutBack)
        .LocalEuler("Body", 0f, Vector3.Zero)
        .Active("Spark", 0f, false)
        .Active("Spark", 0.5f, true)
        .Build();

    /// <summary>
    /// Builds the tree whose names match the paths in OpenClip; renaming a child breaks the lookup.
    /// The optional root lets a template receive the same children.
    /// </summary>
    private static (GameObject Lock, Transform Body, Transform Shackle, GameObject Spark) BuildLock(
        GameObject? root = null)
    {
        var padlock = root ?? new GameObject("Lock");
        var body = new GameObject("Body").Transform;
        body.SetParent(padlock.Transform, worldPositionStays: false);
        var shackle = new GameObject("Shackle").Transform;
        shackle.SetParent(body, worldPositionStays: false);
        var spark = new GameObject("Spark");
        spark.Transform.SetParent(padlock.Transform, worldPositionStays: false);
        return (padlock, body, shackle, spark);
    }

    [Fact]
    public void A_trigger_plays_its_clip_on_the_children_by_path_and_holds_the_last_pose()
    {
        var (padlock, body, shackle, spark) = BuildLock();
        var animator = padlock.AddComponent<Animator>();
        animator.AddClip("Start", OpenClip());
        var ended = new List<string>();
        animator.OnClipEnd += ended.Add;

        animator.SetTrigger("Start");
        _host.Step();
        Assert.Equal("Open", animator.CurrentClip);
        Assert.True(animator.IsPlaying);
        Assert.False(spark.ActiveSelf);

        // Two more steps reach 0.5 seconds: the shackle is halfway from 0 to 2, while Body and
        // Spark have just arrived at their keys.
        _host.Step(2);
        Assert.Equal(new Vector3(0f, 1f, 0f), shackle.LocalPosition);
        Assert.True(Rotation.Angle(Rotation.Euler(0f, 0f, 90f), body.LocalRotation) < 0.01f);
        Assert.True(spark.ActiveSelf);
        Assert.Empty(ended);

        // At 1 second the clip is over, and its end is raised once with the clip's name.
        _host.Step(2);
        Assert.Equal(new Vector3(0f, 2f, 0f), shackle.LocalPosition);
        Assert.False(animator.IsPlaying);
        Assert.Equal(["Open"], ended);

        // Running on past the end must neither raise the event again nor move the pose.
        _host.Step(4);
        Assert.Equal(["Open"], ended);
        Assert.Equal(new Vector3(0f, 2f, 0f), shackle.LocalPosition);
    }

    [Fact]
    public void Keys_ease_towards_the_key_that_carries_the_ease()
    {
        var padlock = new GameObject("Lock");
        var animator = padlock.AddComponent<Animator>();
        animator.AddClip("Grow", new AnimationClip.Builder("Grow")
            .LocalScale("", 0f, Vector3.Zero)
            .LocalScale("", 1f, Vector3.One, Ease.OutBack)
            .Build());

        animator.SetTrigger("Grow");
        _host.Step(3);

        // Three steps reach 0.5 seconds, where OutBack gives 1 - 2.70158 × 0.125 + 1.70158 × 0.25
        // = 1.0876975. The overshoot shows that the ease is taken from the key being approached,
        // as the key at 0 has none.
        Assert.Equal(1.0876975f, padlock.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_new_trigger_restarts_the_clip_and_the_interrupted_one_raises_no_end()
    {
        var (padlock, _, shackle, _) = BuildLock();
        var animator = padlock.AddComponent<Animator>();
        animator.AddClip("Start", OpenClip());
        int ends = 0;
        animator.OnClipEnd += _ => ends++;

        animator.SetTrigger("Start");
        _host.Step(3);
        // The clip stands at 0.5 seconds here, so the next step must show time 0 again. Four more
        // steps complete the second run, which supplies the only end.
        animator.SetTrigger("Start");
        _host.Step();

        Assert.Equal(Vector3.Zero, shackle.LocalPosition);
        _host.Step(4);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_reset_trigger_plays_nothing_and_a_trigger_waits_for_its_clip()
    {
        var (padlock, _, shackle, _) = BuildLock();
        var animator = padlock.AddComponent<Animator>();
        animator.AddClip("Start", OpenClip());

        animator.SetTrigger("Start");
        animator.ResetTrigger("Start");
        // No clip answers to this trigger yet; it stays pending until one is added under that
        // name.
        animator.SetTrigger("Close");
        _host.Step();
        Assert.Null(animator.CurrentClip);

        animator.AddClip("Close", OpenClip());
        _host.Step(5);
        Assert.Equal(new Vector3(0f, 2f, 0f), shackle.LocalPosition);
        // Triggers lists the names that have clips, in the order added, whether or not they were
        // set or reset.
        Assert.Equal(["Start", "Close"], animator.Triggers);
    }

    [Fact]
    public void A_looping_clip_starts_over_and_never_ends()
    {
        var hand = new GameObject("Hand");
        var animator = hand.AddComponent<Animator>();
        animator.AddClip("Idle", new AnimationClip.Builder("Idle")
            .LocalPosition("", 0f, Vector3.Zero)
            .LocalPosition("", 1f, new Vector3(4f, 0f, 0f))
            .Loop()
            .Build());
        int ends = 0;
        animator.OnClipEnd += _ => ends++;

        animator.SetTrigger("Idle");
        _host.Step(7);

        // Seven steps reach 1.5 seconds, which wraps to 0.5 in the one-second clip: half of 4 is
        // 2.
        Assert.Equal(2f, hand.Transform.LocalPosition.X, 4);
        Assert.True(animator.IsPlaying);
        Assert.Equal(0, ends);
    }

    [Fact]
    public void A_copy_of_a_template_animates_its_own_children_with_the_template_clips()
    {
        var template = GameObject.CreateTemplate("Cell");
        var (_, _, templateShackle, _) = BuildLock(template);
        var templateAnimator = template.AddComponent<Animator>();
        templateAnimator.AddClip("Start", OpenClip());
        int templateEnds = 0;
        templateAnimator.OnClipEnd += _ => templateEnds++;

        var copy = GameObject.Instantiate(template);
        var animator = copy.GetComponent<Animator>()!;
        // Added to the copy alone, so the template's trigger list below must still hold just
        // Start.
        animator.AddClip("Close", OpenClip());
        animator.SetTrigger("Start");
        _host.Step(5);

        Assert.Equal(new Vector3(0f, 2f, 0f), copy.Transform.Find("Body/Shackle")!.LocalPosition);
        // The shared clip must find its targets under the copy; the template's shackle stays at
        // rest and its end handler stays unused.
        Assert.Equal(Vector3.Zero, templateShackle.LocalPosition);
        Assert.Equal(0, templateEnds);
        Assert.Equal(["Start"], templateAnimator.Triggers);
    }

    [Fact]
    public void A_track_whose_object_is_missing_is_reported_and_the_others_still_play()
    {
        var (padlock, _, shackle, _) = BuildLock();
        // Detaching the shackle leaves Body/Shackle with nothing to resolve to, while Body itself
        // can still be found.
        shackle.SetParent(null);
        var animator = padlock.AddComponent<Animator>();
        animator.AddClip("Start", new AnimationClip.Builder("Open")
            .LocalPosition("Body/Shackle", 1f, Vector3.One)
            .LocalScale("Body", 1f, new Vector3(2f))
            .Build());

        animator.SetTrigger("Start");
        _host.Step(5);

        Assert.Equal(new Vector3(2f), padlock.Transform.Find("Body")!.LocalScale);
        Assert.Contains(_host.World.Console.History, entry =>
            entry.Level == LogLevel.Warning && entry.Message.Contains("Body/Shackle", StringComparison.Ordinal));
    }
}
