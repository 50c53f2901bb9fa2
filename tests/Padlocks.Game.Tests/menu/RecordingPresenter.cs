namespace Padlocks.Game.Tests;

/// <summary>
/// A presenter whose name and mode a test may change and whose hooks write to the shared log:
/// "First OnShow inactive 7", "First UpdatePresenter", "First OnHide".
/// </summary>
public abstract class RecordingPresenter<TMenu> : BaseMenuPresenter<TestMenuName, TestMenuData, TMenu>
    where TMenu : BaseMenuView
{
    private readonly MenuLog _log;
    private readonly string _label;

    protected RecordingPresenter(MenuLog log, TestMenuName name)
    {
        _log = log;
        _label = name.ToString();
        Name = name;
    }

    public TestMenuName Name { get; set; }

    public MenuMode Mode { get; set; } = MenuMode.Additive;

    public override TestMenuName MenuName => Name;

    public override MenuMode MenuMode => Mode;

    public TestMenuData? Data => MenuData;

    /// <summary>Runs after each hide hook, for tests whose hooks reach the manager again.</summary>
    public Action? Hidden { get; set; }

    protected override void UpdatePresenter() => _log.Entries.Add($"{_label} UpdatePresenter");

    protected override void OnShow(TestMenuData? data)
    {
        var shown = _view.IsAlive() && _view!.GameObject.ActiveSelf ? "active" : "inactive";
        _log.Entries.Add($"{_label} OnShow {shown} {(data is null ? "none" : $"{data.Value}")}");
    }

    protected override void OnHide()
    {
        _log.Entries.Add($"{_label} OnHide");
        Hidden?.Invoke();
    }
}
