namespace Padlocks.Game.Tests;

/// <summary>A pooled item that records what its pool and spawner ask of it.</summary>
public sealed class TestItem : Component, ISpawnItem<TestItemData>
{
    [Inject]
    private TestService? _service = null;

    public TestService? Service => _service;

    public TestItemData ItemModel { get; set; } = null!;

    public List<string> Calls { get; private set; } = [];

    public void SetActive(bool isActive)
    {
        Calls.Add(isActive ? "show" : "hide");
        GameObject.SetActive(isActive);
    }

    public void ReInitialize(TestItemData itemModel)
    {
        Calls.Add("bind " + (itemModel?.Name ?? "none"));
        ItemModel = itemModel!;
    }

    public void Dispose()
    {
    }

    // Copies of a template must not share the template's record.
    protected override void Awake() => Calls = [];
}
