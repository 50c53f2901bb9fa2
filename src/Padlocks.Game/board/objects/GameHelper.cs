namespace Padlocks.Game;

/// <summary>
/// The game's tuning asset: every duration, price, count and threshold of play, and the clips,
/// materials, sprites, render textures and key templates the level flow and the screens use.
/// The scene fills it once; nothing writes to it during play.
/// </summary>
public sealed class GameHelper : Component
{
    public List<SoundPackItem> Clips = [];

    /// <summary>Seconds of the board's fly-in, and of the board build's wait.</summary>
    public float LevelStartCellCreatDuration = 1f;

    /// <summary>Template of the coloured key.</summary>
    public KeyObject KeyObjectPrefab = null!;

    /// <summary>Template of the key for colour id -1.</summary>
    public KeyObject KeyObjectMasterPrefab = null!;

    public List<Material> CellMaterials = [];

    public List<Material> CellDarkMaterials = [];

    public List<Material> KeyMaterials = [];

    public List<Sprite> CellSpriteList = [];

    public List<Sprite> KeySpriteList = [];

    public int SlotCount = 7;

    public float LockImageMoveSlotDuration = 0.3f;

    public int LevelCompleteCoin = 20;

    /// <summary>Price of a time-and-slot continue, and the price shown for a no-possible-move fail.</summary>
    public int NoPossibleMoveBoosterPrice = 120;

    public int TimeOutBoosterPrice = 120;

    public int SlotIsFullPrice = 120;

    public float CloseKeyAnimationDuration = 0.75f;

    public float GoalItemMoveDuration = 0.3f;

    /// <summary>One render texture per slot index; at least <see cref="SlotCount"/> of them.</summary>
    public List<RenderTexture> SlotRenderTextures = [];

    /// <summary>Template of the master key made once per slot.</summary>
    public MasterKeyObject MasterKey = null!;

    /// <summary>Seconds of level time per board cell when the level record gives none.</summary>
    public int LevelTimeMultiplier = 12;

    /// <summary>Seconds added by a time or time-and-slot continue.</summary>
    public int AddTimeValue = 30;

    /// <summary>At or below this many seconds a tap without a free slot fails as time-and-slot, and the ticking starts.</summary>
    public float TimeAndSlotFailTime = 10f;

    public float CameraDistance = 9f;

    public float NatMoveAnimationDuration = 0.1f;

    /// <summary>The first level number whose level timer runs.</summary>
    public int LevelTimerOpenLevel = 3;

    /// <summary>
    /// A new key without a parent, owned by the caller: the gold key as it is for colour id -1,
    /// otherwise the coloured key in that colour's key material.
    /// </summary>
    public KeyObject GetKey(int colorId)
    {
        if (colorId == -1)
        {
            return GameObject.Instantiate(KeyObjectMasterPrefab);
        }

        var key = GameObject.Instantiate(KeyObjectPrefab);
        key.SetMaterial(KeyMaterials[colorId]);
        return key;
    }

    public int GetPlayOnPrice(FailType failType) => failType switch
    {
        FailType.SlotIsFull => SlotIsFullPrice,
        FailType.TimeIsOut => TimeOutBoosterPrice,
        FailType.TimeAndSlot => NoPossibleMoveBoosterPrice,
        FailType.NoPossibleMove => NoPossibleMoveBoosterPrice,
        _ => 0,
    };
}
