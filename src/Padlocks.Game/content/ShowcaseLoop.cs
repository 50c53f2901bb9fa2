/*
 * Counts down frame time and, once it runs out, resets the padlock's view and colour and restarts
 * the key animation. Bind must run before the first Update, which relies on its references.
 */
namespace Padlocks.Game;

/// <summary>Runs the key showcase again every few seconds, with its padlock closed anew each time.</summary>
public sealed class ShowcaseLoop : Component
{
    public float IntervalSeconds = 2.5f;

    private AnimationSc _showcase = null!;
    private BaseCellItemModel _cell = null!;
    private Material _material = null!;
    private Material _darkMaterial = null!;
    /// <summary>
    /// Starts at zero, so the first Update plays the showcase at once instead of waiting
    /// IntervalSeconds.
    /// </summary>
    private float _wait;

    public void Bind(AnimationSc showcase, BaseCellItemModel cell, Material material, Material darkMaterial)
    {
        _showcase = showcase;
        _cell = cell;
        _material = material;
        _darkMaterial = darkMaterial;
    }

    protected override void Update()
    {
        _wait -= Time.DeltaTime;
        if (_wait > 0f)
        {
            return;
        }

        _wait = IntervalSeconds;
        var view = _showcase.BaseCellItem;
        view.ReInitialize(_cell);
        _cell.SetColorID(_cell.ColorID, _material, _darkMaterial);
        _showcase.SetStartPos();
        _showcase.StartAnimation();
    }
}
