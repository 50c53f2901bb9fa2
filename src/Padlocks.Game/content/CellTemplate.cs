namespace Padlocks.Game;

/// <summary>
/// The template of a board cell: a padlock whose shackle springs open when a key turns, a crate
/// that bursts open when the cell turns into a padlock, and a chain towards a connected partner.
/// </summary>
public static class CellTemplate
{
    public const string StartTrigger = "Start";

    public static BaseCellItem Create()
    {
        var root = GameObject.CreateTemplate("Cell");
        root.AddComponent<Selectable>();

        var padlock = new GameObject("Padlock", root.Transform);
        var body = Renderer("Body", padlock.Transform, PadlockMeshes.Body(),
            Palette.CellMaterials()[0], Palette.Metal("Face", Palette.BrightSteel), Palette.Matte("Keyhole", Palette.Keyhole));
        var shackle = Renderer("Shackle", padlock.Transform, PadlockMeshes.Shackle(), Palette.Metal("Shackle", Palette.Steel));
        shackle.Transform.LocalPosition = new Vector3(PadlockMeshes.ShackleHalfWidth, 0f, 0f);
        var opener = padlock.AddComponent<Animator>();
        opener.AddClip(StartTrigger, OpenClip());

        var cover = new GameObject("Cover", root.Transform);
        var crate = Renderer("Crate", cover.Transform, PadlockMeshes.Crate(), Palette.Matte("Boards", Palette.Wood), Palette.Matte("Frame", Palette.DarkWood));
        cover.SetActive(false);
        var breaker = root.AddComponent<Animator>();
        breaker.AddClip(StartTrigger, BreakClip());

        var chain = Renderer("Connector", root.Transform, PadlockMeshes.Chain(), Palette.Metal("Chain", Palette.DarkSteel));
        chain.GameObject.SetActive(false);

        var view = root.AddComponent<BaseCellItem>();
        view.DirectionObject = padlock;
        view.CloseObject = cover;
        view._connectObject = chain.GameObject;
        view._renderer = body;
        view._animator = opener;
        view._closeAnimator = breaker;
        view._animatedParts = [body.Transform, shackle.Transform, crate.Transform];
        padlock.SetActive(false);
        return view;
    }

    /// <summary>The shackle pops up and swings open about its right leg while the body gives a small jolt.</summary>
    private static AnimationClip OpenClip()
    {
        var pivot = new Vector3(PadlockMeshes.ShackleHalfWidth, 0f, 0f);
        return new AnimationClip.Builder("Open")
            .LocalPosition("Shackle", 0f, pivot)
            .LocalPosition("Shackle", 0.12f, pivot + new Vector3(0f, 0.2f, 0f), Ease.OutBack)
            .LocalEuler("Shackle", 0f, Vector3.Zero)
            .LocalEuler("Shackle", 0.1f, Vector3.Zero)
            .LocalEuler("Shackle", 0.32f, new Vector3(0f, 100f, 0f), Ease.OutBack)
            .LocalScale("Body", 0f, Vector3.One)
            .LocalScale("Body", 0.07f, new Vector3(1.08f, 0.94f, 1.08f), Ease.OutQuad)
            .LocalScale("Body", 0.2f, Vector3.One, Ease.OutBack)
            .Build();
    }

    /// <summary>
    /// The crate swells, then flies up spinning and shrinks to nothing well inside the 0.3 seconds
    /// the level waits; its last key puts it back for the view's next use, while it is hidden.
    /// </summary>
    private static AnimationClip BreakClip()
    {
        const string crate = "Cover/Crate";
        return new AnimationClip.Builder("Break")
            .LocalScale(crate, 0f, Vector3.One)
            .LocalScale(crate, 0.07f, new Vector3(1.18f), Ease.OutQuad)
            .LocalScale(crate, 0.24f, Vector3.Zero, Ease.InBack)
            .LocalScale(crate, 0.299f, Vector3.Zero)
            .LocalScale(crate, 0.3f, Vector3.One)
            .LocalPosition(crate, 0f, Vector3.Zero)
            .LocalPosition(crate, 0.07f, new Vector3(0f, 0.06f, 0f))
            .LocalPosition(crate, 0.24f, new Vector3(0f, 0.45f, 0f), Ease.OutSine)
            .LocalPosition(crate, 0.299f, new Vector3(0f, 0.45f, 0f))
            .LocalPosition(crate, 0.3f, Vector3.Zero)
            .LocalEuler(crate, 0f, Vector3.Zero)
            .LocalEuler(crate, 0.24f, new Vector3(25f, 120f, 15f), Ease.InSine)
            .LocalEuler(crate, 0.299f, new Vector3(25f, 120f, 15f))
            .LocalEuler(crate, 0.3f, Vector3.Zero)
            .Build();
    }

    internal static MeshRenderer Renderer(string name, Transform parent, Mesh mesh, params Material[] materials)
    {
        var renderer = new GameObject(name, parent).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Materials = materials;
        return renderer;
    }
}
