/*
 * Covers GameModel as a thin layer over PlayerPrefs: filling in defaults, mending a bad level,
 * reading through to the store and notifying on writes. The host comes first in each test because
 * it provides the store that the model's constructor reads and writes. Values are checked in the
 * store as well as on the model, so a cached copy would not pass.
 */
namespace Padlocks.Game.Tests;

public sealed class GameModelTests
{
    /// <summary>
    /// The order matters: the expected and stored arrays below are matched to these keys by
    /// position.
    /// </summary>
    private static readonly string[] Keys = ["Tutorial", "CoinCount", "Sound", "Haptic", "SoundTrac", "Level"];

    [Fact]
    public void A_model_made_over_an_empty_store_stores_every_default()
    {
        using var host = new HeadlessHost();

        var model = new GameModel();

        // The fallback 999 tells a key that was never written from one stored as 0, as Haptic is.
        Assert.Equal([-1, 200, 1, 0, 1, 1], Keys.Select(key => PlayerPrefs.GetInt(key, 999)));
        Assert.Equal((-1, 200, 1, 0, 1, 1), (model.Tutorial, model.CoinCount, model.Sound, model.Haptic, model.SoundTrac, model.Level));
    }

    [Fact]
    public void A_model_made_over_a_full_store_keeps_whatever_it_holds()
    {
        using var host = new HeadlessHost();
        // Each value differs from its default, so a default written over it would show.
        var stored = new[] { 200, -35, 0, 1, 0, 41 };
        for (var i = 0; i < Keys.Length; i++)
        {
            PlayerPrefs.SetInt(Keys[i], stored[i]);
        }

        var model = new GameModel();

        Assert.Equal(stored, Keys.Select(key => PlayerPrefs.GetInt(key)));
        Assert.Equal(41, model.Level);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(int.MinValue)]
    public void A_stored_level_below_one_is_mended_to_one(int stored)
    {
        using var host = new HeadlessHost();
        PlayerPrefs.SetInt("Level", stored);

        var model = new GameModel();

        // The mended 1 must also be written back, not just returned.
        Assert.Equal((1, 1), (model.Level, PlayerPrefs.GetInt("Level")));
    }

    [Fact]
    public void Every_read_goes_to_the_store_and_a_removed_key_reads_as_zero()
    {
        using var host = new HeadlessHost();
        var model = new GameModel();

        PlayerPrefs.SetInt("CoinCount", 7);
        PlayerPrefs.DeleteKey("Level");

        // Mending happens in the constructor, not on reading, so a Level key deleted later reads
        // as 0 and not as 1.
        Assert.Equal((7, 0), (model.CoinCount, model.Level));
    }

    [Theory]
    [InlineData("Tutorial")]
    [InlineData("Sound")]
    [InlineData("Haptic")]
    [InlineData("SoundTrac")]
    [InlineData("CoinCount")]
    [InlineData("Level")]
    public void Writing_a_setting_its_current_value_still_notifies_with_its_name(string name)
    {
        using var host = new HeadlessHost();
        var model = new GameModel();
        var property = typeof(GameModel).GetProperty(name)!;
        var heard = new List<string?>();
        // Attached after construction, so what the constructor writes is not counted.
        model.PropertyChanged += (_, e) => heard.Add(e.PropertyName);

        property.SetValue(model, property.GetValue(model));

        Assert.Equal([name], heard);
    }

    [Theory]
    [InlineData(200, 20, 220)]
    [InlineData(50, -120, -70)]
    public void Adding_coins_stores_the_sum_with_one_notification(int coins, int amount, int expected)
    {
        using var host = new HeadlessHost();
        PlayerPrefs.SetInt("CoinCount", coins);
        var model = new GameModel();
        var heard = new List<string?>();
        model.PropertyChanged += (_, e) => heard.Add(e.PropertyName);

        model.AddCoin(amount);

        // The sum has no floor: 50 - 120 is stored as -70.
        Assert.Equal(expected, PlayerPrefs.GetInt("CoinCount"));
        Assert.Equal(["CoinCount"], heard);
    }
}
