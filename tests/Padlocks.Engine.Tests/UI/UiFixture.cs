namespace Padlocks.Engine.Tests;

/// <summary>Builds small canvases in a headless world whose screen is 540 x 960 (half the reference size).</summary>
internal static class UiFixture
{
    public static Canvas Canvas(int sortOrder = 0, string name = "Canvas")
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A graphic of <paramref name="size"/> canvas units centred on <paramref name="center"/>.</summary>
    public static T Add<T>(Transform parent, Vector2 center, Vector2 size, string name = "Item")
        where T : Graphic, new()
    {
        var item = new GameObject(name);
        item.Transform.SetParent(parent, worldPositionStays: false);
        item.Transform.Position = new Vector3(center, 0);
        var graphic = item.AddComponent<T>();
        graphic.Size = size;
        return graphic;
    }

    public static Button AddButton(Transform parent, Vector2 center, Vector2 size, string name = "Button")
    {
        var image = Add<Image>(parent, center, size, name);
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>Canvas units to screen pixels on the default 540 x 960 screen.</summary>
    public static Vector2 Screen(float canvasX, float canvasY) => new(canvasX / 2, canvasY / 2);
}
