using Padlocks.Raylib;

namespace Padlocks.FrameHarness;

/// <summary>
/// A mouse whose left button is held over the board and which goes once round a circle every
/// turn of frames, a new position each frame, so the drag ends where it began and the camera
/// comes back to where it was.
/// </summary>
internal sealed class DraggingMouse(Vector2 centre, float radius, int framesPerTurn) : IMouseReader
{
    private int _frame;

    /// <summary>Whether the button is down; while it is, every read moves the mouse on.</summary>
    public bool Held { get; set; }

    public MouseSample Read()
    {
        var angle = _frame * MathF.Tau / framesPerTurn;
        if (Held)
        {
            _frame = (_frame + 1) % framesPerTurn;
        }

        return new MouseSample(centre + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))), Held);
    }
}
