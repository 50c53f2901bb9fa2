/*
 * Checks that a data folder has one holder at a time and that a refusal says why. TryTake returns
 * a handle, or null with an out flag that separates a folder held elsewhere from one that could
 * not be taken for another reason.
 */
namespace Padlocks.Engine.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_held_folder_cannot_be_taken_again_until_its_holder_lets_go()
    {
        var folder = _folder.File("config");

        using var first = DataFolderLock.TryTake(folder, out var firstHeldElsewhere);
        var second = DataFolderLock.TryTake(folder, out var secondHeldElsewhere);
        // Letting go here is what allows the third take. The using disposes this handle again at
        // the end, so a second Dispose must do no harm.
        first!.Dispose();
        using var third = DataFolderLock.TryTake(folder, out var thirdHeldElsewhere);

        Assert.Equal((true, false), (first is not null, firstHeldElsewhere));
        Assert.Equal((true, true), (second is null, secondHeldElsewhere));
        Assert.Equal((true, false), (third is not null, thirdHeldElsewhere));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_not_mistaken_for_one_held_by_another_game()
    {
        var blocker = _folder.File("a-file");
        File.WriteAllText(blocker, "");

        // A folder cannot be made beneath a regular file, so the take fails without any other
        // holder and the flag must stay false.
        var taken = DataFolderLock.TryTake(Path.Combine(blocker, "config"), out var heldElsewhere);

        Assert.Null(taken);
        Assert.False(heldElsewhere);
    }
}
