/*
 * Pins down what GameObject.Instantiate copies, what it shares and in which order the copy comes
 * to life. Templates are objects kept outside the scene whose components do not run; a copy of one
 * is an ordinary scene object. References that point into the copied hierarchy are redirected to
 * the copy, while those that point outside are kept. LinkComponent holds one field or property of
 * each kind to show this, and LifecycleProbe records the callbacks.
 */
namespace Padlocks.Engine.Tests;

public sealed class InstantiationTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Nothing_on_a_template_runs_and_it_is_not_part_of_the_scene()
    {
        var template = GameObject.CreateTemplate("template");
        var probe = template.AddComponent<LifecycleProbe>();
        // Being created under a template makes the child a template as well, with no call of its
        // own.
        var child = new GameObject("child", template.Transform);
        var childProbe = child.AddComponent<LifecycleProbe>();

        _host.Step(3);

        Assert.Empty(probe.Log);
        Assert.Empty(childProbe.Log);
        Assert.True(template.IsTemplate);
        Assert.True(child.IsTemplate);
        Assert.True(template.ActiveSelf);
        // A template is inactive in the hierarchy although its own flag is set, and that is what
        // keeps its components asleep.
        Assert.False(template.ActiveInHierarchy);
        Assert.DoesNotContain(template, _host.World.Scene.AllObjects());
        Assert.DoesNotContain(child, _host.World.Scene.AllObjects());
    }

    [Fact]
    public void A_search_of_a_template_skips_only_what_its_own_flags_hide()
    {
        var template = GameObject.CreateTemplate("template");
        var shown = new GameObject("shown", template.Transform).AddComponent<LifecycleProbe>();
        var hidden = new GameObject("hidden", template.Transform);
        hidden.AddComponent<LifecycleProbe>();
        hidden.SetActive(false);

        // Since nothing on a template is active in the hierarchy, the search has to go by each
        // object's own flag; otherwise it would find nothing here.
        Assert.Same(shown, template.GetComponentInChildren<LifecycleProbe>());
        Assert.Equal([shown], template.GetComponentsInChildren<LifecycleProbe>());
        Assert.Equal(2, template.GetComponentsInChildren<LifecycleProbe>(includeInactive: true).Length);
    }

    [Fact]
    public void A_copy_keeps_the_local_placement_and_active_flags_under_its_parent_and_the_template_is_untouched()
    {
        var template = GameObject.CreateTemplate("cell");
        template.Transform.LocalPosition = new Vector3(1, 0, 0);
        template.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        template.Transform.LocalScale = new Vector3(2, 2, 2);
        var hidden = new GameObject("hidden", template.Transform);
        hidden.SetActive(false);
        var holder = new GameObject("holder").Transform;
        holder.Position = new Vector3(0, 5, 0);

        // Without worldPositionStays the local values are taken over as they are and the holder's
        // placement is added on top.
        var copy = GameObject.Instantiate(template, holder);

        Assert.Same(holder, copy.Transform.Parent);
        Assert.False(copy.IsTemplate);
        Assert.True(copy.ActiveInHierarchy);
        VectorAssert.Near(new Vector3(1, 0, 0), copy.Transform.LocalPosition);
        // Local (1, 0, 0) under a holder at (0, 5, 0) gives (1, 5, 0) in the world.
        VectorAssert.Near(new Vector3(1, 5, 0), copy.Transform.Position);
        VectorAssert.Near(new Vector3(2, 2, 2), copy.Transform.LocalScale);
        var copiedHidden = copy.Transform.Find("hidden")!.GameObject;
        Assert.False(copiedHidden.ActiveSelf);
        Assert.NotSame(hidden, copiedHidden);
        Assert.Same(template.Transform, hidden.Transform.Parent);
        // The copy must not have been hung into the template, nor the template moved under the
        // holder.
        Assert.Single(template.Transform.Children);
        Assert.Null(template.Transform.Parent);
    }

    [Fact]
    public void A_copy_made_with_world_position_stays_keeps_the_world_placement()
    {
        var original = new GameObject("original").Transform;
        original.Position = new Vector3(3, 0, 0);
        var holder = new GameObject("holder").Transform;
        holder.Position = new Vector3(0, 5, 0);

        var copy = GameObject.Instantiate(original.GameObject, holder, worldPositionStays: true);

        VectorAssert.Near(new Vector3(3, 0, 0), copy.Transform.Position);
        // The local position is worked out to keep the world position: (3, 0, 0) less the holder's
        // (0, 5, 0) is (3, -5, 0).
        VectorAssert.Near(new Vector3(3, -5, 0), copy.Transform.LocalPosition);
    }

    [Fact]
    public void References_inside_the_copied_hierarchy_point_at_the_copy_and_others_stay_shared()
    {
        var outside = new GameObject("outside");
        var template = GameObject.CreateTemplate("key");
        var head = new GameObject("head", template.Transform);
        var link = template.AddComponent<LinkComponent>();
        // One reference into the hierarchy, one out of it, and one to the copied root itself.
        link.Configure(head.Transform, outside.Transform, template);
        // An array with both kinds shows that the choice is made for each element, not for the
        // array as a whole.
        link.Parts = [head.Transform, outside.Transform];
        link.PartList = [head.Transform];
        link.Shared = new object();
        link.Numbers = [1, 2];

        var copy = GameObject.Instantiate(template).GetComponent<LinkComponent>()!;

        var copiedHead = copy.Transform.Find("head");
        Assert.Same(copiedHead, copy.Head);
        Assert.Same(outside.Transform, copy.Outside);
        Assert.Same(copy.GameObject, copy.Owner);
        Assert.Equal([copiedHead!, outside.Transform], copy.Parts);
        Assert.Equal([copiedHead!], copy.PartList);
        // An object that is neither part of the hierarchy nor a collection is shared by reference.
        Assert.Same(link.Shared, copy.Shared);
        // The array gets its own instance, so changing the copy's numbers leaves the template's
        // alone.
        Assert.NotSame(link.Numbers, copy.Numbers);
        // Redirecting must happen in the copy's fields and arrays only; the template still points
        // at its own head.
        Assert.Same(head.Transform, link.Head);
        Assert.Equal([head.Transform, outside.Transform], link.Parts);
    }

    [Fact]
    public void The_before_awake_hook_runs_on_the_copy_before_any_component_wakes()
    {
        var template = GameObject.CreateTemplate("t");
        template.AddComponent<LifecycleProbe>();
        new GameObject("child", template.Transform).AddComponent<LifecycleProbe>();
        var log = new List<string>();

        // The hook gets the finished copy while it is still asleep, which is the last chance to
        // set it up before Awake.
        var copy = GameObject.Instantiate(template, beforeAwake: clone =>
        {
            // Each probe gets the shared list before it wakes, or its Awake entry would go to its
            // own log.
            foreach (var probe in clone.GetComponentsInChildren<LifecycleProbe>(includeInactive: true))
            {
                probe.Log = log;
            }

            log.Add("hook");
        });

        // Awake and OnEnable run in pairs, first for the root and then for the child, instead of
        // every Awake first.
        Assert.Equal(["hook", "probe.Awake", "probe.OnEnable", "probe.Awake", "probe.OnEnable"], log);
        Assert.Equal(2, copy.GetComponentsInChildren<LifecycleProbe>().Length);
    }

    [Fact]
    public void Copying_a_component_returns_its_counterpart_on_the_copy()
    {
        var template = GameObject.CreateTemplate("t");
        template.AddComponent<LifecycleProbe>();
        var second = template.AddComponent<LifecycleProbe>();
        second.Label = "second";
        var holder = new GameObject("holder").Transform;

        // Passing a component copies its whole object; the result is the matching component on the
        // new object.
        var copy = GameObject.Instantiate(second, holder);

        Assert.Equal("second", copy.Label);
        Assert.NotSame(second, copy);
        Assert.Same(holder, copy.Transform.Parent);
        // Two components of one type sit on the object, so the counterpart has to be found by
        // position, here index 1, and not by type.
        Assert.Same(copy, copy.GetComponents<LifecycleProbe>()[1]);
    }

    /// <summary>
    /// Keeps its reference in a private field of a base class, so the test fails if copying looks
    /// only at the fields that the derived class declares.
    /// </summary>
    private class LinkBase : Component
    {
        private Transform? _head;

        public Transform? Head => _head;

        protected void SetHead(Transform head) => _head = head;
    }

    private sealed class LinkComponent : LinkBase
    {
        private Transform? _outside;
        private GameObject? _owner;

        public Transform? Outside => _outside;

        public GameObject? Owner => _owner;

        public Transform[] Parts { get; set; } = [];

        public List<Transform> PartList { get; set; } = [];

        public object? Shared { get; set; }

        public int[] Numbers { get; set; } = [];

        /// <summary>
        /// Sets the fields that have no public setter, so that the copy can only get them by
        /// copying fields, not through properties.
        /// </summary>
        public void Configure(Transform head, Transform outside, GameObject owner)
        {
            SetHead(head);
            _outside = outside;
            _owner = owner;
        }
    }
}
