/*
 * Holds the menu sprites behind one shared instance that is built on the first read of Shared. The
 * private constructor paints every fixed picture and, through Title, records the words that go
 * with each title banner. Card sprites depend on a height known only later, so Card paints them on
 * demand and keeps them in a dictionary under a lock. After construction that dictionary is the
 * only state that changes.
 */
namespace Padlocks.Game;

/// <summary>
/// The painted pictures of the menus. They are plain data, painted once and shared by every
/// world that builds the menus.
/// </summary>
internal sealed partial class ScreenArt
{
    /// <summary>
    /// Lazy's default mode lets one thread run the constructor while others wait for its result. If
    /// the constructor throws, the same exception is thrown again on later reads.
    /// </summary>
    private static readonly Lazy<ScreenArt> SharedArt = new(() => new ScreenArt());

    /// <summary>
    /// Keyed by painted height in pixels, not canvas units, and touched only under its own lock.
    /// Entries are not removed, so each distinct height stays in memory.
    /// </summary>
    private readonly Dictionary<int, Sprite> _cards = [];

    /// <summary>
    /// Filled by Title during construction and only read afterwards, which is why it needs no lock.
    /// </summary>
    private readonly Dictionary<Sprite, string> _titleWords = [];

    private ScreenArt()
    {
        // Sizes here are sprite pixels; UiParts.Picture shows a sprite at twice its size by
        // default, so a 220 by 70 button takes 440 by 140 canvas units.
        HudPill = PaintPill(150, 50, ScreenPalette.Hud, ScreenPalette.HudEdge);
        WidePill = PaintPill(430, 42, ScreenPalette.Hud, ScreenPalette.HudEdge);
        RoundButton = PaintRoundButton(60, ScreenPalette.Blue, ScreenPalette.BlueDeep);
        GreenButton = PaintButton(220, 70, ScreenPalette.Green, ScreenPalette.GreenDeep);
        BlueButton = PaintButton(220, 70, ScreenPalette.Blue, ScreenPalette.BlueDeep);
        OrangeButton = PaintButton(220, 70, ScreenPalette.Orange, ScreenPalette.OrangeDeep);
        GreyButton = PaintButton(220, 70, ScreenPalette.Grey, ScreenPalette.GreyDeep);
        CloseButton = PaintCloseButton(48);
        BarTrack = PaintPill(260, 22, ScreenPalette.Track, ScreenPalette.HudEdge);
        BarFill = PaintBarFill(260, 22);
        // Keep the two pictures of an on and off pair the same size: the settings menu sizes its
        // image from the on picture alone.
        SwitchOn = PaintSwitch(90, 46, isOn: true);
        SwitchOff = PaintSwitch(90, 46, isOn: false);
        Burst = PaintBurst(400);
        Ribbon = PaintRibbon(380, 70, ScreenPalette.Green, ScreenPalette.GreenDeep);

        Coin = PaintCoin(64);
        Gear = PaintGear(40);
        ArrowLeft = PaintArrow(36, pointsRight: false);
        ArrowRight = PaintArrow(36, pointsRight: true);
        Clock = PaintClock(28);
        Lock = PaintLock(28, ScreenPalette.White);
        SoundOn = PaintSpeaker(56, muted: false);
        SoundOff = PaintSpeaker(56, muted: true);
        HapticOn = PaintPhone(56, muted: false);
        HapticOff = PaintPhone(56, muted: true);
        Restart = PaintRestart(36);
        Play = PaintPlay(36);
        Star = PaintStar(64);

        SlotsFullIcon = PaintSlotsFull(150);
        TimeOutIcon = PaintStopwatch(150);
        TimeAndSlotIcon = PaintStopwatchOverSlots(150);
        NoMoveIcon = PaintBlockedLock(150);
        FailedIcon = PaintBrokenLock(150);

        TitleNoSlots = Title("No slots left", ScreenPalette.Orange, ScreenPalette.OrangeDeep);
        TitleTimeUp = Title("Time is up", ScreenPalette.Orange, ScreenPalette.OrangeDeep);
        TitleTimeAndSlots = Title("Out of time", ScreenPalette.Orange, ScreenPalette.OrangeDeep);
        TitleNoMoves = Title("No moves left", ScreenPalette.Red, ScreenPalette.RedDeep);
        TitleFailed = Title("Level failed", ScreenPalette.Red, ScreenPalette.RedDeep);
    }

