namespace Padlocks.Game;

/// <summary>The tutorial's painted pictures: the pointing hand in its two looks, the text bubble and the turn arrow.</summary>
public static class TutorialArt
{
    public const int HandWidth = 160;
    public const int HandHeight = 210;

    /// <summary>Where the fingertip is, as a pivot of the hand picture (0..1 from the bottom left).</summary>
    public static readonly Vector2 FingertipPivot = new(62f / HandWidth, 1f - (12f / HandHeight));

    private static readonly Color Skin = Color.Hex("#FFE2C6");
    private static readonly Color SkinShade = Color.Hex("#F2B98E");
    private static readonly Color Outline = Color.Hex("#3A2A22");

    public static Sprite Hand() => PaintHand("Hand", pressed: false);

    /// <summary>The hand pressing, with a ripple round the fingertip.</summary>
    public static Sprite HandTap() => PaintHand("Hand tap", pressed: true);

    /// <summary>The ring that flashes round the fingertip at each press.</summary>
    public static Sprite Ripple()
    {
        var painter = new SpritePainter(96, 96, "Tap ripple");
        painter.Ring(new Vector2(48f, 48f), 44f, 8f, Color.White.WithAlpha(0.9f));
        painter.Ring(new Vector2(48f, 48f), 30f, 5f, Color.Hex("#4DA3FF").WithAlpha(0.7f));
        return painter.ToSprite("Tap ripple");
    }

    /// <summary>A soft rounded bubble behind a tutorial text.</summary>
    public static Sprite Bubble() =>
        SpriteShapes.ShadowedPanel(
            "Tutorial bubble", 480, 160, faceHeight: 150f, radius: 44f, drop: 8f, Color.Hex("#10182B").WithAlpha(0.3f),
            Color.Hex("#FFFFFF"), Color.Hex("#EEF4FF"), rim: 6f, Color.Hex("#4DA3FF"));

    /// <summary>A wide arc with a head at each end: the board turns either way.</summary>
    public static Sprite TurnArrow()
    {
        var painter = new SpritePainter(360, 160, "Turn arrow");
        var white = Color.White;
        var shadow = Color.Hex("#10182B").WithAlpha(0.35f);
        foreach (var (brush, lift) in new[] { ((Brush)shadow, 6f), ((Brush)white, 0f) })
        {
            var previous = ArcPoint(0f, lift);
            for (var step = 1; step <= 24; step++)
            {
                var next = ArcPoint(step / 24f, lift);
                painter.Line(previous, next, 16f, brush);
                previous = next;
            }

            painter.Polygon([new Vector2(8f, 96f + lift), new Vector2(62f, 70f + lift), new Vector2(56f, 128f + lift)], brush);
            painter.Polygon([new Vector2(352f, 96f + lift), new Vector2(298f, 70f + lift), new Vector2(304f, 128f + lift)], brush);
        }

        return painter.ToSprite("Turn arrow");
    }

    // A shallow smile-shaped arc across the picture; y runs down in the painter.
    private static Vector2 ArcPoint(float t, float lift)
    {
        var angle = MathF.PI * (0.15f + (0.7f * t));
        return new Vector2(180f - (150f * MathF.Cos(angle)), 30f + (80f * MathF.Sin(angle)) + lift);
    }

    private static Sprite PaintHand(string name, bool pressed)
    {
        var painter = new SpritePainter(HandWidth, HandHeight, name);
        if (pressed)
        {
            painter.Ring(new Vector2(62f, 14f), 13f, 4f, Color.White.WithAlpha(0.9f));
        }

        HandShape(painter, Outline, 5f);
        HandShape(painter, Brush.Linear(new Vector2(0f, 20f), new Vector2(0f, 200f), Skin, SkinShade), 0f);
        painter.RoundedRect(new Rect(50f, 22f, 10f, 70f), 5f, Color.White.WithAlpha(0.35f));
        painter.Line(new Vector2(84f, 112f), new Vector2(84f, 128f), 3f, Outline.WithAlpha(0.5f));
        painter.Line(new Vector2(108f, 116f), new Vector2(108f, 130f), 3f, Outline.WithAlpha(0.5f));
        return painter.ToSprite(name);
    }

    // The index finger up, the other three folded on the palm and the thumb across.
    private static void HandShape(SpritePainter painter, Brush brush, float grow)
    {
        painter.RoundedRect(SpriteShapes.Grow(new Rect(44f, 10f, 36f, 120f), grow), 18f + grow, brush);
        painter.RoundedRect(SpriteShapes.Grow(new Rect(76f, 84f, 30f, 52f), grow), 15f + grow, brush);
        painter.RoundedRect(SpriteShapes.Grow(new Rect(102f, 92f, 28f, 48f), grow), 14f + grow, brush);
        painter.RoundedRect(SpriteShapes.Grow(new Rect(124f, 102f, 26f, 42f), grow), 13f + grow, brush);
        painter.RoundedRect(SpriteShapes.Grow(new Rect(34f, 112f, 116f, 92f), grow), 34f + grow, brush);
        painter.RoundedRect(SpriteShapes.Grow(new Rect(12f, 120f, 56f, 34f), grow), 17f + grow, brush);
    }
}
