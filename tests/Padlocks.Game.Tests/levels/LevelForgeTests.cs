/*
 * Guards the shipped level files against drifting from the plan and the forge that produce them.
 * Each case forges one planned level into a temporary folder and compares its three files with the
 * shipped ones as text, so even a change in formatting fails.
 */
using Padlocks.Levels;

namespace Padlocks.Game.Tests;

public sealed class LevelForgeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(15)]
    [InlineData(24)]
    public void The_forge_writes_exactly_the_shipped_files_of_a_planned_level(int number)
    {
        var folder = Path.Combine(Path.GetTempPath(), "padlocks-forge-" + Guid.NewGuid().ToString("N"));
        try
        {
            var forged = new LevelForge(new CheckRules()).Forge(LevelPlan.Levels.Single(d => d.Level == number));
            LevelFiles.WriteLevel(folder, number, forged.Level);
            LevelFiles.WriteBoard(folder, forged.Level.BoardDataID, forged.Board);
            LevelFiles.WriteKeys(folder, forged.Level.KeyDataID, forged.Keys);

            // Files are written under the ids in the forged record but looked up by level number,
            // so the test also requires both ids to equal the number.
            foreach (var name in new[] { LevelFiles.LevelName(number), LevelFiles.BoardName(number), LevelFiles.KeyName(number) })
            {
                Assert.Equal(File.ReadAllText(Path.Combine(Boards.DataFolder, name)), File.ReadAllText(Path.Combine(folder, name)));
            }
        }
        finally
        {
            // Forging can throw before anything is written, and deleting a missing folder would
            // then hide the first error.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
