/*
 * Turns a level's cell records into models and animated views, walking the records twice because
 * the centre must be known before a view can be placed. The first walk sums the positions and sets
 * aside the records marked as connected; the second takes a view from the pool for each model and
 * starts its tweens. LinkPairs then matches cells by grid position, so it can run only once the
 * whole list is filled. The results go into the shared LevelModel, whose cell list and key ids are
 * written before the delay in Build.
 */
namespace Padlocks.Game;

/// <summary>
/// Builds the board in one pass inside <see cref="Work"/>: centres it, fills the key bag, makes a
/// model and a flying-in view for every cell record, links the pairs and pulls the camera back.
/// Completes <see cref="GameHelper.LevelStartCellCreatDuration"/> seconds later, whatever the tweens do.
/// </summary>
public sealed class CreatCellItemsJob : IStateJob
{
    private const int NormalCellType = 0;
    private const int CloseCellType = 1;

    private readonly CellItemPooling _cellItemPooling;
    private readonly GameHelper _gameHelper;
    private readonly LevelModel _levelModel;
    private readonly Containers _containers;

    public CreatCellItemsJob(CellItemPooling cellItemPooling, Containers containers, GameHelper gameHelper, LevelModel levelModel)
    {
        _cellItemPooling = cellItemPooling;
        _containers = containers;
        _gameHelper = gameHelper;
        _levelModel = levelModel;
    }

    public event Action<IStateJob>? OnComplete;

    public void Work() => Build().Forget();

    /// <summary>
    /// A null list or one with fewer than three values gives the zero vector, so a record without a
    /// position counts as lying at the origin.
    /// </summary>
    public static Vector3 GetVector3(List<int>? values) => values is { Count: >= 3 } ? GridPositions.FromList(values) : Vector3.Zero;

    private async GameTask Build()
    {
        var records = _levelModel.BoardData.CellData ?? [];
        var sum = Vector3.Zero;
        var pairRecords = new List<WrapperCellData>();
        foreach (var record in records)
        {
            sum += GetVector3(record.CellPosition);
            if (record.CellConnected == 1)
            {
                pairRecords.Add(record);
            }
        }

        // The mean of the positions, with an empty board kept from dividing by zero. Records at x
        // = 0 and x = 2 give 1, so the container moves to x = -1.
        var centre = records.Count > 0 ? sum / records.Count : Vector3.Zero;
        _containers.CellItemPoolContainer.Transform.Position = -centre;

        var cells = new List<BaseCellItemModel>();
        _levelModel.CellItemModels = cells;
        _levelModel.idList.AddRange(_levelModel.KeyData.KeyID ?? []);

        var duration = _gameHelper.LevelStartCellCreatDuration;
        var radius = 0f;
        foreach (var record in records)
        {
            // A record of another type is skipped and gets no model, though its position has
            // already counted towards the centre.
            BaseCellItemModel? cell = record.CellType switch
            {
                NormalCellType => new NormalCellItemModel(),
                CloseCellType => new CloseCellModelItemModel(),
                _ => null,
            };
            if (cell is null)
            {
                GameConsole.Log("Cell Type is not defined");
                continue;
            }

            var view = _cellItemPooling.GetItem(cell)!.Transform;
            cell.SetDirection(GetVector3(record.CellDirection));
            cell.GridPosition = GetVector3(record.CellPosition);
            var (material, darkMaterial) = CellMaterialPair.GetMaterial(_gameHelper, record.CellColor);
            cell.SetColorID(record.CellColor, material, darkMaterial);

            var end = cell.GridPosition;
            var outward = end - centre;
            radius = MathF.Max(radius, outward.Length());

            // Starts four times as far from the centre as the cell ends: with centre x = 1 and end
            // x = 2, the view starts at x = 5.
            view.LocalPosition = end + (3 * outward);
            view.LocalScale = Vector3.Zero;
            var x = GameRandom.Range(0, 90);
            var y = GameRandom.Range(0, 90);
            var z = GameRandom.Range(0, 90);
            view.LocalRotation = Rotation.Euler(x, y, z);
            view.LocalMoveTo(end, duration).SetEase(Ease.Linear);
            view.ScaleTo(Vector3.One, duration).SetEase(Ease.Linear);
            view.LocalRotateTo(Vector3.Zero, duration, RotateMode.Fast).SetEase(Ease.Linear);
            cells.Add(cell);
        }

        LinkPairs(cells, pairRecords);
        // Depth follows the farthest built cell: radius 3 and CameraDistance 10 put the camera at
        // z = -13.
        _containers.Camera.Transform.LocalPosition = new Vector3(0, 0, -(radius + _gameHelper.CameraDistance));

        await GameTask.Delay(duration);
        OnComplete?.Invoke(this);
    }

    private static void LinkPairs(List<BaseCellItemModel> cells, List<WrapperCellData> pairRecords)
    {
        foreach (var record in pairRecords)
        {
            var position = GetVector3(record.CellPosition);
            var first = GridPositions.CellAt(cells, position);
            // When both records of a pair name each other, the first links both cells and the
            // second stops here.
            if (first is null || first.IsConnectedItem)
            {
                continue;
            }

            var partnerPosition = GetVector3(record.CellConnectedPosition);
            var partner = GridPositions.CellAt(cells, partnerPosition);
            if (partner is null)
            {
                continue;
            }

            first.SetConnectedItem(partner);
            partner.IsConnectedItem = true;
            partner.ConnectedGridPosition = first.GridPosition;
        }
    }
}
