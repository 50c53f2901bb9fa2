/*
 * Puts the window host through conditions a player's machine can cause: extreme sizes, minimising,
 * missing sound, a broken font file, and a long run of created and destroyed objects. The tests
 * build the demo scene, run some frames to settle it, apply the disturbance and then check that
 * the demo still draws. Tests that click feed a ScriptedMouse to the host instead of the real
 * pointer.
 */
using Padlocks.Raylib;
using Rl = Raylib_cs;

namespace Padlocks.App.Tests;

[Collection(WindowCollection.Name)]
public sealed class WindowFaultTests : DemoWindowTest
{
    protected override void Dispose(bool disposing)
    {
        // The variable belongs to the whole process, so a font chosen by one test would otherwise
        // leak into later ones.
        Environment.SetEnvironmentVariable(FontLocator.Variable, null);
        base.Dispose(disposing);
    }

    [DisplayFact]
    public void Tiny_and_huge_window_sizes_are_followed_and_the_restored_window_draws_as_before()
    {
        var demo = DemoScene.Build();
        using var host = new RaylibHost(TestWorld);
        host.Run(3);
        var followed = new List<(int, int)>();
        foreach (var (width, height) in new[] { (1, 1), (3000, 5000), (4000, 200), (540, 960) })
        {
            Rl.Raylib.SetWindowSize(width, height);
            host.Run(5);
            // The size is taken from the world after five frames, which shows that the resize
            // reached the game and not just the native window.
            followed.Add((TestWorld.Screen.Width, TestWorld.Screen.Height));
        }

        Assert.Equal([(1, 1), (3000, 5000), (4000, 200), (540, 960)], followed);
        AssertDrawsTheDemo(host, demo, fewestLabelPixels: 200);
    }

    [DisplayFact]
    public void A_minimised_window_keeps_the_game_running_without_drawing_and_draws_again_when_restored()
    {
        var demo = DemoScene.Build();
        var mouse = new ScriptedMouse();
        using var host = new RaylibHost(TestWorld) { Mouse = mouse };
        host.Run(3);
        var ticks = 0;
        // Serves as a frame counter: the setter runs as the tween advances, and a length of 100
        // keeps it from finishing during the test.
        Tweens.To(() => 0f, _ => ticks++, 1f, 100f);
        host.IsHidden = () => true;

        host.Run(30);
        // Both counters are read before the window is restored, so drawn can only hold the three
        // opening frames while ticks covers the 30 hidden ones.
        var (drawn, ticksWhileHidden) = (host.FramesDrawn, ticks);
        host.IsHidden = () => false;
        ClickOn(mouse, demo.Button.TargetGraphic!);
        // A scripted click is four mouse samples, read one at a time, so six frames let it play
        // out.
        host.Run(6);

        Assert.Equal(3, drawn);
        Assert.InRange(ticksWhileHidden, 29, 31);
        Assert.Equal(1, demo.Clicks);
        AssertDrawsTheDemo(host, demo, fewestLabelPixels: 200);
    }

    [DisplayFact]
    public void Without_a_sound_device_and_with_a_chosen_font_that_is_no_font_the_window_plays_silently_and_draws_with_the_system_font_saying_so_once()
    {
        Directory.CreateDirectory(Folder);
        var notAFont = Path.Combine(Folder, "broken.ttf");
        // Six bytes are enough for the file to exist and be opened, but not to load as a font.
        File.WriteAllBytes(notAFont, [0x00, 0x01, 0x00, 0x00, 0x42, 0x42]);
        Environment.SetEnvironmentVariable(FontLocator.Variable, notAFont);
        var demo = DemoScene.Build();
        var mouse = new ScriptedMouse();
        using var host = new RaylibHost(TestWorld, new WindowOptions { Audio = false }) { Mouse = mouse };
        host.Run(3);

        ClickOn(mouse, demo.Button.TargetGraphic!);
        host.Run(6);

        Assert.False(host.HasSound);
        Assert.Equal(FontLocator.FindSystem(bold: false), host.FontPath);
        // Exactly one matching line is allowed, so a warning repeated on later frames would fail
        // here. The fallback text covers a machine where no system font is found.
        Assert.Single(TestWorld.Console.History, line => line.Shown && line.Level == LogLevel.Warning && line.Message == $"PADLOCKS_FONT names {notAFont}, which is not a font that loads; the labels use {host.FontPath ?? "Raylib's built-in font"} instead.");
        Assert.Contains(TestWorld.Audio.History, sound => sound.ClipName == "Open");
        AssertDrawsTheDemo(host, demo, fewestLabelPixels: 50);
    }

    [DisplayFact]
    public void Meshes_and_pictures_of_objects_made_and_dropped_level_after_level_give_up_their_gpu_copies()
    {
        var demo = DemoScene.Build();
        // A level below lasts eight frames, less than this limit of ten, so copies from one level
        // may still be held while the next is drawn.
        using var host = new RaylibHost(TestWorld, new WindowOptions { ForgetUnusedAfterFrames = 10 });
        host.Run(3);
        var counts = new List<(int Meshes, int Textures)>();
        for (var level = 0; level < 40; level++)
        {
            var padlock = new GameObject($"Level {level} padlock").AddComponent<MeshRenderer>();
            padlock.Mesh = MeshBuilder.Cube();
            padlock.Materials = [new Material("Lacquer", Color.Hex("#E0402F"))];
            var picture = new GameObject($"Level {level} picture", demo.Canvas.Transform).AddComponent<Image>();
            picture.Sprite = new SpritePainter(32, 32, "Key").Circle(new Vector2(16f, 16f), 12f, Color.White).ToSprite();
            picture.Size = new Vector2(100f, 100f);
            picture.Transform.Position = new Vector3(540f, 960f, 0f);
            host.Run(4);
            GameObject.Destroy(padlock.GameObject);
            GameObject.Destroy(picture.GameObject);
            host.Run(4);
            counts.Add((host.UploadedMeshes, host.UploadedTextures));
        }

        // The first ten levels, 80 frames, set the normal peak. The later thirty must not rise
        // above it, as they would if copies piled up, and the lower bound of 1 proves that uploads
        // were still being counted.
        var (early, late) = (counts.Take(10).ToList(), counts.Skip(10).ToList());
        Assert.InRange(late.Max(c => c.Meshes), 1, early.Max(c => c.Meshes));
        Assert.InRange(late.Max(c => c.Textures), 1, early.Max(c => c.Textures));
        AssertDrawsTheDemo(host, demo, fewestLabelPixels: 200);
    }
}
