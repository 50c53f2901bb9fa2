namespace Padlocks.App.Tests;

/// <summary>Empties a bar and a ring over ten seconds and starts again, to show fill amounts moving.</summary>
internal sealed class DemoCountdown : Component
{
    private const float Seconds = 10f;

    private Image? _bar;
    private Image? _ring;
    private float _left = Seconds;

    public void Bind(Image bar, Image ring)
    {
        _bar = bar;
        _ring = ring;
    }

    protected override void Update()
    {
        _left -= Time.DeltaTime;
        if (_left <= 0f)
        {
            _left += Seconds;
        }

        var amount = _left / Seconds;
        if (_bar is not null)
        {
            _bar.FillAmount = amount;
        }

        if (_ring is not null)
        {
            _ring.FillAmount = amount;
        }
    }
}
