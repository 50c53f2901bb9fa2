namespace Padlocks.Game.Tests;

/// <summary>A view with a member the container would fill, to show that copies are not injected.</summary>
public sealed class TestMenuView : BaseMenuView
{
    [Inject]
    private TestService? _service = null;

    public TestService? Service => _service;
}
