/*
 * Records lifecycle calls as "Label.Method" strings and counts the two per-frame ones, so tests
 * can check order and number. Each probe starts with its own list; giving several probes the same
 * Log interleaves their entries in call order, with Label telling them apart.
 */
namespace Padlocks.Engine.Tests;

/// <summary>A component that writes each lifecycle call it receives into a shared log.</summary>
public sealed class LifecycleProbe : Component
{
    public List<string> Log { get; set; } = [];

    public string Label { get; set; } = "probe";

    public int Updates { get; private set; }

    public int LateUpdates { get; private set; }

    protected override void Awake() => Log.Add($"{Label}.Awake");

    protected override void OnEnable() => Log.Add($"{Label}.OnEnable");

    protected override void Start() => Log.Add($"{Label}.Start");

    protected override void Update()
    {
        Updates++;
        Log.Add($"{Label}.Update");
    }

    protected override void LateUpdate()
    {
        LateUpdates++;
        Log.Add($"{Label}.LateUpdate");
    }

    protected override void OnDisable() => Log.Add($"{Label}.OnDisable");

    protected override void OnDestroy() => Log.Add($"{Label}.OnDestroy");
}
