/*
 * Holds the designs as data, in level order, for a forge to turn into levels. The first three give
 * their cells and keys outright through Drawn, and the others pass a shape, a palette and limits
 * to Generated, which derives the view from the level number. The drawn boards must agree with the
 * tutorial checks in LevelChecker, which expect certain cells and tap results on levels 1 to 3.
 */
namespace Padlocks.Levels;

/// <summary>
/// The designed set: three teaching boards, a climb through depth, closed cells and pairs, and
/// the fifteen levels that the loop replays, each with a shape and a pressure of its own.
/// </summary>
public static class LevelPlan
{
    /// <summary>
    /// These directions must stay above Levels. Static initialisers run from top to bottom, so a
    /// direction declared below it would still be (0, 0, 0) when the boards are drawn.
    /// </summary>
    private static readonly GridPoint Front = new(0, 0, -1);
    private static readonly GridPoint Back = new(0, 0, 1);
    private static readonly GridPoint Up = new(0, 1, 0);
    private static readonly GridPoint Right = new(1, 0, 0);

    /// <summary>
    /// Each entry's Level also feeds the forge's random seed, so renumbering a generated design
    /// gives it another board and another view, not just another file name.
    /// </summary>
    public static IReadOnlyList<LevelDesign> Levels { get; } =
    [
        new()
        {
            // Keys are colours, and each colour must occur as often as among the cells: here three
            // of 0 and three of 1. The cell at (0, 0, 0) has colour 0 like the first key, so the
            // tutorial's tap opens it. On level 2 the cell at (1, 0, 0) has colour 2 while the
            // first key is 0, so the tap there parks it.
            Level = 1, Idea = "tap a padlock the goal wants", Pitch = 15, Yaw = 0, Seed = 11,
            Cells = Drawn(
                (-1, 0, 0, Front, 1), (0, 0, 0, Front, 0), (1, 0, 0, Front, 1),
                (-1, 1, 0, Front, 0), (0, 1, 0, Front, 1), (1, 1, 0, Front, 0)),
            Keys = [0, 0, 1, 1, 1, 0],
        },
        new()
        {
            Level = 2, Idea = "park a padlock the goal does not want", Pitch = 15, Yaw = 10, Seed = 12,
            Cells = Drawn(
                (-1, 0, 0, Front, 1), (0, 0, 0, Front, 0), (1, 0, 0, Front, 2), (2, 0, 0, Front, 0),
                (-1, 1, 0, Up, 2), (0, 1, 0, Up, 1), (1, 1, 0, Up, 0), (2, 1, 0, Up, 1)),
            Keys = [0, 0, 1, 2, 1, 0, 2, 1],
        },
        new()
        {
            Level = 3, Idea = "turn the board to find the padlocks behind", Pitch = 20, Yaw = 20, Seed = 13,
            Cells = Drawn(
                (-1, 0, 0, Front, 1), (0, 0, 0, Front, 1), (1, 0, 0, Front, 0),
                (-1, 1, 0, Up, 3), (0, 1, 0, Front, 0), (1, 1, 0, Front, 1),
                (-1, 0, 1, Back, 0), (0, 0, 1, Back, 3), (1, 0, 1, Right, 3),
                (-1, 1, 1, Back, 0), (0, 1, 1, Back, 1), (1, 1, 1, Up, 3)),
            Keys = [3, 3, 0, 3, 0, 1, 3, 0, 1, 0, 1, 1],
        },
        Generated(4, "a deeper block", Shapes.Box(3, 3, 2), [0, 1, 2], wins: (0.85, 1), seconds: 10),
        Generated(5, "first closed cells", Shapes.Pyramid(4), [0, 2, 3, 4], closed: 2, wins: (0.75, 0.95), seconds: 10),
        Generated(6, "stairs with covers", Shapes.Stairs(4, 2), [1, 2, 4, 5], closed: 3, wins: (0.65, 0.9), seconds: 10),
        Generated(7, "a frame of five colours", Shapes.Ring(4, 2), [0, 1, 3, 5, 6], closed: 4, wins: (0.55, 0.85), seconds: 9),
        Generated(8, "first connected pairs", Shapes.Box(4, 3, 2), [0, 2, 3, 6, 7], closed: 2, pairs: 2, wins: (0.55, 0.85), seconds: 9),
        Generated(9, "an H that fills the slots", Shapes.Letter("#.#/###/#.#", 2), [1, 2, 4, 6, 7], closed: 2, pairs: 1, wins: (0.15, 0.4), slots: 2, seconds: 10),
        Generated(10, "a diamond", Shapes.Diamond(2), [0, 1, 2, 5, 7], closed: 3, pairs: 1, wins: (0.5, 0.8), seconds: 8),
        Generated(11, "a full cube", Shapes.Box(3, 3, 3), [0, 1, 3, 4, 5, 6], closed: 4, pairs: 2, inward: 0.5, wins: (0.4, 0.7), seconds: 8),
        Generated(12, "a small jack, keys out of reach", Shapes.Jack(2, 1), [2, 3, 5, 7], pairs: 1, wins: (0.1, 0.35), slots: 2, seconds: 10),
        Generated(13, "a hollow crate", Shapes.Shell(4, 3, 3), [0, 2, 3, 4, 6, 7], closed: 5, pairs: 2, wins: (0.45, 0.75), seconds: 7),
        Generated(14, "a skyline", Shapes.Skyline(4, 14), [1, 2, 3, 5, 6, 7], closed: 4, pairs: 2, wins: (0.4, 0.7), seconds: 7),
        Generated(15, "a tall pyramid", Shapes.Pyramid(5), [0, 1, 2, 4, 5, 6], closed: 6, pairs: 2, inward: 0.45, wins: (0.3, 0.6), seconds: 7),
        Generated(16, "a U that tests the slots", Shapes.Letter("#..#/#..#/####", 2), [0, 1, 3, 4, 6, 7, 2], closed: 2, pairs: 2, wins: (0.1, 0.35), slots: 2, seconds: 9),
        Generated(17, "long stairs", Shapes.Stairs(5, 2), [0, 1, 2, 3, 5, 6, 7], closed: 5, pairs: 3, wins: (0.35, 0.65), seconds: 7),
        Generated(18, "a deep frame", Shapes.Ring(5, 2), [0, 2, 3, 4, 5, 6, 7], closed: 4, pairs: 3, inward: 0.5, wins: (0.3, 0.6), seconds: 7),
        Generated(19, "an I-beam", Shapes.Letter("###/.#./.#./###", 3), [1, 2, 3, 4, 5, 6, 7], closed: 6, pairs: 2, inward: 0.45, wins: (0.3, 0.6), seconds: 7),
        Generated(20, "a wall of eight colours", Shapes.Box(4, 4, 2), [0, 1, 2, 3, 4, 5, 6, 7], closed: 5, pairs: 2, wins: (0.1, 0.35), slots: 2, seconds: 9),
        Generated(21, "pairs everywhere", Shapes.Box(5, 3, 2), [0, 1, 2, 3, 4, 5, 6, 7], closed: 2, pairs: 5, wins: (0.35, 0.65), seconds: 8),
        Generated(22, "a diamond with a bud", Shapes.Diamond(2).Concat(Shapes.Diamond(1).Select(p => p + new GridPoint(0, 0, 3))).Distinct().ToList(), [0, 1, 2, 3, 4, 5, 6, 7], closed: 5, pairs: 2, wins: (0.25, 0.55), seconds: 7),
        Generated(23, "a crate of covers", Shapes.Shell(3, 3, 3), [0, 1, 2, 3, 4, 5, 6, 7], closed: 9, pairs: 2, wins: (0.3, 0.6), seconds: 8),
        Generated(24, "the big block", Shapes.Box(4, 4, 3), [0, 1, 2, 3, 4, 5, 6, 7], closed: 8, pairs: 4, inward: 0.45, wins: (0.2, 0.5), seconds: 6),
    ];

