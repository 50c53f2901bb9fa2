namespace Padlocks.Raylib;

internal sealed class RaylibMouse : IMouseReader
{
    public MouseSample Read() => new(
        Raylib_cs.Raylib.GetMousePosition(),
        Raylib_cs.Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left),
        Raylib_cs.Raylib.GetMouseWheelMove(),
        Raylib_cs.Raylib.IsCursorOnScreen());
}
