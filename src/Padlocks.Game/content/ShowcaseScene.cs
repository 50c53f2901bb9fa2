/*
 * Assembles the whole demonstration in one synchronous call to Build, the only way to get an
 * instance. Tuning and canvas come first, then the containers that depend on both, then board,
 * goal, slots and showcase, which draw their materials, pools and cameras from Helper and
 * Containers. Every padlock passes through NewCell, which joins a model to a view. After Build
 * returns, ShowcaseLoop keeps the key animation repeating.
 */
namespace Padlocks.Game;

/// <summary>
/// A demonstration scene built from the game's own objects: a small board with padlocks of several
/// colours, a crate, a chained pair whose opened half keeps its key, a goal panel, a row of slots
/// with one parked padlock, and the key showcase carrying a key into a padlock over and over.
/// </summary>
public sealed class ShowcaseScene
{
    /// <summary>
    /// Color indexes the palette and the helper's material lists. The table leaves (1, 0, 0), (-1,
    /// 1, 0) and (0, 1, 0) free, because BuildBoard puts the crate and the chained pair there.
    /// </summary>
    private static readonly (Vector3 Position, Vector3 Direction, int Color)[] Padlocks =
    [
        (new(-1f, 0f, 0f), new(0f, 0f, -1f), 0),
        (new(0f, 0f, 0f), new(0f, 0f, -1f), 1),
        (new(1f, 1f, 0f), new(1f, 0f, 0f), 2),
        (new(0f, 1f, 1f), new(0f, 0f, -1f), 7),
        (new(0f, 2f, 1f), new(0f, 0f, -1f), 3),
        (new(-1f, 0f, 1f), new(-1f, 0f, 0f), 6),
        (new(0f, 0f, 1f), new(1f, 0f, 0f), 4),
    ];

    private ShowcaseScene()
    {
    }

    public GameHelper Helper { get; private set; } = null!;

    public Containers Containers { get; private set; } = null!;

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>
    /// Holds the board's ten cells: seven from the table, the crate and the chained pair. The
    /// parked and the showcase padlocks are left out.
    /// </summary>
    public List<BaseCellItemModel> Cells { get; } = [];

    public SlotItemModel ParkedSlot { get; private set; } = null!;

    public AnimationSc Showcase { get; private set; } = null!;

    public static ShowcaseScene Build()
    {
        var scene = new ShowcaseScene();
        SceneLighting.Create();
        scene.Helper = TuningContent.Fill(new GameObject("Tuning").AddComponent<GameHelper>());
        scene.BuildCanvas();
        // Needs the filled helper, whose slot textures each get a camera, and the canvas, under
        // which the slot and goal pools are placed.
        scene.Containers = SceneContainers.Create(scene.Helper, scene.Canvas.Transform);
        // SceneContainers.Create sets only the rig's prefab, so this comes before the rotation,
        // camera and pivot are used here and in BuildBoard.
        scene.Containers.CreateCameraPivotObj();
        scene.Containers.PitchYawAutoRotate.Enabled = false;
        scene.BuildBoard();
        scene.BuildGoal();
        scene.BuildSlots();
        scene.BuildShowcase();
        return scene;
    }

    private void BuildCanvas()
    {
        Canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var title = new GameObject("Level", Canvas.Transform).AddComponent<Text>();
        title.Value = "Level 7";
        title.FontSize = 84f;
        title.Bold = true;
        title.Color = Color.Hex("#1F3550");
        title.Size = new Vector2(800f, 120f);
        title.RaycastTarget = false;
        // Title, hint, goal and slot row are all centred on x = 540, so a change of canvas width
        // must move them together.
        title.Transform.Position = new Vector3(540f, 1800f, 0f);

        var hint = new GameObject("Hint", Canvas.Transform).AddComponent<Text>();
        hint.Value = "Tap a padlock whose key is on offer";
        hint.FontSize = 44f;
        hint.Color = Color.Hex("#35597A");
        hint.Size = new Vector2(900f, 80f);
        hint.RaycastTarget = false;
        hint.Transform.Position = new Vector3(540f, 365f, 0f);
    }

    /// <summary>
    /// The model is bound to its view before direction and colour are set, and ShowcaseLoop keeps
    /// that order when it resets a padlock. The position goes to both the view and GridPosition, so
    /// one grid step equals one world unit. The colour must be a valid index in both material
    /// lists.
    /// </summary>
    private BaseCellItem NewCell(BaseCellItemModel model, Vector3 position, Vector3 direction, int color)
    {
        var view = GameObject.Instantiate(CellTemplate.Create(), Containers.CellItemPoolContainer.Transform);
        view.ReInitialize(model);
        view.Transform.Position = position;
        model.GridPosition = position;
        model.SetDirection(direction);
        model.SetColorID(color, Helper.CellMaterials[color], Helper.CellDarkMaterials[color]);
        return view;
    }

