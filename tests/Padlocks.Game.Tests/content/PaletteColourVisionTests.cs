/*
 * Checks that palette colours which meet on a shipped level stay distinguishable, for normal
 * vision and three simulated deficiencies. PairsShownTogether reads the level files once and
 * collects the colour pairs; the theory then finds the closest pair by DeltaE for each kind of
 * vision. The remaining tests hold the measure itself to known values, so that a pass of the
 * palette test means something.
 */
using Padlocks.Levels;
using static Padlocks.Game.Tests.ColourVision;

namespace Padlocks.Game.Tests;

public sealed class PaletteColourVisionTests
{
    /// <summary>
    /// In the units of DeltaE. The look-alike pairs tested below reach 9.85, 17.28 and 14.22 under
    /// their deficiency, so all three would fail this limit.
    /// </summary>
    private const float LeastDifference = 20f;

    /// <summary>Every pair of palette colours that some shipped level shows together, with the first level that does.</summary>
    private static readonly Lazy<Dictionary<(int, int), int>> PairsShownTogether = new(() =>
    {
        var pairs = new Dictionary<(int, int), int>();
        // Levels count from 1 and the last one is included.
        for (var level = 1; level <= new CheckRules().LevelCount; level++)
        {
            var record = LevelFiles.Read<WrapperLevelData>(Boards.DataFolder, LevelFiles.LevelName(level));
            var board = LevelFiles.Read<WrapperBoardData>(Boards.DataFolder, LevelFiles.BoardName(record.BoardDataID));
            var keys = LevelFiles.Read<WrapperKeyData>(Boards.DataFolder, LevelFiles.KeyName(record.KeyDataID));
            // Cells and keys are merged because both are on screen together. Sorting and removing
            // duplicates lets each pair be made once, lower index first: colours 1, 4 and 7 give
            // (1, 4), (1, 7) and (4, 7).
            var colours = board.CellData!.Select(cell => cell.CellColor).Concat(keys.KeyID!).Distinct().Order().ToList();
            foreach (var a in colours)
            {
                foreach (var b in colours.Where(b => b > a))
                {
                    // TryAdd leaves an existing entry alone, so the number kept is the first level
                    // with that pair, which the failure message names.
                    pairs.TryAdd((a, b), level);
                }
            }
        }

        return pairs;
    });

    [Theory]
    [InlineData(Deficiency.None)]
    [InlineData(Deficiency.Protanopia)]
    [InlineData(Deficiency.Deuteranopia)]
    [InlineData(Deficiency.Tritanopia)]
    public void The_closest_two_colours_any_level_shows_together_stay_at_least_twenty_apart(Deficiency deficiency)
    {
        var pairs = PairsShownTogether.Value;
        // The pair holds palette indices, not colours, and the closest pair may differ from one
        // deficiency to the next.
        var closest = pairs.Keys.MinBy(pair => DeltaE(Palette.Colors[pair.Item1], Palette.Colors[pair.Item2], deficiency));
        var difference = DeltaE(Palette.Colors[closest.Item1], Palette.Colors[closest.Item2], deficiency);

        Assert.NotEmpty(pairs);
        Assert.True(
            difference >= LeastDifference,
            $"{Palette.Names[closest.Item1]} and {Palette.Names[closest.Item2]}, together on level {pairs[closest]}, are only {difference:F1} apart");
    }

    [Fact]
    public void The_colour_measure_gives_the_known_lab_values_and_every_simulation_keeps_greys_grey()
    {
        // White must have lightness 100 and no colour on either axis; red and blue then exercise
        // both opponent axes.
        AssertNear(new Vector3(100f, 0f, 0f), Lab(Color.White));
        AssertNear(new Vector3(53.24f, 80.09f, 67.20f), Lab(Color.Hex("#FF0000")));
        AssertNear(new Vector3(32.30f, 79.19f, -107.86f), Lab(Color.Hex("#0000FF")));
        foreach (var deficiency in Enum.GetValues<Deficiency>())
        {
            var m = Matrix(deficiency);
            for (var row = 0; row < 3; row++)
            {
                // A row that sums to 1 returns the common value when all three channels are equal,
                // so greys stay grey. For the first protanopia row, 0.152286 + 1.052583 - 0.204868
                // = 1.000001.
                Assert.Equal(1f, m[row * 3] + m[(row * 3) + 1] + m[(row * 3) + 2], 0.001f);
            }
        }
    }

    /// <summary>Pairs that look alike to one kind of dichromat and far apart to everyone else.</summary>
    [Theory]
    [InlineData("#1E4FB8", "#8E5BD6", Deficiency.Protanopia, 9.85f)]
    [InlineData("#F5DA3B", "#F28E1C", Deficiency.Deuteranopia, 17.28f)]
    [InlineData("#4FB3EC", "#17A57A", Deficiency.Tritanopia, 14.22f)]
    [InlineData("#4FB3EC", "#17A57A", Deficiency.None, 60.70f)]
    public void The_simulations_bring_known_look_alikes_together(string a, string b, Deficiency deficiency, float expected) =>
        Assert.Equal(expected, DeltaE(Color.Hex(a), Color.Hex(b), deficiency), 0.05f);

    /// <summary>
    /// The tolerance applies to the distance over all three axes together, not to each one.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.1f, $"expected {expected}, got {actual}");
}