    /// <summary>
    /// The first read paints all the fixed pictures on the calling thread; later reads just return
    /// the instance.
    /// </summary>
    public static ScreenArt Shared => SharedArt.Value;

    /// <summary>The words each fail page's title banner stands for, written over it in the interface's font.</summary>
    public IReadOnlyDictionary<Sprite, string> TitleWords => _titleWords;

    /// <summary>
    /// The paper card at a height in canvas units, painted at that height so its corners stay
    /// round however tall it is; each height is painted once, whichever world asks first.
    /// </summary>
    public Sprite Card(float height)
    {
        // Halves canvas units to pixels, so 700 gives 350. Heights of 160 or less all give 80, at
        // which PaintPanel's shadow is 68 tall, exactly twice its corner radius of 34; a lower
        // limit would leave the corners no room.
        var pixels = Math.Max(80, (int)MathF.Round(height / 2f));
        // Looking up, painting and adding share one lock, or two threads could both miss the same
        // height and the second Add would throw on the duplicate key. Other callers wait while a
        // new card is painted.
        lock (_cards)
        {
            if (!_cards.TryGetValue(pixels, out var card))
            {
                // 440 pixels match a card 880 canvas units wide, the width the settings menu asks
                // for; another width would stretch the corners.
                card = PaintPanel(440, pixels);
                _cards.Add(pixels, card);
            }

            return card;
        }
    }

    public Sprite HudPill { get; }

    public Sprite WidePill { get; }

    public Sprite RoundButton { get; }

    public Sprite GreenButton { get; }

    public Sprite BlueButton { get; }

    public Sprite OrangeButton { get; }

    public Sprite GreyButton { get; }

    public Sprite CloseButton { get; }

    public Sprite BarTrack { get; }

    public Sprite BarFill { get; }

    public Sprite SwitchOn { get; }

    public Sprite SwitchOff { get; }

    public Sprite Burst { get; }

    public Sprite Ribbon { get; }

    public Sprite Coin { get; }

    public Sprite Gear { get; }

    public Sprite ArrowLeft { get; }

    public Sprite ArrowRight { get; }

    public Sprite Clock { get; }

    public Sprite Lock { get; }

    public Sprite SoundOn { get; }

    public Sprite SoundOff { get; }

    public Sprite HapticOn { get; }

    public Sprite HapticOff { get; }

    public Sprite Restart { get; }

    public Sprite Play { get; }

    public Sprite Star { get; }

    public Sprite SlotsFullIcon { get; }

    public Sprite TimeOutIcon { get; }

    public Sprite TimeAndSlotIcon { get; }

    public Sprite NoMoveIcon { get; }

    public Sprite FailedIcon { get; }

    /// <summary>
    /// The title banners are also the keys of TitleWords, so look the words up with these same
    /// sprites.
    /// </summary>
    public Sprite TitleNoSlots { get; }

    public Sprite TitleTimeUp { get; }

    public Sprite TitleTimeAndSlots { get; }

    public Sprite TitleNoMoves { get; }

    public Sprite TitleFailed { get; }

    /// <summary>
    /// Paints the banner and records its words in one step, so a banner made here cannot lack its
    /// entry in TitleWords.
    /// </summary>
    private Sprite Title(string words, Color face, Color fold)
    {
        var banner = PaintTitle(words, face, fold);
        _titleWords.Add(banner, words);
        return banner;
    }
}
