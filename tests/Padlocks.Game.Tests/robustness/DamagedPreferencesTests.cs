/*
 * Checks what the game makes of a preference file that cannot be read or cannot be written. Each
 * test works on a real file in its own temporary folder, and OpenGame builds a new store over that
 * file, as a restart would.
 */
using Padlocks.Engine.Tests;

namespace Padlocks.Game.Tests;

public sealed class DamagedPreferencesTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("padlocks-prefs-").FullName;

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private string PrefsPath => Path.Combine(_folder, "preferences.json");

    private GameModel OpenGame()
    {
        _host.World.Preferences = new FilePreferenceStore(PrefsPath);
        return new GameModel();
    }

    [Fact]
    public void A_damaged_preference_file_starts_the_game_from_its_defaults_and_is_kept_aside()
    {
        // Cut off in the middle of the object, so even the readable Level of 12 must not be taken
        // over.
        File.WriteAllText(PrefsPath, "{\"Version\":1,\"Ints\":{\"Level\":12,\"CoinCount\":");

        var game = OpenGame();

        Assert.Equal((1, 200, 1, 0, -1), (game.Level, game.CoinCount, game.Sound, game.Haptic, game.Tutorial));
        var aside = Assert.Single(Directory.GetFiles(_folder, "preferences.json.damaged-*"));
        Assert.StartsWith("{\"Version\":1,\"Ints\":{\"Level\":12", File.ReadAllText(aside), StringComparison.Ordinal);
        // A fresh store reads 1, so the default level has reached the new file.
        Assert.Equal(1, new FilePreferenceStore(PrefsPath).GetInt("Level"));
    }

    [ReadOnlyFolderFact]
    public void Coins_won_while_preferences_cannot_be_written_still_count_and_the_saved_ones_stay()
    {
        OpenGame().CoinCount = 300;
        var game = OpenGame();
        using (new ReadOnlyFolder(_folder))
        {
            // 300 + 20 gives 320 in memory, while the file keeps 300.
            game.AddCoin(20);
            game.Level = 2;

            Assert.Equal((320, 2), (game.CoinCount, game.Level));
        }

        Assert.Equal(300, new FilePreferenceStore(PrefsPath).GetInt("CoinCount"));
    }
}
