namespace Padlocks.Game.Tests;

/// <summary>The smallest view a presenter can drive.</summary>
public sealed class TestMenuView : Component, IMenu
{
    [Inject]
    private TestService? _service = null;

    public TestService? Service => _service;

    public bool ActiveSelf => GameObject.ActiveInHierarchy;

    public bool DestroyWhenClosed => false;

    public void SetActive(bool active) => GameObject.SetActive(active);

    public void InitializeView()
    {
    }

    public void UpdateView()
    {
    }

    public void Open() => SetActive(true);

    public void Close() => SetActive(false);

    public void Dispose(bool disposing) => SetActive(false);

    public void Dispose() => SetActive(false);
}
