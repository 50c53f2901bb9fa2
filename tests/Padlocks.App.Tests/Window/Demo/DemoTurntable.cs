namespace Padlocks.App.Tests;

/// <summary>Turns its object slowly about the vertical axis, so the demonstration is seen from all sides.</summary>
internal sealed class DemoTurntable : Component
{
    public float DegreesPerSecond { get; set; } = 12f;

    protected override void Update() =>
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathEx.Deg2Rad * DegreesPerSecond * Time.DeltaTime) * Transform.Rotation;
}
