namespace Padlocks.Game;

/// <summary>A closed cell: it shows a cover and keeps its colour for the padlock it turns into.</summary>
public sealed class CloseCellModelItemModel : BaseCellItemModel, ICloseCellModel
{
    public override void SetColorID(int getColorID, Material material, Material darkMaterial)
    {
        ColorID = getColorID;
        BaseCellItem.SetCloseMaterial();
    }
}
