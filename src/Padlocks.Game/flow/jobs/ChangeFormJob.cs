namespace Padlocks.Game;

/// <summary>
/// Turns a closed cell into a padlock of its colour and facing on the same view, after the cover's
/// animation; the closed model stays on the board, blocking as before, until the swap, and the new
/// padlock comes last in the board list. A level that ends during the animation changes nothing.
/// </summary>
public sealed class ChangeFormJob : IStateJob
{
    private readonly LevelModel _levelModel;
    private readonly BaseCellItemModel _cellItemModel;
    private readonly GameHelper _gameHelper;

    public ChangeFormJob(LevelModel levelModel, BaseCellItemModel cellItemModel, GameHelper gameHelper)
    {
        _levelModel = levelModel;
        _cellItemModel = cellItemModel;
        _gameHelper = gameHelper;
    }

    public event Action<IStateJob>? OnComplete;

    public void Work() => Change().Forget();

    private async GameTask Change()
    {
        var padlock = new NormalCellItemModel();
        var view = _cellItemModel.BaseCellItem;
        await view.TriggerCloseAnimation();
        if (_levelModel.Lifetime.IsEnded)
        {
            OnComplete?.Invoke(this);
            return;
        }

        view.ReInitialize(padlock);
        padlock.SetDirection(_cellItemModel.Direction);
        padlock.GridPosition = _cellItemModel.GridPosition;
        var (material, darkMaterial) = CellMaterialPair.GetMaterial(_gameHelper, _cellItemModel.ColorID);
        padlock.SetColorID(_cellItemModel.ColorID, material, darkMaterial);

        var cells = _levelModel.CellItemModels!;
        cells.Add(padlock);
        cells.Remove(_cellItemModel);
        OnComplete?.Invoke(this);
    }
}
