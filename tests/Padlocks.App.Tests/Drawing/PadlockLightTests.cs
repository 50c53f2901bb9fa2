/*
 * Draws a padlock body in a real window and compares one lacquer pixel with the palette colour,
 * for four colours seen from five sides. For each pair the camera is moved, Shoot draws a frame
 * and loads it, and the lacquer point is projected to find its pixel. The worst difference is
 * asserted only after the loops, so a failure lists the result of every view.
 */
using Padlocks.Game;
using Padlocks.Game.Tests;
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

[Collection(WindowCollection.Name)]
public sealed class PadlockLightTests : DemoWindowTest
{
    /// <summary>
    /// Where the camera rig can stand, by yaw and pitch round a padlock that faces -z, and a point
    /// of bare lacquer that faces the camera from there.
    /// </summary>
    private static readonly (string View, float Yaw, float Pitch, Vector3 Lacquer)[] Views =
    [
        ("front", 0f, 20f, new Vector3(0.25f, -0.15f, -0.24f)),
        ("side", 90f, 10f, new Vector3(0.41f, -0.2f, 0.02f)),
        ("back", 180f, 20f, new Vector3(0.12f, -0.15f, 0.24f)),
        ("back from below", 200f, -45f, new Vector3(-0.08f, -0.3f, 0.22f)),
        ("back from above", 160f, 70f, new Vector3(0.1f, 0.17f, 0.06f)),
    ];

    /// <summary>The lacquer, where it faces the camera, stays within a small CIELAB distance of the colour it is painted.</summary>
    [DisplayFact]
    public void A_padlock_shows_its_own_colour_from_the_front_the_side_and_the_back()
    {
        SceneLighting.Create();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 30f;
        camera.BackgroundColor = Palette.Backdrop;
        var padlock = new GameObject("Padlock").AddComponent<MeshRenderer>();
        padlock.Mesh = PadlockMeshes.Body();
        using var host = new RaylibHost(TestWorld);
        var seen = new List<string>();
        var worst = 0f;
        foreach (var colour in new[] { 2, 3, 5, 6 })
        {
            padlock.Materials = [Palette.CellMaterials()[colour], Palette.Metal("Face", Palette.BrightSteel), Palette.Matte("Keyhole", Palette.Keyhole)];
            foreach (var (view, yaw, pitch, lacquer) in Views)
            {
                var (sinYaw, cosYaw) = MathF.SinCos(MathEx.Deg2Rad * yaw);
                var (sinPitch, cosPitch) = MathF.SinCos(MathEx.Deg2Rad * pitch);
                // The direction has length one, so the camera stays 4 units from the origin. Yaw 0
                // and pitch 0 give (0, 0, -4), before the face; yaw 90 gives (4, 0, 0), at the
                // side.
                camera.Transform.Position = new Vector3(sinYaw * cosPitch, sinPitch, -cosYaw * cosPitch) * 4f;
                camera.Transform.LookAt(new Vector3(0f, -0.15f, 0f));
                var shot = Shoot(host, $"{colour}-{view}");
                var at = camera.WorldToScreenPoint(lacquer);
                // Screen points count y from the bottom and image rows from the top: in a picture
                // 960 high, y 0 is row 959.
                var pixel = shot.At((int)at.X, shot.Height - 1 - (int)at.Y);
                var difference = ColourVision.DeltaE(new Color(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f), Palette.Colors[colour], Deficiency.None);
                worst = MathF.Max(worst, difference);
                seen.Add($"{Palette.Names[colour]} from the {view} is {difference:F1} off");
            }
        }

        Assert.True(worst <= 15f, string.Join(", ", seen));
    }

    private Screenshot Shoot(RaylibHost host, string name)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, name + ".png");
        // The request has to come before the step, because that step draws the frame and the file
        // is read straight after it.
        host.RequestScreenshot(path);
        host.Step();
        return Screenshot.Load(path);
    }
}
