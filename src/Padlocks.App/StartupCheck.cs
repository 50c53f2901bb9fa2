using Padlocks.Game;

namespace Padlocks.App;

/// <summary>
/// Decides before the window opens whether the game has a level it can show: the packaged data
/// folder must exist and the player's stored level must load and be playable. Otherwise the game
/// ends with one line saying why, rather than an empty board or a stack trace. The check reads the
/// level as a level creation does, with its log lines; those stay off the terminal, as every line
/// of the game's own does once the game runs.
/// </summary>
internal static class StartupCheck
{
    /// <summary>The exit code of a start that found nothing to play.</summary>
    public const int NothingToPlay = 3;

    /// <summary>Writes the reason to <paramref name="error"/> and answers false when the game cannot start.</summary>
    public static bool CanStart(TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(error);
        var problem = FindProblem();
        if (problem is null)
        {
            return true;
        }

        error.WriteLine("Padlocks cannot start: " + problem);
        return false;
    }

    /// <summary>Why the game cannot start, or none when the stored level can be played.</summary>
    public static string? FindProblem()
    {
        var dataFolder = Application.DataPath;
        if (!Directory.Exists(dataFolder))
        {
            return $"the data folder {dataFolder} does not exist.";
        }

        var console = World.Require().Console;
        var wasEnabled = console.Enabled;
        console.Enabled = false;
        try
        {
            var gameModel = new GameModel();
            var level = gameModel.Level;
            return gameModel.CanPlayLevel(level, out var fault)
                ? null
                : $"level {level} cannot be played ({fault}).";
        }
        finally
        {
            console.Enabled = wasEnabled;
        }
    }
}