    /// <summary>
    /// The wins range becomes the share of random games to aim for, and slots at 0 asks for no
    /// minimum. Pitch runs from 20 to 35 and yaw from 25 to 45, to the positive side on even levels
    /// and the negative on odd ones: level 4 gets 32 and 27, level 5 gets 23 and -38. Seed only
    /// goes into the level record, 104 for level 4 and -1 from level 10 on; the forge draws its
    /// boards from a seed of its own.
    /// </summary>
    private static LevelDesign Generated(
        int level, string idea, List<GridPoint> shape, int[] palette, (double Min, double Max) wins, int seconds,
        int closed = 0, int pairs = 0, double inward = 0.35, int slots = 0) => new()
        {
            Level = level,
            Idea = idea,
            Board = new BoardDesign { Shape = shape, Palette = palette, ClosedCells = closed, Pairs = pairs, Inward = inward },
            Forgiveness = wins,
            MinSlotsNeeded = slots,
            SecondsPerCell = seconds,
            Seed = level < 10 ? 100 + level : -1,
            Pitch = 20 + level * 7 % 16,
            Yaw = (level % 2 == 0 ? 1 : -1) * (25 + level * 11 % 21),
        };

    /// <summary>
    /// A cell's index is its place in the argument list, which is also the number that fault
    /// messages give. All cells start open, and Keys does not refer to these indices, so cells can
    /// be reordered without touching the keys.
    /// </summary>
    private static List<PuzzleCell> Drawn(params (int X, int Y, int Z, GridPoint Facing, int Color)[] cells) =>
        [.. cells.Select((c, i) => new PuzzleCell
        {
            Index = i,
            Position = new GridPoint(c.X, c.Y, c.Z),
            Direction = c.Facing,
            Color = c.Color,
            Closed = false,
        })];
}
