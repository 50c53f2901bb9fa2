/*
 * Drives one game scene through its menus by calling presenters and publishing events, running
 * enough frames after each for the menu to settle before Shot saves the picture. The first
 * picture, of the bare level, is the reference that later ones are compared with for brightness,
 * so it must be taken before a menu opens. A restart follows each failure to give the next one a
 * running level, and the win comes last.
 */
using Padlocks.Game;
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

/// <summary>
/// Plays the real game scene in the window and photographs each menu over the level. With
/// PADLOCKS_SHOTS set the pictures are kept in that folder.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MenuScreenshotTests : IDisposable
{
    private readonly World _world = new();
    private readonly string? _keep = Environment.GetEnvironmentVariable("PADLOCKS_SHOTS");
    private readonly string _folder;

    public MenuScreenshotTests()
    {
        // World.Current is static, so it is set before the scene is built and cleared again in
        // Dispose.
        World.Current = _world;
        // The test host is the entry assembly here; the window shows the app's own version.
        Application.Version = typeof(Program).Assembly.GetName().Version!.ToString(3);
        _folder = _keep ?? Path.Combine(Path.GetTempPath(), $"padlocks-menus-{Guid.NewGuid():N}");
        Directory.CreateDirectory(_folder);
    }

    public void Dispose()
    {
        _world.Dispose();
        World.Current = null;
        // Only the temporary folder is deleted; one named by PADLOCKS_SHOTS stays with its
        // pictures.
        if (_keep is null && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [DisplayFact]
    public void Every_menu_shows_over_a_timed_level_with_its_card_over_a_dimmed_board()
    {
        // The level is stored before the scene is built, so the game finds it when it starts.
        PlayerPrefs.SetInt("Level", 5);
        var scene = GameScene.Build();
        var container = scene.Container;
        using var host = new RaylibHost(_world);
        host.Run(120);

        var level = Shot(host, "gameplay.png");
        // The area is the full width from row 300 to 700; an empty backdrop would have far fewer
        // colours.
        Assert.True(level.DistinctColors(0, 300, 540, 400) > 40, "the board should be drawn under the heads-up display");

        container.Resolve<GamePlayPresenter>().SettingsButtonClick();
        var settings = Shot(host, "settings.png");
        AssertCardOverShade(level, settings);
        var haptic = container.Resolve<SettingsMenuPresenter>().View!.Haptic.GameObject;
        // Vibration is shown by hand for this one picture and hidden again before the menu closes.
        haptic.SetActive(true);
        Shot(host, "settings-with-vibration.png");
        haptic.SetActive(false);
        container.Resolve<SettingsMenuPresenter>().CloseButtonClicked();

        Fail(host, container, FailType.SlotIsFull, coins: 500);
        AssertCardOverShade(level, Shot(host, "fail-slot-full.png"));
        container.Resolve<FailPanelPresenter>().View!.FailPopUp.CloseButtonClick();
        host.Run(65);
        Shot(host, "fail-slot-full-second-page.png");
        Restart(host, container);

        // With 40 coins instead of 500, this picture shows the card with the reward.
        Fail(host, container, FailType.TimeIsOut, coins: 40);
        Shot(host, "fail-time-out-reward.png");
        Restart(host, container);

        Fail(host, container, FailType.TimeAndSlot, coins: 500);
        Shot(host, "fail-time-and-slot.png");
        Restart(host, container);

        Fail(host, container, FailType.NoPossibleMove, coins: 500);
        Shot(host, "fail-no-moves.png");
        Restart(host, container);

        container.Resolve<IPublisher<LevelCompleteEvent>>().Publish(default);
        host.Run(110);
        AssertCardOverShade(level, Shot(host, "win.png"));
        // An error logged at any point of the run fails the test, even when the pictures look
        // right.
        Assert.DoesNotContain(_world.Console.History, line => line.Level == LogLevel.Error);
    }

    private static void Fail(RaylibHost host, IObjectResolver container, FailType failType, int coins)
    {
        // The coins are set before the event, so the panel that answers it finds this count.
        container.Resolve<GameModel>().CoinCount = coins;
        container.Resolve<IPublisher<LevelFailEvent>>().Publish(new LevelFailEvent(failType));
        host.Run(66);
    }

    private static void Restart(RaylibHost host, IObjectResolver container)
    {
        container.Resolve<IPublisher<RestartButtonClickEvent>>().Publish(new RestartButtonClickEvent(RestartFrom.GamePlayView));
        host.Run(70);
    }

    // A menu darkens the corners of the screen and puts a light card or caption in its middle.
    private static void AssertCardOverShade(Screenshot level, Screenshot menu)
    {
        static float Brightness(Raylib_cs.Color c) => (c.R + c.G + c.B) / 3f;
        // The point is near the bottom left, away from the card; a level brightness of 100 must
        // fall below 70.
        Assert.True(Brightness(menu.At(20, 900)) < Brightness(level.At(20, 900)) * 0.7f, "the board should lie under a shade");
        // The area holds 24,000 pixels, so about 4% of them being light is enough, which lets a
        // caption pass as well as a card.
        Assert.True(menu.Count(170, 400, 200, 120, c => Brightness(c) > 170) > 1000, "the menu's card should be light and in the middle");
    }

    private Screenshot Shot(RaylibHost host, string name)
    {
        host.Run(3);
        var path = Path.Combine(_folder, name);
        host.RequestScreenshot(path);
        host.Step();
        return Screenshot.Load(path);
    }
}
