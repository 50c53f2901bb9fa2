namespace Padlocks.Game;

/// <summary>
/// A menu card as tall as the rows it shows. The rows on show stack down from under the top
/// edge with one gap between each two, a hidden row takes no room, and the card's picture and
/// what hangs on its top and bottom edges follow, all centred on this object. A menu whose
/// rows come and go therefore never shows a hole where a row would be. Runs in the layout step
/// just before drawing, so rows switched on or off during a frame are in place when it is drawn.
/// </summary>
internal sealed class CardLayout : Component
{
    private IDisposable? _layoutHook;

    internal ScreenArt Art = null!;

    /// <summary>The card's picture, painted anew for each height.</summary>
    internal Image Card = null!;

    /// <summary>Holds what sits on the top edge, such as the title and the close button.</summary>
    internal Transform Top = null!;

    /// <summary>Holds what sits on the bottom edge, such as the version.</summary>
    internal Transform Bottom = null!;

    /// <summary>The rows, top first, each as tall as its graphic.</summary>
    internal List<Graphic> Rows = [];

    internal float TopPadding;

    internal float BottomPadding;

    internal float Gap;

    /// <summary>The card's height for the rows on show.</summary>
    public float Height
    {
        get
        {
            var rows = ShownRows().ToList();
            return TopPadding + rows.Sum(row => row.Size.Y) + Gap * Math.Max(0, rows.Count - 1) + BottomPadding;
        }
    }

    /// <summary>Places the rows, the edges and the card at once.</summary>
    public void LayoutNow()
    {
        var height = Height;
        if (Card.Size.Y != height)
        {
            Card.Size = new Vector2(Card.Size.X, height);
            Card.Sprite = Art.Card(height);
        }

        SetY(Top, height / 2f);
        SetY(Bottom, -height / 2f);
        var top = height / 2f - TopPadding;
        foreach (var row in ShownRows())
        {
            SetY(row.Transform, top - row.Size.Y * (1f - row.Pivot.Y));
            top -= row.Size.Y + Gap;
        }
    }

    protected override void OnEnable() => _layoutHook = GameObject.World.AddLayout(LayoutNow);

    protected override void OnDisable()
    {
        _layoutHook?.Dispose();
        _layoutHook = null;
    }

    protected override void OnCloned(Component original) => _layoutHook = null;

    private IEnumerable<Graphic> ShownRows() => Rows.Where(row => row.GameObject.ActiveSelf);

    private static void SetY(Transform transform, float y)
    {
        var position = transform.LocalPosition;
        transform.LocalPosition = position with { Y = y };
    }
}
