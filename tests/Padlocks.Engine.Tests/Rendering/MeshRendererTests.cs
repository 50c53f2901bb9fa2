/*
 * Checks that a MeshRenderer owns its material list and that its world bounds follow its
 * transform. The list must not leak in either direction: not through the array the getter returns,
 * and not from a copy back to its template.
 */
namespace Padlocks.Engine.Tests;

public sealed class MeshRendererTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Changing_the_array_handed_out_changes_nothing_until_it_is_written_back()
    {
        var renderer = new GameObject("Lock").AddComponent<MeshRenderer>();
        var body = new Material("Body", Color.White);
        var shackle = new Material("Shackle", Color.Gray);
        renderer.Materials = [body, shackle];
        var red = new Material("Red", new Color(1f, 0f, 0f));

        // The getter hands out a copy, so the write to slot 0 reaches the renderer only when the
        // array is assigned back.
        var materials = renderer.Materials;
        materials[0] = red;
        // Material reads the first slot, which still holds the old material here.
        Assert.Same(body, renderer.Material);

        renderer.Materials = materials;
        Assert.Equal([red, shackle], renderer.SharedMaterials);
    }

    [Fact]
    public void A_copy_of_a_template_takes_its_own_material_without_touching_the_template()
    {
        var template = GameObject.CreateTemplate("Cell");
        var original = template.AddComponent<MeshRenderer>();
        var white = new Material("White", Color.White);
        original.Materials = [white];

        var copy = GameObject.Instantiate(template).GetComponent<MeshRenderer>()!;
        // If the copy shared its template's array, this would recolour the template and each later
        // copy of it.
        copy.Material = new Material("Blue", new Color(0f, 0f, 1f));

        Assert.Same(white, original.Material);
        Assert.Equal("Blue", copy.Material?.Name);
    }

    [Fact]
    public void World_bounds_follow_the_transform()
    {
        var renderer = new GameObject("Box").AddComponent<MeshRenderer>();
        renderer.Mesh = MeshBuilder.Box(Vector3.One);
        renderer.Transform.Position = new Vector3(3f, 0f, 0f);
        renderer.Transform.LocalScale = new Vector3(2f);

        var bounds = renderer.WorldBounds;

        // The unit box is centred on its own origin, so scaling leaves the centre at the position
        // and only doubles the size from 1 to 2.
        Assert.Equal(new Vector3(3f, 0f, 0f), bounds.Center);
        Assert.Equal(new Vector3(2f), bounds.Size);
    }
}
