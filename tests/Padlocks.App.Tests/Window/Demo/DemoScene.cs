/*
 * Build creates the world first and the canvas second, then hands back the scene with its label,
 * button, camera and mesh for tests to inspect. Both steps create objects in the current world, so
 * World.Current has to be set before the call. The slot camera and the canvas picture share one
 * render texture, and layer 8 keeps the padlock shown there out of the main view. After that the
 * turntable and countdown components move the scene frame by frame, and the button's listener
 * handles clicks.
 */
namespace Padlocks.App.Tests;

/// <summary>
/// A small scene that exercises every part of the window's drawing without the game: a ring of
/// lit padlocks on a turning camera, one of them seen by a second camera into a picture on the
/// canvas, a label and a button that bursts sparks and clicks.
/// </summary>
internal sealed class DemoScene
{
    /// <summary>
    /// The length also sets how many padlocks stand in the ring, and the sparks take their colours
    /// from here.
    /// </summary>
    private static readonly Color[] Palette =
    [
        Color.Hex("#E8483B"), Color.Hex("#F2B233"), Color.Hex("#3FAE5A"), Color.Hex("#3C7DE0"), Color.Hex("#9B59D0"),
    ];

    private int _clicks;
    /// <summary>
    /// Created in BuildWorld as the slot camera's target and read in BuildCanvas as the picture's
    /// texture.
    /// </summary>
    private RenderTexture? _slotTexture;

    private DemoScene()
    {
    }

    /// <summary>
    /// This and the properties below start as null and are filled by Build, the only way to get an
    /// instance from outside.
    /// </summary>
    public Text Label { get; private set; } = null!;

    public Button Button { get; private set; } = null!;

    public Canvas Canvas { get; private set; } = null!;

    public Camera MainCamera { get; private set; } = null!;

    public Mesh Padlock { get; private set; } = null!;

    public int Clicks => _clicks;

    public static DemoScene Build()
    {
        var scene = new DemoScene();
        // Has to run before BuildCanvas, which would otherwise give the slot picture a null
        // texture.
        scene.BuildWorld();
        scene.BuildCanvas();
        return scene;
    }

    /// <summary>
    /// Joins the parts into one mesh. The 1 on the arc and legs and the 2 on the keyhole follow the
    /// order of the materials given to each padlock: body, metal, hole. Changing one order means
    /// changing the other.
    /// </summary>
    private static Mesh PadlockMesh()
    {
        var body = MeshBuilder.RoundedBox(new Vector3(1.4f, 1.1f, 0.55f), 0.16f, 4);
        var arc = MeshBuilder.Arc(0.45f, 0.09f, 180f, 20, 10);
        var leg = MeshBuilder.Cylinder(0.09f, 0.4f, 14, caps: false);
        var keyhole = MeshBuilder.Cylinder(0.1f, 0.05f, 16);
        // A quarter turn about x lays the keyhole's axis along z, so its round end faces the
        // front.
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        return MeshBuilder.Combine(
            new MeshPart(body, Vector3.Zero),
            new MeshPart(arc, new Vector3(0f, 0.95f, 0f), 1),
            new MeshPart(leg, new Vector3(0.45f, 0.75f, 0f), 1),
            new MeshPart(leg, new Vector3(-0.45f, 0.75f, 0f), 1),
            new MeshPart(keyhole, new Vector3(0f, -0.05f, -0.28f), facing, 2));
    }

