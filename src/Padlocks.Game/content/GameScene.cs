namespace Padlocks.Game;

/// <summary>
/// The game's scene, as an editor would keep it: the light, the tuning asset, the holders, the
/// menus and their templates, the tutorial overlay, the finger picker and the root scope that
/// wires them. The window and the headless tests build the same scene; the scope wakes last, once
/// every reference is set, and the game starts in the first frame.
/// </summary>
public sealed class GameScene
{
    private GameScene(GameLifetime lifetime) => Lifetime = lifetime;

    public GameLifetime Lifetime { get; }

    public IObjectResolver Container => Lifetime.Container;

    public GameHelper GameHelper => Lifetime._gameHelper;

    public Containers Containers => Lifetime.containers;

    public MenuManager MenuManager => Lifetime._menuManager;

    public TutorialCanvas TutorialCanvas => Lifetime._tutorialCanvas;

    public PickByFinger SelectByFinger => Lifetime._selectByFinger;

    /// <param name="haptics">The vibration motor; none on a desktop.</param>
    public static GameScene Build(IHaptics? haptics = null)
    {
        SceneLighting.Create();
        var gameHelper = TuningContent.Fill(new GameObject("GameHelper").AddComponent<GameHelper>());
        var menuRoot = MenuTemplates.BuildMenuRoot();
        var menuManager = new GameObject("MenuManager").AddComponent<MenuManager>();
        menuManager.MenuRoot = menuRoot;
        var menus = MenuTemplates.Build(gameHelper);
        var containers = SceneContainers.Create(gameHelper, menuRoot.Parent);
        var tutorialCanvas = TutorialOverlay.Create();
        var selectByFinger = new GameObject("SelectByFinger").AddComponent<PickByFinger>();
        selectByFinger.LayerMask = ~(1 << SceneLayers.Slots);

        var root = new GameObject("GameLifetime");
        root.SetActive(false);
        var lifetime = root.AddComponent<GameLifetime>();
        lifetime._menuManager = menuManager;
        lifetime._gamePlayView = menus.GamePlay;
        lifetime._winMenuView = menus.Win;
        lifetime._failPanelView = menus.Fail;
        lifetime._settingsMenuView = menus.Settings;
        lifetime._tutorialCanvas = tutorialCanvas;
        lifetime.baseCellItemPrefab = CellTemplate.Create();
        lifetime.goalItemPrefab = ScreenTemplates.Goal();
        lifetime.slotItemPrefab = ScreenTemplates.Slot();
        lifetime._selectByFinger = selectByFinger;
        lifetime.containers = containers;
        lifetime._gameHelper = gameHelper;
        if (haptics is not null)
        {
            lifetime._haptics = haptics;
        }

        root.SetActive(true);
        return new GameScene(lifetime);
    }
}
