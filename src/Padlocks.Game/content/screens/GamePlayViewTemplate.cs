/*
 * Lays out the in-game display as a template and stores in the view the parts it must reach later.
 * Positions on the root are absolute, with Y growing upwards and 540 as the middle column, while
 * children of a node or button are placed relative to it. Backgrounds are created before the icons
 * and labels that lie on them, so the order of calls matters. Texts such as "Level 1" and "00:00"
 * are only starting values.
 */
namespace Padlocks.Game;

/// <summary>
/// The heads-up display: coins, level with the level-skip buttons and settings along the top,
/// the timer bar under them, the goal anchors below that and the slot row at the bottom.
/// </summary>
internal static class GamePlayViewTemplate
{
    /// <summary>
    /// Heights of the row centres, measured from the bottom, so the slot row has the smallest.
    /// </summary>
    private const float TopRow = 1830f;
    private const float TimerRow = 1705f;
    private const float GoalRow = 1500f;
    private const float SlotRow = 190f;

    public static GamePlayView Build(ScreenArt art)
    {
        var root = GameObject.CreateTemplate("GamePlayView");
        var view = root.AddComponent<GamePlayView>();
        var at = root.Transform;

        // The background pills are made raycast targets, so a tap on them hits the display.
        UiParts.Picture(at, "LevelPill", art.HudPill, new Vector2(540f, TopRow), new Vector2(260f, 90f)).RaycastTarget = true;
        UiParts.Picture(at, "CoinPill", art.HudPill, new Vector2(170f, TopRow), new Vector2(250f, 100f)).RaycastTarget = true;
        UiParts.Picture(at, "CoinIcon", art.Coin, new Vector2(72f, TopRow), new Vector2(92f, 92f));
        view._coinText = UiParts.Label(at, "CoinText", "0", new Vector2(195f, TopRow), new Vector2(150f, 80f), 48f, ScreenPalette.White);

        // The level buttons sit 190 to either side of 540. With half widths of 48 and 130, that
        // leaves 12 between a button and the level pill.
        view._P = UiParts.PictureButton(at, "PreviousLevel", art.RoundButton, new Vector2(350f, TopRow), new Vector2(96f, 96f));
        UiParts.Picture(view._P.Transform, "Arrow", art.ArrowLeft, Vector2.Zero, new Vector2(56f, 56f));
        view._levelText = UiParts.Label(at, "LevelText", "Level 1", new Vector2(540f, TopRow), new Vector2(280f, 90f), 48f, ScreenPalette.White);
        view._N = UiParts.PictureButton(at, "NextLevel", art.RoundButton, new Vector2(730f, TopRow), new Vector2(96f, 96f));
        UiParts.Picture(view._N.Transform, "Arrow", art.ArrowRight, Vector2.Zero, new Vector2(56f, 56f));

        view._settingButton = UiParts.PictureButton(at, "SettingsButton", art.RoundButton, new Vector2(990f, TopRow), new Vector2(120f, 120f));
        UiParts.Picture(view._settingButton.Transform, "Gear", art.Gear, Vector2.Zero, new Vector2(78f, 78f));

        UiParts.Picture(at, "TimerPill", art.WidePill, new Vector2(540f, TimerRow)).RaycastTarget = true;
        view.TimerParent = UiParts.Node(at, "Timer", new Vector2(540f, TimerRow));
        // Offsets below count from the node at 540, so the clock at -330 lands on 210 and the text
        // at 320 on 860.
        var timer = view.TimerParent.Transform;
        UiParts.Picture(timer, "Clock", art.Clock, new Vector2(-330f, 0f), new Vector2(60f, 60f));
        UiParts.Picture(timer, "Track", art.BarTrack, new Vector2(-20f, 0f), new Vector2(520f, 44f));
        // Same place and size as the track and made after it, so the filled part covers the track
        // and the rest shows through.
        view._timeFillImage = UiParts.Picture(timer, "Fill", art.BarFill, new Vector2(-20f, 0f), new Vector2(520f, 44f));
        view._timeFillImage.FillMethod = FillMethod.Horizontal;
        view._timerText = UiParts.Label(timer, "TimerText", "00:00", new Vector2(320f, 0f), new Vector2(150f, 60f), 46f, ScreenPalette.White);

        // Despite its name, this holds what stands in for the timer when there is no time limit.
        // It shares the pill and position with the Timer node, so it starts switched off; showing
        // both would overprint them.
        view.UnlockTimerParent = UiParts.Node(at, "LockedTimer", new Vector2(540f, TimerRow));
        var locked = view.UnlockTimerParent.Transform;
        UiParts.Picture(locked, "Lock", art.Lock, new Vector2(-330f, 0f), new Vector2(60f, 60f));
        UiParts.Picture(locked, "Track", art.BarTrack, new Vector2(-20f, 0f), new Vector2(520f, 44f));
        UiParts.Label(locked, "NoLimit", "No time limit", new Vector2(-20f, 0f), new Vector2(500f, 44f), 30f, ScreenPalette.White.WithAlpha(0.8f));
        UiParts.Label(locked, "NoTime", "--:--", new Vector2(320f, 0f), new Vector2(150f, 60f), 46f, ScreenPalette.White.WithAlpha(0.6f));
        view.UnlockTimerParent.SetActive(false);

        view._goalParent = UiParts.Node(at, "GoalParent", new Vector2(540f, GoalRow));
        // The two anchors lie 960 to the right and left of the goal parent, beyond the edges of a
        // screen centred on 540.
        view._ref1 = UiParts.Node(at, "GoalIn", new Vector2(1500f, GoalRow));
        view._ref2 = UiParts.Node(at, "GoalOut", new Vector2(-420f, GoalRow));

        // The row starts without children; the layout component arranges those added later, so no
        // slot positions are set here.
        view._slotParent = UiParts.Node(at, "SlotParent", new Vector2(540f, SlotRow));
        var slotRow = view._slotParent.AddComponent<HorizontalLayout>();
        slotRow.Spacing = 10f;
        slotRow.GraphicChildrenOnly = true;
        slotRow.OnRow = true;
        return view;
    }
}
