namespace Padlocks.Game;

/// <summary>The two materials a padlock of one colour is given, by colour id.</summary>
internal static class CellMaterialPair
{
    public static (Material Material, Material DarkMaterial) GetMaterial(GameHelper gameHelper, int colorId) =>
        (gameHelper.CellMaterials[colorId], gameHelper.CellDarkMaterials[colorId]);
}
