namespace Padlocks.Engine.Tests;

public sealed class ComponentLifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_new_component_wakes_and_enables_at_once_and_starts_before_its_first_update()
    {
        var probe = new GameObject("a").AddComponent<LifecycleProbe>();
        Assert.Equal(["probe.Awake", "probe.OnEnable"], probe.Log);

        _host.Step(2);

        Assert.Equal(
            ["probe.Awake", "probe.OnEnable", "probe.Start", "probe.Update", "probe.LateUpdate", "probe.Update", "probe.LateUpdate"],
            probe.Log);
    }

    [Fact]
    public void A_destroyed_object_stays_alive_until_the_end_of_the_frame()
    {
        var go = new GameObject("doomed");
        var probe = go.AddComponent<LifecycleProbe>();
        var aliveDuringLateUpdate = false;
        _host.World.AddTickable(() => GameObject.Destroy(go));
        _host.World.AddLateUpdate(() => aliveDuringLateUpdate = go.IsAlive() && go.ActiveInHierarchy);

        _host.Step();

        Assert.True(aliveDuringLateUpdate);
        Assert.False(go.IsAlive());
        Assert.False(probe.IsAlive());
        Assert.Equal(["probe.OnDisable", "probe.OnDestroy"], probe.Log[^2..]);
    }
}
