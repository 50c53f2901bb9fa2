namespace Padlocks.Raylib;

/// <summary>The window's mouse, with every press and release the window system reported since the last frame.</summary>
internal sealed class RaylibMouse : IMouseReader
{
    private bool? _logged;

    public MouseSample Read()
    {
        // The window is open by the first read, and each window has a mouse of its own.
        _logged ??= GlfwButtonLog.TryInstall();
        return new MouseSample(
            Raylib_cs.Raylib.GetMousePosition(),
            Raylib_cs.Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left),
            Raylib_cs.Raylib.GetMouseWheelMove(),
            Raylib_cs.Raylib.IsCursorOnScreen(),
            _logged == true ? GlfwButtonLog.TakeChanges() : 0);
    }
}
