namespace Padlocks.Game;

/// <summary>
/// A board cell: facing, grid position, colour, connected-pair link and lock flag, and the pooled
/// view that shows it. A new cell is locked and has nothing else set.
/// </summary>
public class BaseCellItemModel : ISpawnItemModel
{
    private const float ScaleDuration = 0.35f;

    private Action<BaseCellItemModel>? _onComplete;

    public BaseCellItemModel() => IsLock = true;

    /// <summary>The view; none until a pool binds one.</summary>
    public BaseCellItem BaseCellItem { get; set; } = null!;

    /// <summary>One grid step: the cell ahead is <see cref="GridPosition"/> plus this.</summary>
    public Vector3 Direction { get; set; }

    public Vector3 GridPosition { get; set; }

    public int ColorID { get; set; }

    public bool IsConnectedItem { get; set; }

    public Vector3 ConnectedGridPosition { get; set; }

    /// <summary>The padlock waits closed on the board: not opening and not parked in a slot.</summary>
    public bool IsLock { get; set; }

    /// <summary>The cell has finished opening. Only normal cells raise it.</summary>
    public virtual event Action<BaseCellItemModel>? OnComplete
    {
        add => _onComplete += value;
        remove => _onComplete -= value;
    }

    public void SetDirection(Vector3 getDirection)
    {
        Direction = getDirection;
        BaseCellItem.SetDirection(getDirection);
    }

    public void SetGridPosition(Vector3 getGridPosition) => GridPosition = getGridPosition;

    public Vector3 GetGridPosition() => GridPosition;

    /// <summary>Stores the colour and shows the padlock in that colour.</summary>
    public virtual void SetColorID(int getColorID, Material material, Material darkMaterial)
    {
        ColorID = getColorID;
        BaseCellItem.SetColor(material, darkMaterial);
    }

    public void MoveToSlotSettings()
    {
        BaseCellItem.ItemModel = null!;
        BaseCellItem = null!;
    }

    /// <summary>
    /// Makes this cell the half of a pair that draws the connector, halfway towards the partner.
    /// The partner's own link is its builder's business.
    /// </summary>
    public void SetConnectedItem(BaseCellItemModel connectedItem)
    {
        IsConnectedItem = true;
        ConnectedGridPosition = connectedItem.GridPosition;
        var direction = GridPositions.Normalize(GridPosition - connectedItem.GridPosition);
        GameConsole.Log("direction: " + GridPositions.Format(direction));
        BaseCellItem.OpenConnectObject((connectedItem.GridPosition - GridPosition) * 0.5f, ConnectorRotation(direction));
    }

    public async GameTask ScaleZeroAnimation() =>
        await BaseCellItem.Transform.ScaleTo(Vector3.Zero, ScaleDuration).SetEase(Ease.InBack).AwaitCompletion();

    public async GameTask ScaleOneAnimation() =>
        await BaseCellItem.Transform.ScaleTo(Vector3.One, ScaleDuration).SetEase(Ease.OutBack).AwaitCompletion();

    public async GameTask ConnectItemScaleZero() => await BaseCellItem.ConnectItemScaleZero();

    // The connector's model lies along x; a vertical pair turns it about z, a pair in depth about y.
    private static Vector3 ConnectorRotation(Vector3 direction)
    {
        if (GridPositions.AreEqual(direction, Vector3.UnitY) || GridPositions.AreEqual(direction, -Vector3.UnitY))
        {
            return new Vector3(0f, 0f, 90f);
        }

        if (GridPositions.AreEqual(direction, Vector3.UnitX) || GridPositions.AreEqual(direction, -Vector3.UnitX))
        {
            return Vector3.Zero;
        }

        if (GridPositions.AreEqual(direction, Vector3.UnitZ) || GridPositions.AreEqual(direction, -Vector3.UnitZ))
        {
            return new Vector3(0f, 90f, 0f);
        }

        return Vector3.Zero;
    }
}
