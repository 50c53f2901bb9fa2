/*
 * Paints the game's flat pictures in code. The key, slot frame and lock each open a SpritePainter
 * of fixed size, lay shapes from back to front and turn the result into a sprite; later shapes
 * cover earlier ones, so the order of the calls is part of the picture. Key serves both the
 * palette's keys and the gold master key, taking its silhouette from Shape, while the goal panel
 * leaves its painting to SpriteShapes.
 */
namespace Padlocks.Game;

/// <summary>The painted pictures of the game-play screen: key icons, the slot frame, the goal panel and the lock.</summary>
public static class GameSprites
{
    /// <summary>
    /// Shape's coordinates are fixed numbers fitted to this canvas, so a new size needs new shapes
    /// too. KeyTemplates shows the master key at half of it, 110 by 60.
    /// </summary>
    public const int KeyWidth = 220;
    public const int KeyHeight = 120;

    /// <summary>
    /// List position equals colour id, since the ids run in order from 0 to Count - 1.
    /// </summary>
    public static List<Sprite> KeySprites() =>
        [.. Enumerable.Range(0, Palette.Count).Select(id => Key(Palette.Colors[id], $"Key {Palette.Names[id]}"))];

    /// <summary>A key lying left to right, bow first, teeth down, drawn in the colour with a dark outline.</summary>
    public static Sprite Key(Color color, string name)
    {
        var painter = new SpritePainter(KeyWidth, KeyHeight, name);
        var outline = Palette.Darker(color, 0.55f);
        var light = Color.Lerp(color, Color.White, 0.45f);
        // The silhouette goes down twice, first grown by 7 in the dark colour, then at true size,
        // so a dark rim stays visible: the bow's radius is 41, then 34.
        Shape(painter, outline, 7f);
        Shape(painter, Brush.Linear(new Vector2(0f, 20f), new Vector2(0f, 100f), light, color), 0f);
        // The hole is painted, not cut out: a cream disc of radius 11 over a dark one of 17 leaves
        // a ring 6 wide.
        painter.Circle(new Vector2(52f, 60f), 17f, outline);
        painter.Circle(new Vector2(52f, 60f), 11f, Color.Hex("#FFF6E4"));
        painter.Line(new Vector2(96f, 52f), new Vector2(196f, 52f), 5f, Color.White.WithAlpha(0.45f));
        return painter.ToSprite(name);
    }

    public static Sprite MasterKey() => Key(Palette.Gold, "Master key");

    /// <summary>A cream slot with a soft rim; the slot's picture sits inside it.</summary>
    public static Sprite SlotFrame()
    {
        var painter = new SpritePainter(160, 160, "Slot frame");
        var area = new Rect(4f, 4f, 152f, 152f);
        // The shadow ends at 156 and the face painted over it at 150, so a strip 6 high shows
        // below.
        painter.RoundedRect(new Rect(4f, 10f, 152f, 146f), 30f, Color.Hex("#2C4A66").WithAlpha(0.35f));
        painter.RoundedRect(new Rect(4f, 4f, 152f, 146f), 30f, Brush.Linear(new Vector2(0f, 4f), new Vector2(0f, 150f), Color.Hex("#FFFFFF"), Color.Hex("#E9DCC2")));
        painter.RoundedRectOutline(area with { Height = 146f }, 30f, 6f, Color.Hex("#C9A56B"));
        return painter.ToSprite("Slot frame");
    }

    /// <summary>The rounded panel behind the goal's keys.</summary>
    public static Sprite GoalPanel() =>
        SpriteShapes.ShadowedPanel(
            "Goal panel", 420, 180, faceHeight: 170f, radius: 48f, drop: 10f, Color.Hex("#1F3550").WithAlpha(0.35f),
            Color.Hex("#FFFDF6"), Color.Hex("#F1E3C6"), rim: 8f, Color.Hex("#D4AE6E"));

    /// <summary>A small padlock icon.</summary>
    public static Sprite Lock()
    {
        var painter = new SpritePainter(128, 128, "Lock");
        // The ring goes first because the body, starting at y 52, must cover its lower half and
        // leave only an arch.
        painter.Ring(new Vector2(64f, 50f), 34f, 13f, Palette.Steel);
        painter.RoundedRect(new Rect(18f, 52f, 92f, 70f), 18f, Brush.Linear(new Vector2(0f, 52f), new Vector2(0f, 122f), Color.Hex("#FFD15C"), Palette.Gold));
        painter.Circle(new Vector2(64f, 80f), 10f, Palette.Keyhole);
        painter.Polygon([new Vector2(58f, 82f), new Vector2(70f, 82f), new Vector2(67f, 104f), new Vector2(61f, 104f)], Palette.Keyhole);
        return painter.ToSprite("Lock");
    }

    /// <summary>
    /// Corner radii grow together with the rectangles, which keeps the rim even around the corners.
    /// </summary>
    private static void Shape(SpritePainter painter, Brush brush, float grow)
    {
        painter.Circle(new Vector2(52f, 60f), 34f + grow, brush);
        painter.RoundedRect(SpriteShapes.Grow(new Rect(80f, 50f, 126f, 20f), grow), 8f + grow, brush);
        painter.RoundedRect(SpriteShapes.Grow(new Rect(176f, 66f, 16f, 32f), grow), 4f + grow, brush);
        painter.RoundedRect(SpriteShapes.Grow(new Rect(150f, 66f, 14f, 24f), grow), 4f + grow, brush);
    }
}
