namespace Padlocks.Game;

/// <summary>
/// Small builders of user-interface objects under a parent, placed in canvas units from the
/// parent. Pictures take twice their sprite's pixel size unless told otherwise, since the sprites
/// are painted for the default window, half the reference canvas.
/// </summary>
internal static class UiParts
{
    public static GameObject Node(Transform parent, string name, Vector2 position)
    {
        var node = new GameObject(name, parent);
        node.Transform.LocalPosition = new Vector3(position, 0f);
        return node;
    }

    /// <summary>A picture that lets fingers through.</summary>
    public static Image Picture(Transform parent, string name, Sprite? sprite, Vector2 position, Vector2? size = null, Color? color = null)
    {
        var image = Node(parent, name, position).AddComponent<Image>();
        image.Sprite = sprite;
        image.Size = size ?? (sprite is null ? new Vector2(100) : new Vector2(sprite.Width, sprite.Height) * 2f);
        image.Color = color ?? Color.White;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A label that lets fingers through.</summary>
    public static Text Label(Transform parent, string name, string value, Vector2 position, Vector2 size, float fontSize, Color color,
        bool bold = true, TextAlign align = TextAlign.Center)
    {
        var text = Node(parent, name, position).AddComponent<Text>();
        text.Value = value;
        text.Size = size;
        text.FontSize = fontSize;
        text.Color = color;
        text.Bold = bold;
        text.Align = align;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A button whose picture is its hit area.</summary>
    public static Button PictureButton(Transform parent, string name, Sprite? sprite, Vector2 position, Vector2? size = null, Color? color = null)
    {
        var image = Picture(parent, name, sprite, position, size, color);
        image.RaycastTarget = true;
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>A button with a centred caption, and an icon left of it when given.</summary>
    public static Button CaptionButton(Transform parent, string name, Sprite sprite, Vector2 position, string caption, Sprite? icon = null)
    {
        var button = PictureButton(parent, name, sprite, position);
        var size = button.GetComponent<Image>()!.Size;
        var captionX = icon is null ? 0f : size.X * 0.08f;
        Label(button.Transform, "Caption", caption, new Vector2(captionX, size.Y * 0.04f), new Vector2(size.X * 0.8f, size.Y * 0.6f), size.Y * 0.36f, Color.White);
        if (icon is not null)
        {
            Picture(button.Transform, "Icon", icon, new Vector2(-size.X * 0.34f, size.Y * 0.04f));
        }

        return button;
    }

    /// <summary>
    /// An empty paper card centred at <paramref name="position"/>, as tall as the rows later put
    /// in its layout; what belongs on its edges goes under the layout's top and bottom.
    /// </summary>
    public static CardLayout Card(Transform parent, ScreenArt art, Vector2 position, float width, float topPadding, float bottomPadding, float gap)
    {
        var layout = Node(parent, "Card", position).AddComponent<CardLayout>();
        layout.Art = art;
        layout.Card = Picture(layout.Transform, "Paper", null, Vector2.Zero, new Vector2(width, 0f));
        layout.Card.RaycastTarget = true;
        layout.Top = Node(layout.Transform, "Top", Vector2.Zero).Transform;
        layout.Bottom = Node(layout.Transform, "Bottom", Vector2.Zero).Transform;
        layout.TopPadding = topPadding;
        layout.BottomPadding = bottomPadding;
        layout.Gap = gap;
        return layout;
    }

    /// <summary>A dark shade over the whole screen, however wide the window, that keeps fingers off what lies under it.</summary>
    public static Image Shade(Transform parent)
    {
        var shade = Picture(parent, "Shade", null, new Vector2(540f, 960f), new Vector2(8000f, 4000f), ScreenPalette.Dim);
        shade.RaycastTarget = true;
        return shade;
    }
}
