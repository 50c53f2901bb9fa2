namespace Padlocks.Game;

/// <summary>The templates of the 3D keys and of the master key over a slot.</summary>
public static class KeyTemplates
{
    /// <summary>
    /// The key body's pose that lays the key mesh (drawn along -y) along +z, into the lock; the
    /// showcase's carry animation comes to rest in the same pose.
    /// </summary>
    public static readonly Vector3 BodyEuler = new(0f, -90f, 90f);

    /// <summary>A key in the first palette colour; the tuning asset recolours each copy.</summary>
    public static KeyObject Coloured() => Create("Key", Palette.KeyMaterials()[0]);

    /// <summary>The key of colour id -1, in gold.</summary>
    public static KeyObject Gold() => Create("Gold key", Palette.Metal("Gold key", Palette.Gold));

    /// <summary>
    /// The master key shown over a slot: a gold key picture that waits at scale zero until it grows
    /// in. Its root is an empty place of no width, so that in the slot row it only adds a gap.
    /// </summary>
    public static MasterKeyObject MasterKey()
    {
        var root = GameObject.CreateTemplate("Master key");
        var place = root.AddComponent<Image>();
        place.Size = Vector2.Zero;
        place.Color = Color.Clear;
        place.RaycastTarget = false;
        var picture = new GameObject("Picture", root.Transform).AddComponent<Image>();
        picture.Sprite = GameSprites.MasterKey();
        picture.Size = new Vector2(GameSprites.KeyWidth, GameSprites.KeyHeight) * 0.5f;
        picture.RaycastTarget = false;
        picture.Transform.LocalScale = Vector3.Zero;
        var master = root.AddComponent<MasterKeyObject>();
        master.obj = picture.GameObject;
        return master;
    }

    private static KeyObject Create(string name, Material material)
    {
        var root = GameObject.CreateTemplate(name);
        var turn = new GameObject("Turn", root.Transform);
        var body = CellTemplate.Renderer("Body", turn.Transform, PadlockMeshes.Key(1.25f), material);
        body.Transform.LocalRotation = Rotation.Euler(BodyEuler);
        var key = root.AddComponent<KeyObject>();
        key.keyBody = body.GameObject;
        key.keyRenderer = body;
        key.rotateObject = turn;
        return key;
    }
}
