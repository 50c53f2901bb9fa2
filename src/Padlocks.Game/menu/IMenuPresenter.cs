namespace Padlocks.Game;

/// <summary>How the menu manager drives a presenter.</summary>
public interface IMenuPresenter<TMenuName>
    where TMenuName : struct, Enum
{
    TMenuName MenuName { get; }

    MenuMode MenuMode { get; }

    void Close();

    void DestroyView();

    bool IsAlreadyOpened { get; }

    void Open<TMenuData>(TMenuData? data)
        where TMenuData : IMenuData;

    /// <summary>The view the presenter holds, if it is of that type; never creates one.</summary>
    TView? GetView<TView>()
        where TView : Component, IMenu;
}
