namespace Padlocks.Game;

/// <summary>A padlock that a tap can open with a key.</summary>
public sealed class NormalCellItemModel : BaseCellItemModel, ITapableCellModel
{
    private const int KeyDistance = 1;

    private Action<BaseCellItemModel>? _onComplete;

    public override event Action<BaseCellItemModel>? OnComplete
    {
        add => _onComplete += value;
        remove => _onComplete -= value;
    }

    /// <summary>
    /// Slides the key in and turns it; completes when the key's animation does. A connected cell
    /// reports completion as the key stops turning and keeps its view for the pair's removal; any
    /// other cell bursts, shrinks away and reports completion afterwards.
    /// </summary>
    public async GameTask TakeKey(KeyObject keyObject, ParticleBurst particleSystem)
    {
        keyObject.SetParent(BaseCellItem.Transform);
        keyObject.SetLocalRotation(Direction);
        IsLock = false;
        keyObject.OnAnimationEnd += () => OnKeyAnimationEnd(particleSystem).Forget();
        await keyObject.StartAnimation(KeyDistance, BaseCellItem);
    }

    // A view destroyed meanwhile went with its level: the padlock has nothing left to show or report.
    private async GameTask OnKeyAnimationEnd(ParticleBurst particleSystem)
    {
        if (!BaseCellItem.IsAlive())
        {
            return;
        }

        if (IsConnectedItem)
        {
            _onComplete?.Invoke(this);
            return;
        }

        var position = BaseCellItem.Transform.Position;
        GameObject.Instantiate(
            particleSystem.GameObject,
            beforeAwake: blast => blast.Transform.SetPositionAndRotation(position, Quaternion.Identity));
        await ScaleZeroAnimation();
        BaseCellItem.GameObject.SetActive(false);
        _onComplete?.Invoke(this);
    }
}
