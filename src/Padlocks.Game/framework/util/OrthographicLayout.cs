namespace Padlocks.Game;

/// <summary>
/// Fits an orthographic camera to a grid of cells with margins on a screen of a given aspect, and
/// keeps the results for any caller to read; the last fit wins.
/// </summary>
public sealed class OrthographicLayout
{
    public const float DEFAULT_ORTHOGRAPHIC_SIZE = 5f;

    // Far below any width a grid of cells is laid out in, far above float rounding at these sizes.
    private const float SpareTolerance = 1e-4f;

    public static float Aspect { get; set; }

    public static float OrthographicSize { get; set; } = DEFAULT_ORTHOGRAPHIC_SIZE;

    public static int Row { get; set; }

    public static int Column { get; set; }

    public static Padding? Padding { get; set; }

    public static Vector2 Origin { get; set; }

    public static Vector2 UnitSize { get; set; }

    /// <summary>Fits the rows and derives how many columns fit.</summary>
    public static void Initialize(int row, float aspect, Padding padding, Vector2 unitSize)
    {
        Validate(aspect, padding);
        Aspect = aspect;
        Padding = padding;
        Row = row;
        UnitSize = unitSize;
        Column = (int)MathF.Floor(Aspect * ((unitSize.Y * Row) + padding.Top + padding.Bottom));
        FitSize(padding);

        // The spare width is added as a column count as it stands, in world units. When the size
        // came from the width, the spare is zero but float rounding can leave it a hair below,
        // which taken down would lose a column; so a spare that close to a whole number is it.
        var spare = (OrthographicSize * Aspect * 2f) - ((unitSize.X * Column) + (padding.Left + padding.Right));
        var whole = MathF.Round(spare);
        Column += (int)(MathF.Abs(spare - whole) < SpareTolerance ? whole : MathF.Floor(spare));
        Origin = AsOrigin(GetOrigin());
    }

    /// <summary>Fits the given rows and columns; the column count stays as given.</summary>
    public static void Initialize(int row, int column, float aspect, Padding padding, Vector2 unitSize)
    {
        Validate(aspect, padding);
        Aspect = aspect;
        Padding = padding;
        Row = row;
        Column = column;
        UnitSize = unitSize;
        FitSize(padding);
        Origin = AsOrigin(GetOrigin());
    }

    /// <summary>The offset of the grid's centre from the view's centre.</summary>
    public static Vector3 GetOrigin()
    {
        var padding = Padding ?? new Padding(0f, 0f, 0f, 0f);
        var scale = OrthographicSize / DEFAULT_ORTHOGRAPHIC_SIZE;
        return new Vector3(
            (padding.Left - padding.Right) * 0.5f,
            ((scale * padding.Bottom) - (scale * padding.Top)) * 0.5f,
            0f);
    }

    // The columns and side margins fill the width; when the rows then do not fit in the height
    // left by the top and bottom margins, the size grows until they fit exactly.
    private static void FitSize(Padding padding)
    {
        var vertical = padding.Top + padding.Bottom;
        OrthographicSize = ((UnitSize.X * Column) + (padding.Left + padding.Right)) / (Aspect * 2f);
        var rowsHeight = UnitSize.Y * Row;
        if ((OrthographicSize * 2f) - (OrthographicSize / DEFAULT_ORTHOGRAPHIC_SIZE * vertical) < rowsHeight)
        {
            OrthographicSize = rowsHeight * 0.5f * DEFAULT_ORTHOGRAPHIC_SIZE / ((10f - vertical) * 0.5f);
        }
    }

    private static void Validate(float aspect, Padding padding)
    {
        ArgumentNullException.ThrowIfNull(padding);
        if (!(aspect > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(aspect), aspect, "The aspect must be above 0.");
        }

        if (padding.Top + padding.Bottom >= 10f)
        {
            throw new ArgumentException("The top and bottom margins together must stay below 10.", nameof(padding));
        }
    }

    private static Vector2 AsOrigin(Vector3 origin) => new(origin.X, origin.Y);
}
