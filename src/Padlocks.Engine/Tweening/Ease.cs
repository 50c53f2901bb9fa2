namespace Padlocks.Engine;

/// <summary>The shape of a tween's progress over time; the back eases overshoot by 1.70158.</summary>
public enum Ease
{
    Linear,
    InBack,
    OutBack,
    InSine,
    OutSine,
    InOutSine,
    OutQuad,
    InQuad,
    InOutQuad,
}
