namespace Padlocks.Game;

/// <summary>
/// Opens a parked padlock with a goal key image: the slot is empty and running from the start of
/// the flight, and running again only after the opening and a short pause. The padlock opened is
/// the one parked when the flight began: a padlock parked into the freed slot during the flight is
/// not the key's, and stays parked, and the slot runs until that padlock has settled. The key
/// image belongs to its flight once it has left the goal: the flight destroys it when it has
/// closed, whatever became of the goal meanwhile. A level that ends during the flight opens nothing.
/// </summary>
public sealed class KeyMoveToSlotJob : IStateJob
{
    /// <summary>Seconds the slot stays running after its padlock has opened.</summary>
    public const float OpenPause = 0.35f;

    private readonly GameHelper _gameHelper;
    private readonly ProcessSystemController _processController;
    private readonly ParticleBurst _blast;
    private readonly SlotItemModel _slot;
    private readonly KeyImageObject _keyImageObject;
    private readonly LevelLifetime _lifetime;

    public KeyMoveToSlotJob(
        SlotItemModel slot,
        KeyImageObject keyImageObject,
        GameHelper gameHelper,
        ProcessSystemController processController,
        ParticleBurst blast,
        LevelLifetime lifetime)
    {
        _lifetime = lifetime;
        _slot = slot;
        _keyImageObject = keyImageObject;
        _gameHelper = gameHelper;
        _processController = processController;
        _blast = blast;
    }

    public event Action<IStateJob>? OnComplete;

    public void Work() => Run().Forget();

    private async GameTask Run()
    {
        await GameTask.WhenAll(OpenKey(_slot, _keyImageObject, _blast));
        OnComplete?.Invoke(this);
    }

    private async GameTask OpenKey(SlotItemModel slot, KeyImageObject keyImageObject, ParticleBurst blast)
    {
        var padlock = slot.CellItemModel!;
        slot.SetEmpty(true);
        slot.SetRunning(true);
        var flight = keyImageObject.Transform;
        flight.SetParent(slot.Item.Transform, worldPositionStays: true);
        _processController.FeelEventPublish(PlaySound.KeyMove, HapticPreset.SoftImpact);

        var duration = _gameHelper.CloseKeyAnimationDuration;
        await flight.LocalMoveTo(Vector3.Zero, duration).SetEase(Ease.Linear).AwaitCompletion();
        if (_lifetime.IsEnded)
        {
            return;
        }

        CloseAndDestroy(keyImageObject, duration).Forget();
        _processController.FeelEventPublish(PlaySound.KeyOpen, HapticPreset.None);

        await ((ITapableCellModel)padlock).TakeKey(_gameHelper.GetKey(padlock.ColorID), blast);
        await GameTask.Delay(OpenPause);

        // A padlock parked into the freed slot meanwhile owns the running flag until it settles.
        if (slot.IsEmpty)
        {
            slot.SetRunning(false);
        }
    }

    private static async GameTask CloseAndDestroy(KeyImageObject keyImageObject, float duration)
    {
        await keyImageObject.CloseKey(duration);
        GameObject.Destroy(keyImageObject.GameObject);
    }
}
