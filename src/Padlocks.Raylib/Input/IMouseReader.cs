namespace Padlocks.Raylib;

/// <summary>Where the window loop reads the mouse from: the real one, or a script in tests.</summary>
public interface IMouseReader
{
    MouseSample Read();
}