    private void BuildBoard()
    {
        foreach (var (position, direction, color) in Padlocks)
        {
            var cell = new NormalCellItemModel();
            NewCell(cell, position, direction, color);
            Cells.Add(cell);
        }

        var crate = new CloseCellModelItemModel();
        NewCell(crate, new Vector3(1f, 0f, 0f), new Vector3(0f, 0f, -1f), 5);
        Cells.Add(crate);

        var left = new NormalCellItemModel();
        var right = new NormalCellItemModel();
        NewCell(left, new Vector3(-1f, 1f, 0f), new Vector3(0f, 0f, -1f), 8);
        NewCell(right, new Vector3(0f, 1f, 0f), new Vector3(0f, 0f, -1f), 8);
        right.IsConnectedItem = true;
        // Reads the grid position that NewCell gave the left half, so both cells must exist before
        // they are linked. They share colour 8 and sit one unit apart along x, the direction in
        // which the chain mesh runs.
        right.ConnectedGridPosition = left.GridPosition;
        left.SetConnectedItem(right);
        Cells.Add(left);
        Cells.Add(right);
        // Not awaited, so Build goes on without waiting for the key to be taken.
        right.TakeKey(Helper.GetKey(8), Containers.CellBlastParticleSystem).Forget();

        // The camera backs off along -z, the side most of the padlocks face.
        Containers.Camera.Transform.LocalPosition = new Vector3(0f, 0f, -(1.7f + Helper.CameraDistance));
        Containers.CameraPivot.Transform.Position = new Vector3(0.1f, 0.5f, 0.2f);
    }

    private void BuildGoal()
    {
        var goal = GameObject.Instantiate(ScreenTemplates.Goal(), Containers.GoalItemPoolContainer.Transform);
        goal.Transform.Position = new Vector3(540f, 1590f, 0f);
        var model = new GoalItemModel();
        goal.ReInitialize(model);
        // The ids 0, 3 and 5 ask for red, navy and green, in that order.
        model.CreateForm([.. new[] { 0, 3, 5 }.Select(id => new GoalCreatData { ColorId = id, KeySprite = Helper.KeySpriteList[id] })]);
    }

    private void BuildSlots()
    {
        var slotTemplate = ScreenTemplates.Slot();
        var width = ScreenTemplates.SlotSize + 10f;
        // Centres the row on 540. With five slots of width 142, left is 540 - 284 = 256 and the
        // last slot lands at 256 + 568 = 824.
        var left = 540f - (width * (Helper.SlotCount - 1) / 2f);
        for (var i = 0; i < Helper.SlotCount; i++)
        {
            var view = GameObject.Instantiate(slotTemplate, Containers.SlotItemPoolContainer.Transform);
            view.Transform.Position = new Vector3(left + (i * width), 250f, 0f);
            var slot = new SlotItemModel();
            view.ReInitialize(slot);
            slot.SetId(i);
            slot.SetEmpty(true);
            // Texture and camera must share the slot's index, because SceneContainers made camera
            // i draw into texture i. SlotCount may therefore not exceed the number of textures.
            slot.SetRenderTexture(Helper.SlotRenderTextures[i]);
            slot.SetCamera(Containers.Cameras[i]);
            // The first slot is kept for the parked padlock below, so SlotCount must be at least
            // 1.
            if (i == 0)
            {
                ParkedSlot = slot;
            }
        }

        var parked = new NormalCellItemModel();
        NewCell(parked, Vector3.Zero, new Vector3(0f, 0f, -1f), 2);
        ParkedSlot.SetEmpty(false);
        ParkedSlot.SetCellItemModel(parked);
    }

    private void BuildShowcase()
    {
        var cell = new NormalCellItemModel();
        // Stands at z = -1.7, in front of the board, whose cells lie at z 0 and 1.
        var view = NewCell(cell, new Vector3(-0.5f, -0.95f, -1.7f), new Vector3(0f, 0f, -1f), 3);
        var key = Helper.GetKey(3);
        Showcase = new GameObject("Key showcase").AddComponent<AnimationSc>();
        Showcase.keyObject = key;
        Showcase.BaseCellItem = view;
        // Both start positions come from the view, so NewCell must have placed it already.
        Showcase.CubeStartPos = view.Transform.Position;
        Showcase.keyStartPos = view.Transform.Position;
        Showcase.KeyDistance = 2;
        Showcase.ease = Ease.OutSine;
        // Added after the showcase's fields are filled, since the loop reads BaseCellItem and
        // starts the animation on its first update. It gets the same colour 3 materials as NewCell
        // used, so each repeat looks alike.
        Showcase.GameObject.AddComponent<ShowcaseLoop>().Bind(Showcase, cell, Helper.CellMaterials[3], Helper.CellDarkMaterials[3]);
    }
}
