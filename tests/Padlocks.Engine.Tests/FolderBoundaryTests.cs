/*
 * Holds the engine's folders to a table of allowed dependencies by comparing it with the uses that
 * EngineFolderUse reads. A second test checks the references of the compiled assembly, which keeps
 * the game and the backend out of the engine.
 */
namespace Padlocks.Engine.Tests;

public sealed class FolderBoundaryTests
{
    // Hosting holds the world, which owns every part and which the static shortcuts read.
    private static readonly Dictionary<string, string[]> MayUse = new()
    {
        ["Animation"] = ["Diagnostics", "Hosting", "Scene", "Timing", "Tweening"],
        ["Audio"] = ["Hosting", "Scene", "Timing"],
        ["Diagnostics"] = ["Hosting"],
        ["Hosting"] = ["Audio", "Diagnostics", "Input", "Persistence", "Rendering", "Scene", "Tasks", "Timing", "Tweening"],
        ["Injection"] = ["Hosting", "Scene", "Tasks"],
        ["Input"] = ["Diagnostics", "Hosting", "Rendering", "Scene", "Timing", "UI"],
        ["Json"] = [],
        ["Messaging"] = ["Injection"],
        ["Persistence"] = ["Diagnostics", "Hosting", "Json"],
        ["Rendering"] = ["Hosting", "Scene", "Timing"],
        ["Scene"] = ["Hosting"],
        ["Tasks"] = ["Hosting", "Scene", "Timing"],
        ["Timing"] = ["Hosting"],
        ["Tweening"] = ["Diagnostics", "Hosting", "Scene", "Tasks"],
        ["UI"] = ["Hosting", "Rendering", "Scene"],
    };

    [Fact]
    public void Each_engine_folder_uses_only_the_folders_its_row_names()
    {
        // Only uses beyond the table are reported; a listed use that does not occur passes. A
        // folder without a row counts as allowed nothing, so its first use of another folder fails
        // the test.
        var beyond = EngineFolderUse.Read()
            .SelectMany(folder => folder.Value.Except(MayUse.GetValueOrDefault(folder.Key, [])).Select(other => $"{folder.Key} uses {other}"));

        Assert.Empty(beyond);
    }

    [Fact]
    public void The_engine_uses_neither_the_game_nor_the_backend()
    {
        // Prefixes are compared, so any assembly in either name family is caught.
        Assert.DoesNotContain(typeof(World).Assembly.GetReferencedAssemblies(), used => used.Name!.StartsWith("Padlocks.", StringComparison.Ordinal) || used.Name!.StartsWith("Raylib", StringComparison.Ordinal));
    }
}
