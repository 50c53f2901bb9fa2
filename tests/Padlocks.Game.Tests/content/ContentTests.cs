/*
 * Checks the generated content: the palette, the tuning asset filled from it, and the showcase
 * scene. The palette test compares colours by two rough measures, Lightness and BlueYellow, added
 * together. The tuning test counts what TuningContent.Fill put into a GameHelper, and the showcase
 * test builds the whole scene, lets it run for a second and then inspects where things ended up.
 */
namespace Padlocks.Game.Tests;

public sealed class ContentTests
{
    [Fact]
    public void At_least_eight_colours_stand_apart_in_lightness_or_hue_and_each_dark_one_is_darker()
    {
        using var host = new HeadlessHost();
        var colours = Palette.CellMaterials().Select(material => material.Color).ToList();
        var dark = Palette.CellDarkMaterials().Select(material => material.Color).ToList();

        Assert.True(colours.Count >= 8);
        for (var i = 0; i < colours.Count; i++)
        {
            // A dark variant must have less than 70 percent of its colour's lightness: for a
            // colour at 0.5 it has to stay below 0.35.
            Assert.True(Lightness(dark[i]) < Lightness(colours[i]) * 0.7f, $"colour {i}");
            for (var j = i + 1; j < colours.Count; j++)
            {
                // Either measure can carry a pair. Pure yellow and pure blue score 1 on the
                // blue-yellow part alone, since (-1) and 1 differ by 2 and are halved; two greys
                // score 0 there and must differ in lightness by more than 0.08.
                var apart = MathF.Abs(Lightness(colours[i]) - Lightness(colours[j])) + BlueYellow(colours[i], colours[j]);
                Assert.True(apart > 0.08f, $"colours {i} and {j}");
            }
        }
    }

    [Fact]
    public void The_tuning_asset_gets_a_material_and_sprite_per_colour_a_texture_per_slot_and_a_clip_per_published_cue()
    {
        using var host = new HeadlessHost();
        var helper = TuningContent.Fill(new GameObject("tuning").AddComponent<GameHelper>());

        Assert.All(new[] { helper.CellMaterials.Count, helper.CellDarkMaterials.Count, helper.KeyMaterials.Count, helper.KeySpriteList.Count },
            count => Assert.Equal(Palette.Count, count));
        // Counting distinct textures catches slots that share one, which a plain count would miss.
        Assert.Equal(helper.SlotCount, helper.SlotRenderTextures.Distinct().Count());
        // None and TimeOut are left out, so the asset may lack a clip for them without failing
        // here.
        var published = Enum.GetValues<PlaySound>().Where(cue => cue is not PlaySound.None and not PlaySound.TimeOut);
        Assert.All(published, cue => Assert.Contains(helper.Clips, item => item.SoundTyp == cue && item.Clip is { Length: > 0f }));
        Assert.True(helper.KeyObjectPrefab.GameObject.IsTemplate);
        Assert.True(helper.MasterKey.GameObject.IsTemplate);
    }

    [Fact]
    public void The_showcase_scene_runs_its_key_into_a_padlock_and_parks_a_padlock_in_front_of_the_first_slot_camera()
    {
        using var host = new HeadlessHost();
        var scene = ShowcaseScene.Build();
        // A second gives the key time to reach its padlock and the padlock time to start its Open
        // clip.
        host.RunFor(1f);

        // Exceptions in tasks that nobody awaits would otherwise go unnoticed, so they are checked
        // before the state they could have spoilt.
        Assert.Empty(host.World.UnobservedTaskErrors);
        Assert.Same(scene.Showcase.BaseCellItem.Transform, scene.Showcase.keyObject.Transform.Parent);
        Assert.Equal("Open", scene.Showcase.BaseCellItem._animator.CurrentClip);
        var parked = scene.ParkedSlot.CellItemModel!.BaseCellItem;
        Assert.Same(scene.Containers.Cameras[0].Transform, parked.Transform.Parent);
        Assert.Equal(new Vector3(0f, 0f, 2f), parked.Transform.LocalPosition);
        Assert.Contains(scene.Cells, cell => cell is CloseCellModelItemModel && cell.BaseCellItem.CloseObject.ActiveSelf);
        Assert.Contains(scene.Cells, cell => cell.BaseCellItem.ConnectObject.ActiveSelf);
    }

    /// <summary>
    /// The weights add up to 1, so a grey gets its own channel value and white gets 1. They are
    /// applied to the channels as stored, without converting them to linear light.
    /// </summary>
    private static float Lightness(Color color) => (0.2126f * color.R) + (0.7152f * color.G) + (0.0722f * color.B);

    /// <summary>How far apart two colours lie on the blue-yellow axis that red-green colour blindness keeps.</summary>
    private static float BlueYellow(Color a, Color b) =>
        MathF.Abs((a.B - ((a.R + a.G) / 2f)) - (b.B - ((b.R + b.G) / 2f))) * 0.5f;
}
