/*
 * Checks where a horizontal layout puts its children, which of them it counts and what happens to
 * one that is being destroyed. Placement happens during a Step, so the tests set up the row, step
 * the host and then read the positions. Children here are 100 wide with a spacing of 10.
 */
namespace Padlocks.Engine.Tests;

public sealed class HorizontalLayoutTests
{
    /// <summary>
    /// Three active children take 3 * 100 + 2 * 10 = 320. Centred, the row starts at -160 and the
    /// first centre lies at -110. Left starts at 0, giving 50, and Right ends at 0, giving -50 for
    /// the last.
    /// </summary>
    [Theory]
    [InlineData(LayoutAlignment.Center, new float[] { -110, 0, 110 })]
    [InlineData(LayoutAlignment.Left, new float[] { 50, 160, 270 })]
    [InlineData(LayoutAlignment.Right, new float[] { -270, -160, -50 })]
    public void Active_children_line_up_with_the_spacing_between_them(LayoutAlignment alignment, float[] expected)
    {
        using var host = new HeadlessHost();
        var canvas = UiFixture.Canvas();
        var row = new GameObject("Row");
        row.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        var layout = row.AddComponent<HorizontalLayout>();
        layout.Spacing = 10;
        layout.Alignment = alignment;
        var children = new List<Image>();
        for (var i = 0; i < 4; i++)
            children.Add(UiFixture.Add<Image>(row.Transform, new(0, 0), new(100, 100), $"Slot{i}"));
        // Switched off before the layout runs, so it takes neither width nor spacing.
        children[1].GameObject.SetActive(false);

        host.Step();

        float[] placed = [children[0].Transform.LocalPosition.X, children[2].Transform.LocalPosition.X, children[3].Transform.LocalPosition.X];
        Assert.Equal(expected, placed);
    }

    [Fact]
    public void Children_arriving_with_their_world_placement_line_up_on_the_row_and_children_without_a_graphic_keep_their_place()
    {
        using var host = new HeadlessHost();
        var layout = new GameObject("Row").AddComponent<HorizontalLayout>();
        layout.Transform.Position = new Vector3(540f, 190f, 0f);
        layout.Spacing = 10f;
        layout.GraphicChildrenOnly = true;
        // Pulls the slots onto the row's own Y and Z; they arrive at Y -30 and Z 5 and have to end
        // at 190 and 0.
        layout.OnRow = true;
        var slots = new List<Transform>();
        for (var i = 0; i < 3; i++)
        {
            var slot = new GameObject($"Slot{i}").AddComponent<Image>();
            slot.Size = new Vector2(100f);
            slot.Transform.Position = new Vector3(i * 7f, -30f, 5f);
            slot.Transform.SetParent(layout.Transform, worldPositionStays: true);
            slots.Add(slot.Transform);
        }
        // Has no graphic, so it is neither moved nor counted: the three slots stay centred on 540.
        var loose = new GameObject("Loose", layout.Transform);
        loose.Transform.LocalPosition = new Vector3(3f, 4f, 0f);

        host.Step();

        Assert.Equal([new Vector3(430f, 190f, 0f), new Vector3(540f, 190f, 0f), new Vector3(650f, 190f, 0f)], slots.Select(slot => slot.Position));
        Assert.Equal(new Vector3(3f, 4f, 0f), loose.Transform.LocalPosition);
    }

    [Fact]
    public void A_child_destroyed_in_the_frame_gives_up_its_place_and_is_neither_drawn_nor_hit_before_it_goes()
    {
        using var host = new HeadlessHost();
        var canvas = UiFixture.Canvas();
        var row = new GameObject("Row");
        row.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        row.Transform.Position = new Vector3(540f, 0f, 0f);
        row.AddComponent<HorizontalLayout>().Spacing = 10;
        var leaving = UiFixture.Add<Image>(row.Transform, new(0, 0), new(100, 100), "Leaving");
        var staying = UiFixture.Add<Image>(row.Transform, new(0, 0), new(100, 100), "Staying");
        host.Step();
        var drawn = new List<string>();
        // Set after the first step, so only the frame of the destruction is recorded.
        host.Draw = () => drawn.AddRange(UiDrawList.Collect().Select(item => item.Graphic.Name));

        GameObject.Destroy(leaving.GameObject);
        // Starts as a real graphic, so the null at the end proves that the late update ran and
        // found nothing.
        Graphic? hit = staying;
        // 485 is where the leaving child was centred: 540 - 55. The remaining one is recentred by
        // then and covers 490 to 590, so it can't be hit there either.
        host.World.AddLateUpdate(() => hit = UiHitTest.GraphicAt(UiFixture.Screen(485f, 10f)));
        host.Step();

        Assert.Equal(0f, staying.Transform.LocalPosition.X);
        Assert.Equal(["Staying"], drawn);
        Assert.Null(hit);
    }
}
