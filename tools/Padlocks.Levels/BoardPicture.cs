using System.Globalization;
using System.Text;

namespace Padlocks.Levels;

/// <summary>
/// Draws a board as text, one block of rows per layer from the top, the far rows first: each cell
/// shows its colour id and facing (^ v &lt; &gt; up, down, left, right; o away, x towards the
/// viewer at yaw 0), a # before a closed cell and a = after a connected one.
/// </summary>
public static class BoardPicture
{
    public static string Draw(Puzzle puzzle)
    {
        var cells = puzzle.Cells;
        var (minX, maxX) = (cells.Min(c => c.Position.X), cells.Max(c => c.Position.X));
        var (minZ, maxZ) = (cells.Min(c => c.Position.Z), cells.Max(c => c.Position.Z));
        var text = new StringBuilder();
        for (var y = cells.Max(c => c.Position.Y); y >= cells.Min(c => c.Position.Y); y--)
        {
            text.Append(CultureInfo.InvariantCulture, $"y = {y}\n");
            for (var z = maxZ; z >= minZ; z--)
            {
                text.Append("  ");
                for (var x = minX; x <= maxX; x++)
                {
                    var index = puzzle.IndexAt(new GridPoint(x, y, z));
                    text.Append(index < 0 ? "  .  " : Glyph(cells[index]));
                }

                text.Append('\n');
            }
        }

        return text.Append("keys ").Append(string.Join(' ', puzzle.Keys)).Append('\n').ToString();
    }

    private static string Glyph(PuzzleCell cell)
    {
        var facing = (cell.Direction.X, cell.Direction.Y, cell.Direction.Z) switch
        {
            (1, 0, 0) => '>',
            (-1, 0, 0) => '<',
            (0, 1, 0) => '^',
            (0, -1, 0) => 'v',
            (0, 0, 1) => 'o',
            _ => 'x',
        };
        return string.Create(CultureInfo.InvariantCulture, $"{(cell.Closed ? '#' : ' ')}{cell.Color}{facing}{(cell.IsConnected ? '=' : ' ')} ");
    }
}
