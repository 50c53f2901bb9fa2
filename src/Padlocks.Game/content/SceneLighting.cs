namespace Padlocks.Game;

/// <summary>A warm key light from the upper left and a cool, bright ambient, so lacquer and metal both read.</summary>
public static class SceneLighting
{
    public static DirectionalLight Create()
    {
        RenderSettings.AmbientColor = new Color(0.46f, 0.5f, 0.58f);
        var light = new GameObject("Light").AddComponent<DirectionalLight>();
        light.Transform.Rotation = Rotation.Euler(48f, 35f, 0f);
        light.Color = Color.Hex("#FFF4E0");
        light.Intensity = 0.85f;
        return light;
    }
}
