/*
 * Pins down when a component's callbacks run and when objects really go away. LifecycleProbe
 * writes each callback to its Log as "label.Callback", and the tests compare that log after
 * driving frames with the host's Step. Activation and enabling act at once, Start waits for the
 * next frame, and Destroy takes effect at the end of the frame while DestroyImmediate does not
 * wait. The two small components at the end provoke a destruction inside a destruction and an
 * error inside an update.
 */
namespace Padlocks.Engine.Tests;

public sealed class ComponentLifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_new_component_wakes_and_enables_at_once_and_starts_before_its_first_update()
    {
        var probe = new GameObject("a").AddComponent<LifecycleProbe>();
        // Awake and OnEnable run inside AddComponent, before any frame; Start has to wait for the
        // first step.
        Assert.Equal(["probe.Awake", "probe.OnEnable"], probe.Log);

        _host.Step(2);

        Assert.Equal(
            ["probe.Awake", "probe.OnEnable", "probe.Start", "probe.Update", "probe.LateUpdate", "probe.Update", "probe.LateUpdate"],
            probe.Log);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void An_object_is_active_in_the_hierarchy_only_when_it_and_every_parent_are(bool parentActive, bool childActive, bool expected)
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        var probe = child.AddComponent<LifecycleProbe>();

        // The probe was added while both objects were active, so these calls switch a component
        // that is already awake.
        parent.SetActive(parentActive);
        child.SetActive(childActive);

        // The child's own flag is untouched by its parent; only the combined state changes.
        Assert.Equal(childActive, child.ActiveSelf);
        Assert.Equal(expected, child.ActiveInHierarchy);
        Assert.Equal(expected, probe.IsActiveAndEnabled);
    }

    [Fact]
    public void A_component_wakes_once_starts_once_and_enables_at_every_reactivation()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        var probe = go.AddComponent<LifecycleProbe>();
        _host.Step();
        // On an inactive object even Awake is held back, and a frame does not bring it on.
        Assert.Empty(probe.Log);

        go.SetActive(true);
        _host.Step();
        go.SetActive(false);
        _host.Step();
        go.SetActive(true);
        // Toggling Enabled between two frames calls OnDisable and OnEnable at once, without
        // waiting for a step.
        probe.Enabled = false;
        probe.Enabled = true;
        _host.Step();

        // One line per phase: the first activation and its frame, the deactivation with a frame
        // that logs nothing, then the reactivation, the toggle and the last frame. Awake and Start
        // do not come again.
        Assert.Equal(
            [
                "probe.Awake", "probe.OnEnable", "probe.Start", "probe.Update", "probe.LateUpdate",
                "probe.OnDisable",
                "probe.OnEnable", "probe.OnDisable", "probe.OnEnable", "probe.Update", "probe.LateUpdate",
            ],
            probe.Log);
    }

    [Fact]
    public void A_disabled_component_wakes_with_its_object_but_starts_only_once_enabled()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        var probe = go.AddComponent<LifecycleProbe>();
        probe.Enabled = false;

        go.SetActive(true);
        _host.Step(3);
        // Awake depends only on the object being active; OnEnable, Start and the updates need the
        // component enabled too.
        Assert.Equal(["probe.Awake"], probe.Log);

        probe.Enabled = true;
        _host.Step();
        Assert.Equal(["probe.Awake", "probe.OnEnable", "probe.Start", "probe.Update", "probe.LateUpdate"], probe.Log);
    }

    [Fact]
    public void A_destroyed_object_stays_alive_until_the_end_of_the_frame()
    {
        var go = new GameObject("doomed");
        var child = new GameObject("child", go.Transform);
        var probe = go.AddComponent<LifecycleProbe>();
        var aliveDuringLateUpdate = false;
        // Asks for the destruction during the update phase, so that the late update of the same
        // frame can see whether the object is still there.
        _host.World.AddTickable(() => GameObject.Destroy(go));
        _host.World.AddLateUpdate(() => aliveDuringLateUpdate = go.IsAlive() && go.ActiveInHierarchy);

        _host.Step();

        Assert.True(aliveDuringLateUpdate);
        Assert.False(go.IsAlive());
        Assert.False(child.IsAlive());
        Assert.False(probe.IsAlive());
        Assert.DoesNotContain(go, _host.World.Scene.RootObjects);
        // The probe is disabled before it is destroyed, as these are its last two entries.
        Assert.Equal(["probe.OnDisable", "probe.OnDestroy"], probe.Log[^2..]);
        // The child counts too: nothing of the hierarchy may remain registered in the scene.
        Assert.Equal(0, _host.World.Scene.LiveObjectCount);
    }

    [Fact]
    public void The_scene_lists_the_components_it_still_starts_or_updates_and_none_that_is_destroyed()
    {
        var updating = new GameObject("updating").AddComponent<LifecycleProbe>();
        var waiting = new GameObject("waiting").AddComponent<LifecycleProbe>();
        // Switched off before the first step, so this probe has woken but not started, and the
        // scene must still remember to start it.
        waiting.GameObject.SetActive(false);
        _host.Step();
        var gone = new GameObject("gone").AddComponent<LifecycleProbe>();
        // Destroyed before any frame ran, so it has to be taken off the list without its Start
        // ever having come.
        GameObject.DestroyImmediate(gone.GameObject);

        var listed = _host.World.Scene.ListedComponents().ToList();

        Assert.Contains(updating, listed);
        Assert.Contains(waiting, listed);
        Assert.DoesNotContain(gone, listed);
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object_at_the_end_of_the_frame()
    {
        var go = new GameObject("a");
        var probe = go.AddComponent<LifecycleProbe>();

        GameObject.Destroy(probe);
        // Destroy only marks the component, so a lookup in the same frame still finds it.
        Assert.Same(probe, go.GetComponent<LifecycleProbe>());
        _host.Step();

        Assert.Null(go.GetComponent<LifecycleProbe>());
        Assert.True(go.IsAlive());
        // The marked component still gets its Start and one whole frame of updates before the
        // closing callbacks.
        Assert.Equal(["probe.Awake", "probe.OnEnable", "probe.Start", "probe.Update", "probe.LateUpdate", "probe.OnDisable", "probe.OnDestroy"], probe.Log);
    }

    [Fact]
    public void Destroying_a_parent_ends_every_child_even_when_one_destroys_a_sibling_on_the_way()
    {
        var parent = new GameObject("parent");
        var log = new List<string>();
        var first = new GameObject("first", parent.Transform);
        var second = new GameObject("second", parent.Transform);
        var third = new GameObject("third", parent.Transform);
        // While the parent's destruction is working through the children, the first one destroys
        // the second, which is still waiting its turn.
        first.AddComponent<DestroyOnDestroy>().Other = second;
        foreach (var go in new[] { second, third })
        {
            var probe = go.AddComponent<LifecycleProbe>();
            probe.Label = go.Name;
            // Both probes write to one list, so the order between the two objects can be checked.
            probe.Log = log;
        }

        GameObject.DestroyImmediate(parent);

        // All OnDisable calls come before the first OnDestroy. The second child is reached twice,
        // by its sibling and by its parent, yet logs each callback once.
        Assert.Equal(["second.OnDisable", "third.OnDisable", "second.OnDestroy", "third.OnDestroy"], log);
        Assert.All(new[] { parent, first, second, third }, go => Assert.False(go.IsAlive()));
    }

    [Fact]
    public void A_child_put_under_a_destroyed_parent_stays_where_it_was_and_is_destroyed_at_the_end_of_the_frame()
    {
        var gone = new GameObject("gone");
        GameObject.DestroyImmediate(gone);
        var holder = new GameObject("holder");
        var child = new GameObject("child", holder.Transform);
        var probe = child.AddComponent<LifecycleProbe>();

        // This does not throw: the child keeps its old parent and is queued for destruction as if
        // Destroy had been called on it.
        child.Transform.SetParent(gone.Transform);
        Assert.Same(holder.Transform, child.Transform.Parent);
        Assert.True(child.IsAlive());
        _host.Step();

        Assert.False(child.IsAlive());
        Assert.Empty(holder.Transform.Children);
        Assert.Empty(gone.Transform.Children);
        // Searching inactive components as well rules out that the probe is merely hidden.
        Assert.DoesNotContain(probe, _host.World.Scene.FindAll<LifecycleProbe>(includeInactive: true));
        Assert.Equal("probe.OnDestroy", probe.Log[^1]);
    }

    [Fact]
    public void A_component_that_never_woke_gets_no_destroy_call()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        var probe = go.AddComponent<LifecycleProbe>();

        // OnDestroy is the counterpart of Awake, so without an Awake neither it nor OnDisable is
        // called.
        GameObject.DestroyImmediate(go);

        Assert.Empty(probe.Log);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void An_error_in_one_update_is_reported_and_the_frame_goes_on()
    {
        // With rethrowing left on, the first Step would throw and the second frame would not run.
        _host.RethrowFrameErrors = false;
        new GameObject("bad").AddComponent<ThrowingComponent>();
        var probe = new GameObject("good").AddComponent<LifecycleProbe>();

        _host.Step(2);

        // The throwing component was created first, and the probe still gets its update in both
        // frames. Each frame adds one error, hence two below.
        Assert.Equal(2, probe.Updates);
        Assert.Equal(2, _host.World.FrameErrors.Count);
        Assert.Contains(_host.World.Console.History, e => e.Level == LogLevel.Exception && e.Message.Contains("update failed", StringComparison.Ordinal));
    }

    [Fact]
    public void The_headless_host_throws_a_frame_error_again_after_the_frame()
    {
        new GameObject("bad").AddComponent<ThrowingComponent>();
        var probe = new GameObject("good").AddComponent<LifecycleProbe>();

        Assert.Throws<InvalidOperationException>(() => _host.Step());
        // The late update has run although Step threw: the error is held back until the frame is
        // complete.
        Assert.Equal(1, probe.LateUpdates);
    }

    /// <summary>
    /// Destroys another object from inside its own OnDestroy, to change a hierarchy that is just
    /// being torn down.
    /// </summary>
    private sealed class DestroyOnDestroy : Component
    {
        public GameObject? Other { get; set; }

        protected override void OnDestroy() => GameObject.DestroyImmediate(Other);
    }

    /// <summary>
    /// Fails in each update, so the number of recorded errors equals the number of frames.
    /// </summary>
    private sealed class ThrowingComponent : Component
    {
        protected override void Update() => throw new InvalidOperationException("update failed");
    }
}
