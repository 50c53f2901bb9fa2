namespace Padlocks.Levels;

/// <summary>
/// Makes candidate boards. Every padlock faces either open space or a neighbour that lies nearer
/// the outside (ties broken at random), so no ring of padlocks can block itself for good.
/// </summary>
public static class BoardGenerator
{
    public static List<PuzzleCell> Generate(BoardDesign design, Random random)
    {
        var positions = design.Shape.ToList();
        var filled = positions.ToHashSet();
        var rank = Ranks(positions, filled, random);
        var colors = BalancedColors(positions.Count, design.Palette, random);
        var cells = new List<PuzzleCell>();
        for (var i = 0; i < positions.Count; i++)
        {
            var here = positions[i];
            var open = GridPoint.NeighbourSteps.Where(s => !filled.Contains(here + s)).ToList();
            var outer = GridPoint.NeighbourSteps.Where(s => filled.Contains(here + s) && rank[here + s] < rank[here]).ToList();
            var faceOut = open.Count > 0 && (outer.Count == 0 || random.NextDouble() >= design.Inward);
            var direction = faceOut ? open[random.Next(open.Count)] : outer[random.Next(outer.Count)];
            cells.Add(new PuzzleCell { Index = i, Position = here, Direction = direction, Color = colors[i], Closed = false });
        }

        var paired = LinkPairs(cells, design.Pairs, random);
        var closable = cells.Where(c => !paired.Contains(c.Index)).OrderBy(_ => random.Next()).Take(design.ClosedCells);
        var closed = closable.Select(c => c.Index).ToHashSet();
        return Rebuilt(cells, c => c.Color, c => closed.Contains(c.Index));
    }

    /// <summary>The colours of a board, each used by as many padlocks as the others give or take one.</summary>
    public static List<int> BalancedColors(int count, IReadOnlyList<int> palette, Random random) =>
        [.. Enumerable.Range(0, count).Select(i => palette[i % palette.Count]).OrderBy(_ => random.Next())];

    private static Dictionary<GridPoint, int> Ranks(List<GridPoint> positions, HashSet<GridPoint> filled, Random random)
    {
        var depth = new Dictionary<GridPoint, int>();
        var queue = new Queue<GridPoint>();
        foreach (var p in positions.Where(p => GridPoint.NeighbourSteps.Any(s => !filled.Contains(p + s))))
        {
            depth[p] = 1;
            queue.Enqueue(p);
        }

        while (queue.TryDequeue(out var p))
        {
            foreach (var next in GridPoint.NeighbourSteps.Select(s => p + s).Where(n => filled.Contains(n) && !depth.ContainsKey(n)))
            {
                depth[next] = depth[p] + 1;
                queue.Enqueue(next);
            }
        }

        return positions.ToDictionary(p => p, p => depth[p] * 1000 + random.Next(1000));
    }

    private static HashSet<int> LinkPairs(List<PuzzleCell> cells, int pairs, Random random)
    {
        var byPosition = cells.ToDictionary(c => c.Position);
        var candidates = (from a in cells
                          from step in GridPoint.NeighbourSteps.Where((_, i) => i % 2 == 0)
                          where byPosition.ContainsKey(a.Position + step)
                          let b = byPosition[a.Position + step]
                          where a.Direction != step && b.Direction != -step
                          select (a, b)).OrderBy(_ => random.Next()).ToList();
        var used = new HashSet<int>();
        foreach (var (a, b) in candidates)
        {
            if (used.Count >= pairs * 2 || used.Contains(a.Index) || used.Contains(b.Index))
            {
                continue;
            }

            a.Partner = b.Index;
            b.Partner = a.Index;
            used.Add(a.Index);
            used.Add(b.Index);
        }

        return used;
    }

    /// <summary>
    /// Colours a board in bands of depth, the padlocks with the longest line of others ahead of
    /// them first, so that a colour can hide deep inside; <paramref name="banding"/> is the share
    /// of padlocks that take their band's colour rather than any colour of the palette.
    /// </summary>
    public static List<PuzzleCell> Banded(IReadOnlyList<PuzzleCell> cells, IReadOnlyList<int> depths, IReadOnlyList<int> palette, double banding, Random random)
    {
        var colors = new int[cells.Count];
        var band = Math.Max(1, (int)Math.Ceiling(cells.Count / (double)palette.Count));
        var deepestFirst = Enumerable.Range(0, cells.Count).OrderByDescending(i => depths[i] + random.NextDouble()).ToList();
        for (var i = 0; i < deepestFirst.Count; i++)
        {
            colors[deepestFirst[i]] = random.NextDouble() < banding ? palette[i / band % palette.Count] : palette[random.Next(palette.Count)];
        }

        return Rebuilt(cells, c => colors[c.Index], c => c.Closed);
    }

    private static List<PuzzleCell> Rebuilt(IReadOnlyList<PuzzleCell> cells, Func<PuzzleCell, int> color, Func<PuzzleCell, bool> closed)
    {
        var rebuilt = cells.Select(c => new PuzzleCell
        {
            Index = c.Index,
            Position = c.Position,
            Direction = c.Direction,
            Color = color(c),
            Closed = closed(c),
        }).ToList();
        foreach (var cell in cells.Where(c => c.IsConnected))
        {
            rebuilt[cell.Index].Partner = cell.Partner;
        }

        return rebuilt;
    }
}
