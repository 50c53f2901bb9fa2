namespace Padlocks.Game;

/// <summary>Shows the application's version on the label of its own object.</summary>
public sealed class AppVersionText : Component
{
    protected override void Start() => GetComponent<Text>()!.Value = "v " + Application.Version;
}
