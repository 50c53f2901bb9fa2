namespace Padlocks.Game;

/// <summary>
/// Writes a fail page's title in the interface's font over the title banner that the pop-up
/// shows, so the words follow the page. Runs in the layout step just before drawing, so a page
/// opened during a frame is drawn with its own title.
/// </summary>
internal sealed class PageTitle : Component
{
    private IDisposable? _layoutHook;
    private Sprite? _shown;

    internal Image Banner = null!;

    internal Text Words = null!;

    /// <summary>The same words in the banner's deep tone, a little below, so white letters stand off the bright face.</summary>
    internal Text Shadow = null!;

    internal IReadOnlyDictionary<Sprite, string> TitleWords = new Dictionary<Sprite, string>();

    public void WriteNow()
    {
        if (Banner.Sprite == _shown)
        {
            return;
        }

        _shown = Banner.Sprite;
        var words = _shown is not null && TitleWords.TryGetValue(_shown, out var found) ? found : "";
        Words.Value = words;
        Shadow.Value = words;
    }

    protected override void OnEnable() => _layoutHook = GameObject.World.AddLayout(WriteNow);

    protected override void OnDisable()
    {
        _layoutHook?.Dispose();
        _layoutHook = null;
    }

    protected override void OnCloned(Component original)
    {
        _layoutHook = null;
        _shown = null;
    }
}
