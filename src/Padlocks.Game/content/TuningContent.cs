/*
 * Fills the art fields of the given tuning object with clips, prefabs, materials, sprites and slot
 * textures, and returns the same instance so the call can be chained.
 */
namespace Padlocks.Game;

/// <summary>Fills the tuning asset with the game's art: clips, materials, sprites, slot textures and key templates.</summary>
public static class TuningContent
{
    public const int SlotTextureSize = 256;

    public static GameHelper Fill(GameHelper helper)
    {
        ArgumentNullException.ThrowIfNull(helper);
        helper.Clips = GameSounds.CueClips();
        helper.KeyObjectPrefab = KeyTemplates.Coloured();
        helper.KeyObjectMasterPrefab = KeyTemplates.Gold();
        helper.CellMaterials = Palette.CellMaterials();
        helper.CellDarkMaterials = Palette.CellDarkMaterials();
        helper.KeyMaterials = Palette.KeyMaterials();
        helper.KeySpriteList = GameSprites.KeySprites();
        // Needs SlotCount to be final: a count of 5 gives Slot 0 to Slot 4, and a negative one
        // makes Enumerable.Range throw.
        helper.SlotRenderTextures =
            [.. Enumerable.Range(0, helper.SlotCount).Select(i => new RenderTexture(SlotTextureSize, SlotTextureSize, $"Slot {i}"))];
        helper.MasterKey = KeyTemplates.MasterKey();
        return helper;
    }
}
