using Padlocks.Raylib;

namespace Padlocks.App.Tests;

/// <summary>A mouse that does what the test says, one sample a frame, and rests where it stopped.</summary>
internal sealed class ScriptedMouse : IMouseReader
{
    private readonly Queue<MouseSample> _script = new();
    private MouseSample _resting = new(new Vector2(-100f, -100f), false);

    public void Click(Vector2 window)
    {
        _script.Enqueue(new MouseSample(window, false));
        _script.Enqueue(new MouseSample(window, true));
        _script.Enqueue(new MouseSample(window, true));
        _script.Enqueue(new MouseSample(window, false));
    }

    public MouseSample Read()
    {
        if (_script.TryDequeue(out var sample))
        {
            _resting = sample with { Wheel = 0f };
            return sample;
        }

        return _resting;
    }
}
