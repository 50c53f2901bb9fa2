/*
 * Lays out one label through the host's canvas at several panel scales and compares each result
 * with the full-size layout, so that scaling changes the letter size but not where the lines
 * break.
 */
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

[Collection(WindowCollection.Name)]
public sealed class ScaledTextTests : DemoWindowTest
{
    [DisplayFact]
    public void A_label_in_a_scaling_panel_shrinks_its_letters_with_the_panel_and_keeps_its_line_breaks()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var panel = new GameObject("Panel", canvas.Transform);
        panel.Transform.Position = new Vector3(540f, 960f, 0f);
        var label = new GameObject("Label", panel.Transform).AddComponent<Text>();
        label.Size = new Vector2(420f, 300f);
        label.FontSize = 90f;
        label.Value = "Next level is waiting";
        using var host = new RaylibHost(TestWorld);
        host.Run(2);

        // The snapshot holds the full-size lines while the same label is laid out again below.
        var whole = host.Canvas.Layout(canvas, label, Screen.Height)!.Snapshot();
        Assert.True(whole.Lines.Count > 1, "the label should need more than one line at full size");
        foreach (var scale in new[] { 0.75f, 0.5f, 0.2f })
        {
            panel.Transform.LocalScale = new Vector3(scale);
            var scaled = host.Canvas.Layout(canvas, label, Screen.Height)!;

            Assert.Equal(whole.Size * scale, scaled.Size, 3);
            Assert.Equal(Words(whole), Words(scaled));
        }

        // At scale zero there is nothing to draw, and the layout is null rather than an empty
        // block.
        panel.Transform.LocalScale = Vector3.Zero;
        Assert.Null(host.Canvas.Layout(canvas, label, Screen.Height));
    }

    /// <summary>
    /// Each line is UTF-8 ended by a zero byte, so only the bytes before the first zero are text.
    /// </summary>
    private static List<string> Words(TextBlock block) =>
        [.. block.Lines.Select(line => System.Text.Encoding.UTF8.GetString(line.Utf8, 0, Array.IndexOf(line.Utf8, (byte)0)))];
}
