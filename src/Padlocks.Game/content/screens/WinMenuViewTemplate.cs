/*
 * Builds the win menu as a template object and hands the view the parts it works with. Positions
 * are fixed canvas units, and what sits under the caption and coin nodes is placed relative to
 * them, so moving a node moves its whole group.
 */
namespace Padlocks.Game;

/// <summary>The win card: the caption with stars over a turning burst, the coin reward and the next-level button.</summary>
internal static class WinMenuViewTemplate
{
    public static WinMenuView Build(ScreenArt art)
    {
        var root = GameObject.CreateTemplate("WinMenuView");
        var view = root.AddComponent<WinMenuView>();
        var at = root.Transform;

        UiParts.Shade(at);
        // Shares the caption's centre but is a separate object, so it can turn without turning the
        // words.
        view._successBG = UiParts.Picture(at, "Burst", art.Burst, new Vector2(540f, 1180f), new Vector2(900f, 900f));

        view._successText = UiParts.Node(at, "SuccessText", new Vector2(540f, 1180f));
        var caption = view._successText.Transform;
        UiParts.Picture(caption, "Star", art.Star, new Vector2(-170f, 150f), new Vector2(120f, 120f));
        UiParts.Picture(caption, "Star", art.Star, new Vector2(0f, 200f), new Vector2(150f, 150f));
        UiParts.Picture(caption, "Star", art.Star, new Vector2(170f, 150f), new Vector2(120f, 120f));
        UiParts.Picture(caption, "Ribbon", art.Ribbon, Vector2.Zero, new Vector2(820f, 150f));
        // The ribbon's band is centred 6 of 70 pixels off the picture's middle, about 13 units at
        // this size, hence the shift of 14.
        UiParts.Label(caption, "Caption", "Level complete!", new Vector2(0f, 14f), new Vector2(700f, 100f), 62f, ScreenPalette.White);

        view._coinAmount = UiParts.Node(at, "CoinAmount", new Vector2(540f, 920f));
        UiParts.Picture(view._coinAmount.Transform, "Coin", art.Coin, new Vector2(-70f, 0f), new Vector2(120f, 120f));
        // Left-aligned so that the number keeps its distance from the coin as digits are added.
        view._coinText = UiParts.Label(view._coinAmount.Transform, "CoinText", "0", new Vector2(110f, 0f), new Vector2(180f, 110f), 84f, ScreenPalette.Gold, align: TextAlign.Left);

        view._nextLevelButton = UiParts.CaptionButton(at, "NextLevel", art.GreenButton, new Vector2(540f, 660f), "Next level");
        return view;
    }
}
