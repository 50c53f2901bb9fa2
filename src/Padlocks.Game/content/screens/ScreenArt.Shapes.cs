namespace Padlocks.Game;

internal sealed partial class ScreenArt
{
    private static SpritePainter Canvas(int width, int height, string name) =>
        new SpritePainter(width, height, name).Clear(Color.Clear);

    private static Brush Vertical(float top, float bottom, Color upper, Color lower) =>
        Brush.Linear(new Vector2(0, top), new Vector2(0, bottom), upper, lower);

    /// <summary>A paper card with a soft shadow and a warm edge.</summary>
    private static Sprite PaintPanel(int width, int height)
    {
        var painter = Canvas(width, height, "Panel");
        painter.RoundedRect(new Rect(6, 10, width - 12, height - 12), 34, Color.Black.WithAlpha(0.25f));
        painter.RoundedRect(new Rect(4, 2, width - 8, height - 12), 32, ScreenPalette.PaperEdge);
        painter.RoundedRect(new Rect(10, 8, width - 20, height - 24), 26,
            Vertical(8, height - 16, ScreenPalette.Paper, Color.Hex("#F6EBD6")));
        return painter.ToSprite("Panel");
    }

    private static Sprite PaintPill(int width, int height, Color fill, Color edge)
    {
        var painter = Canvas(width, height, "Pill");
        painter.RoundedRect(new Rect(0, 0, width, height), height / 2f, edge);
        painter.RoundedRect(new Rect(2, 2, width - 4, height - 4), (height - 4) / 2f, fill);
        return painter.ToSprite("Pill");
    }

    /// <summary>A raised button: a darker lip under a lighter face with a shine.</summary>
    private static Sprite PaintButton(int width, int height, Color face, Color lip)
    {
        var painter = Canvas(width, height, "Button");
        var radius = height * 0.32f;
        painter.RoundedRect(new Rect(0, 4, width, height - 4), radius, lip);
        painter.RoundedRect(new Rect(0, 0, width, height - 8), radius, Vertical(0, height - 8, Color.Lerp(face, Color.White, 0.25f), face));
        painter.RoundedRect(new Rect(10, 5, width - 20, (height - 8) * 0.38f), radius * 0.7f, Color.White.WithAlpha(0.22f));
        return painter.ToSprite("Button");
    }

    private static Sprite PaintRoundButton(int size, Color face, Color lip)
    {
        var painter = Canvas(size, size, "RoundButton");
        var centre = new Vector2(size / 2f);
        painter.Circle(centre + new Vector2(0, 2), size / 2f - 1, lip);
        painter.Circle(centre - new Vector2(0, 1), size / 2f - 3, Vertical(0, size, Color.Lerp(face, Color.White, 0.25f), face));
        return painter.ToSprite("RoundButton");
    }

    private static Sprite PaintCloseButton(int size)
    {
        var painter = Canvas(size, size, "Close");
        var centre = new Vector2(size / 2f);
        painter.Circle(centre, size / 2f - 1, ScreenPalette.White);
        painter.Circle(centre, size / 2f - 4, Vertical(0, size, ScreenPalette.Red, ScreenPalette.RedDeep));
        var arm = size * 0.17f;
        painter.Line(centre - new Vector2(arm), centre + new Vector2(arm), size * 0.12f, ScreenPalette.White);
        painter.Line(centre + new Vector2(arm, -arm), centre + new Vector2(-arm, arm), size * 0.12f, ScreenPalette.White);
        return painter.ToSprite("Close");
    }

    private static Sprite PaintBarFill(int width, int height)
    {
        var painter = Canvas(width, height, "TimeFill");
        painter.RoundedRect(new Rect(3, 3, width - 6, height - 6), (height - 6) / 2f,
            Brush.Linear(Vector2.Zero, new Vector2(width, 0), ScreenPalette.TimeLow, ScreenPalette.TimeFull));
        painter.RoundedRect(new Rect(8, 5, width - 16, (height - 6) * 0.3f), 3, Color.White.WithAlpha(0.35f));
        return painter.ToSprite("TimeFill");
    }

    private static Sprite PaintSwitch(int width, int height, bool isOn)
    {
        var painter = Canvas(width, height, isOn ? "SwitchOn" : "SwitchOff");
        var track = isOn ? ScreenPalette.GreenDeep : ScreenPalette.GreyDeep;
        painter.RoundedRect(new Rect(0, 0, width, height), height / 2f, track);
        painter.RoundedRect(new Rect(3, 3, width - 6, height - 6), (height - 6) / 2f, isOn ? ScreenPalette.Green : ScreenPalette.Grey);
        var knob = new Vector2(isOn ? width - height / 2f : height / 2f, height / 2f);
        painter.Circle(knob + new Vector2(0, 2), height / 2f - 5, Color.Black.WithAlpha(0.2f));
        painter.Circle(knob, height / 2f - 6, ScreenPalette.White);
        return painter.ToSprite(isOn ? "SwitchOn" : "SwitchOff");
    }

    /// <summary>Rays around a glow, fading out towards the edge; it is turned behind the win caption.</summary>
    private static Sprite PaintBurst(int size)
    {
        var painter = Canvas(size, size, "Burst");
        var centre = new Vector2(size / 2f);
        var outer = size / 2f;
        const int rays = 12;
        for (var i = 0; i < rays; i++)
        {
            var a = i * MathF.Tau / rays;
            var b = a + MathF.Tau / rays / 2;
            painter.Polygon(
                [centre, centre + outer * new Vector2(MathF.Cos(a), MathF.Sin(a)), centre + outer * new Vector2(MathF.Cos(b), MathF.Sin(b))],
                Brush.Radial(centre, outer, ScreenPalette.Gold.WithAlpha(0.9f), ScreenPalette.Gold.WithAlpha(0f)));
        }

        painter.Circle(centre, outer * 0.55f, Brush.Radial(centre, outer * 0.55f, Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0f)));
        return painter.ToSprite("Burst");
    }

    /// <summary>A banner with folded ends, for a caption laid over it.</summary>
    private static Sprite PaintRibbon(int width, int height, Color face, Color fold)
    {
        var painter = Canvas(width, height, "Ribbon");
        var tail = height * 0.55f;
        painter.Polygon([new(0, height * 0.25f), new(tail, height * 0.25f), new(tail, height), new(0, height), new(tail * 0.45f, height * 0.62f)], fold);
        painter.Polygon([new(width, height * 0.25f), new(width - tail, height * 0.25f), new(width - tail, height), new(width, height), new(width - tail * 0.45f, height * 0.62f)], fold);
        painter.RoundedRect(new Rect(tail * 0.6f, 0, width - tail * 1.2f, height * 0.8f), 10,
            Vertical(0, height * 0.8f, Color.Lerp(face, Color.White, 0.2f), face));
        return painter.ToSprite("Ribbon");
    }
}
