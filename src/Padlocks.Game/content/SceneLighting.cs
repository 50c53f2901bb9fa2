namespace Padlocks.Game;

/// <summary>
/// A gentle warm key light from the upper left over a bright, slightly cool ambient: with the
/// renderer's fill from the eye, a surface shows close to its own colour from every side, and the
/// key light only shapes it.
/// </summary>
public static class SceneLighting
{
    public static DirectionalLight Create()
    {
        RenderSettings.AmbientColor = new Color(0.42f, 0.44f, 0.48f);
        var light = new GameObject("Light").AddComponent<DirectionalLight>();
        light.Transform.Rotation = Rotation.Euler(48f, 35f, 0f);
        light.Color = Color.Hex("#FFF4E0");
        light.Intensity = 0.3f;
        return light;
    }
}