    private void BuildWorld()
    {
        RenderSettings.AmbientColor = new Color(0.32f, 0.34f, 0.4f);
        var light = new GameObject("Light").AddComponent<DirectionalLight>();
        light.Transform.Rotation = Rotation.Euler(50f, -30f, 0f);
        light.Intensity = 0.9f;

        // The ring and the spotlight padlock share this one mesh, so marking it changed costs a
        // single new upload.
        var padlock = PadlockMesh();
        Padlock = padlock;
        var metal = new Material("Metal", Color.Hex("#C9CED6")) { Gloss = 0.8f };
        var hole = new Material("Keyhole", Color.Hex("#1E1E24")) { Gloss = 0.1f };
        for (var i = 0; i < Palette.Length; i++)
        {
            // Five colours give steps of 72 degrees. Padlock 1 stands at about x 2.19, z 0.71.
            var angle = MathF.Tau * i / Palette.Length;
            var renderer = new GameObject($"Padlock {i}").AddComponent<MeshRenderer>();
            renderer.Mesh = padlock;
            renderer.Materials = [new Material($"Body {i}", Palette[i]) { Gloss = 0.45f }, metal, hole];
            renderer.Transform.Position = new Vector3(2.3f * MathF.Sin(angle), 0f, 2.3f * MathF.Cos(angle));
            // The keyhole is on the -z side, so the extra half turn points it away from the middle
            // of the ring, toward the circling camera.
            renderer.Transform.Rotation = Rotation.Euler(0f, (MathEx.Rad2Deg * angle) + 180f, 0f);
        }

        var floor = new GameObject("Floor").AddComponent<MeshRenderer>();
        floor.Mesh = MeshBuilder.Cylinder(4f, 0.2f, 48);
        floor.Materials = [new Material("Floor", Color.Hex("#2B3A4A")) { Gloss = 0.1f }];
        floor.Transform.Position = new Vector3(0f, -0.75f, 0f);

        // The turntable turns this pivot at the origin, and the camera, as its child, is carried
        // round the ring. At the default 12 degrees a second one round takes 30 seconds.
        var pivot = new GameObject("Camera pivot");
        pivot.AddComponent<DemoTurntable>();
        MainCamera = new GameObject("Main camera", pivot.Transform).AddComponent<Camera>();
        MainCamera.IsMain = true;
        MainCamera.BackgroundColor = Color.Hex("#16202C");
        MainCamera.FieldOfView = 55f;
        MainCamera.Transform.LocalPosition = new Vector3(0f, 4.5f, -9f);
        MainCamera.Transform.LookAt(new Vector3(0f, 0f, 0f));

        var spotlight = new GameObject("Spotlight").AddComponent<MeshRenderer>();
        spotlight.Mesh = padlock;
        spotlight.Materials = [new Material("Gold", Color.Hex("#F2C14E")) { Gloss = 0.9f }, metal, hole];
        // Only the slot camera's mask holds layer 8, and the main camera's mask leaves it out. The
        // three places that use the number 8 have to change together.
        spotlight.GameObject.Layer = 8;
        spotlight.Transform.Position = new Vector3(0f, 40f, 0f);
        spotlight.Transform.Rotation = Rotation.Euler(-10f, 200f, 0f);
        // One turn takes six seconds, the opposite way to the camera. The turn is applied about
        // the world's vertical axis, so the tilt of -10 degrees is kept.
        spotlight.GameObject.AddComponent<DemoTurntable>().DegreesPerSecond = -60f;

        var slotCamera = new GameObject("Slot camera").AddComponent<Camera>();
        _slotTexture = new RenderTexture(256, 256, "Slot");
        slotCamera.TargetTexture = _slotTexture;
        // A mask with only bit 8 set, so the ring and the floor do not appear in the slot picture.
        slotCamera.CullingMask = 1 << 8;
        slotCamera.BackgroundColor = Color.Hex("#F4EBD9");
        slotCamera.Depth = -1f;
        slotCamera.Transform.Position = new Vector3(0f, 40.4f, -3.2f);
        slotCamera.Transform.LookAt(new Vector3(0f, 40.3f, 0f));
        // All bits except bit 8, the reverse of the slot camera's mask.
        MainCamera.CullingMask = ~(1 << 8);
    }

