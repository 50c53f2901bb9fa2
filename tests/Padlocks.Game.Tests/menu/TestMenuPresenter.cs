/*
 * Answers with a fixed name and mode and ignores opening, closing and destroying, so View is the
 * only state a test can change.
 */
namespace Padlocks.Game.Tests;

/// <summary>A presenter that holds whatever view the test gives it.</summary>
public sealed class TestMenuPresenter : IMenuPresenter<TestMenuName>
{
    public Component? View { get; set; }

    public TestMenuName MenuName => TestMenuName.First;

    public MenuMode MenuMode => MenuMode.Additive;

    public bool IsAlreadyOpened => false;

    public void Close()
    {
    }

    public void DestroyView()
    {
    }

    public void Open<TMenuData>(TMenuData? data)
        where TMenuData : IMenuData
    {
    }

    /// <summary>
    /// Yields null both when View is unset and when it is of another type.
    /// </summary>
    public TView? GetView<TView>()
        where TView : Component, IMenu =>
        View as TView;
}
