namespace Padlocks.Game;

/// <summary>Close every open menu except the named ones.</summary>
public sealed class CloseOtherMenuEvent : BaseCloseOthersMenuEvent<MenuNames>
{
    public CloseOtherMenuEvent(MenuNames[] keepMenuNames)
        : base(keepMenuNames)
    {
        KeepMenuNames = keepMenuNames;
    }

    public MenuNames[] KeepMenuNames { get; set; }
}