    /// <summary>
    /// Positions and sizes are in canvas units, 1080 wide and 1920 high with y running upward, so x
    /// 540 is the middle and the title at 1760 is near the top.
    /// </summary>
    private void BuildCanvas()
    {
        Canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var root = Canvas.Transform;

        Label = new GameObject("Title", root).AddComponent<Text>();
        Label.Value = "Padlocks";
        Label.FontSize = 110f;
        Label.Bold = true;
        Label.Color = Color.White;
        Label.Size = new Vector2(900f, 160f);
        Label.Transform.Position = new Vector3(540f, 1760f, 0f);

        var hint = new GameObject("Hint", root).AddComponent<Text>();
        hint.Value = "A stand-in scene: the padlocks turn, the ring and the bar count down, and the button bursts sparks.";
        hint.FontSize = 36f;
        hint.Color = Color.Hex("#B8C4D0");
        hint.Size = new Vector2(900f, 120f);
        hint.Transform.Position = new Vector3(540f, 90f, 0f);

        var frame = new GameObject("Slot frame", root).AddComponent<Image>();
        frame.Color = Color.Hex("#0B1118");
        frame.Size = new Vector2(300f, 300f);
        frame.Transform.Position = new Vector3(880f, 1480f, 0f);
        var picture = new GameObject("Slot picture", frame.Transform).AddComponent<RawImage>();
        picture.Texture = _slotTexture;
        // Smaller than the frame by 30 units each way, so the dark frame shows round the picture.
        picture.Size = new Vector2(270f, 270f);
        // Position is not relative to the parent, so a child meant to sit on its parent repeats
        // the parent's position.
        picture.Transform.Position = frame.Transform.Position;

        var bar = new GameObject("Timer bar", root).AddComponent<Image>();
        bar.Color = Color.Hex("#0B1118");
        bar.Size = new Vector2(600f, 46f);
        bar.Transform.Position = new Vector3(400f, 1480f, 0f);
        var fill = new GameObject("Timer fill", bar.Transform).AddComponent<Image>();
        // Painted at 340 by 15 and stretched to 580 by 30 on the canvas. The gradient runs along
        // the bar, from yellow on the left to red on the right.
        fill.Sprite = new SpritePainter(340, 15, "Bar").RoundedRect(new Rect(0f, 0f, 340f, 15f), 7f, Brush.Linear(new Vector2(0f, 0f), new Vector2(340f, 0f), Color.Hex("#F2B233"), Color.Hex("#E8483B"))).ToSprite();
        fill.FillMethod = FillMethod.Horizontal;
        fill.Size = new Vector2(580f, 30f);
        fill.Transform.Position = bar.Transform.Position;
        var ring = new GameObject("Ring", root).AddComponent<Image>();
        ring.Sprite = new SpritePainter(128, 128, "Ring").Ring(new Vector2(64f, 64f), 60f, 18f, Color.White).ToSprite();
        ring.FillMethod = FillMethod.Radial360;
        ring.Color = Color.Hex("#3C7DE0");
        ring.Size = new Vector2(120f, 120f);
        ring.Transform.Position = new Vector3(140f, 1330f, 0f);
        // The countdown sits on the bar's object but drives the fill and the ring, so both always
        // show the same amount.
        bar.GameObject.AddComponent<DemoCountdown>().Bind(fill, ring);

        var buttonImage = new GameObject("Button", root).AddComponent<Image>();
        buttonImage.Sprite = new SpritePainter(256, 80, "Button").RoundedRect(new Rect(0f, 0f, 256f, 80f), 28f, Brush.Linear(new Vector2(0f, 0f), new Vector2(0f, 80f), Color.Hex("#5CCB74"), Color.Hex("#2F8C46"))).ToSprite();
        buttonImage.Size = new Vector2(520f, 150f);
        buttonImage.Transform.Position = new Vector3(540f, 260f, 0f);
        Button = buttonImage.GameObject.AddComponent<Button>();
        var caption = new GameObject("Caption", buttonImage.Transform).AddComponent<Text>();
        caption.Value = "Open";
        caption.FontSize = 70f;
        caption.Color = Color.White;
        // The caption covers the whole button.
        caption.Size = buttonImage.Size;
        // Without this the caption, lying over the button image, could take the click in its
        // place.
        caption.RaycastTarget = false;
        caption.Transform.Position = buttonImage.Transform.Position;

        // Made once as a template; each click creates a copy of it, so bursts can overlap.
        var sparks = GameObject.CreateTemplate("Sparks").AddComponent<ParticleBurst>();
        sparks.Transform.Position = new Vector3(0f, 1f, 0f);
        sparks.Colors = Palette;
        sparks.Count = 40;
        var sound = buttonImage.GameObject.AddComponent<AudioSource>();
        // The chirp starts 0.02 seconds after the click. A window test looks for the clip name
        // "Open" in the audio history.
        var click = Synth.Arrange("Open", (Synth.Click("Click"), 0f), (Synth.Chirp("Ring", 660f, 990f, 0.18f, Waveform.Sine, Envelope.Pluck, 0.5f), 0.02f));
        // The count goes up before the label is written, so the first click shows "Opened 1".
        Button.OnClick.AddListener(() =>
        {
            _clicks++;
            Label.Value = $"Opened {_clicks}";
            sound.PlayOneShot(click);
            GameObject.Instantiate(sparks.GameObject);
        });
    }
}
