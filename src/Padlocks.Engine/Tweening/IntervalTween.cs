namespace Padlocks.Engine;

/// <summary>A tween that moves nothing: a wait that ends in its completion callback.</summary>
internal sealed class IntervalTween : Tween
{
    public IntervalTween(float duration)
        : base(duration)
    {
    }

    private protected override void Startup()
    {
    }

    private protected override void Apply(double easedProgress)
    {
    }
}
