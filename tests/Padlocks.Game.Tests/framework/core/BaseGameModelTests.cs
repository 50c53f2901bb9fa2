/*
 * Pins how the on/off settings are stored and when they notify. Each property name is also its
 * preference key, with 1 stored for on and 0 for off. The model remembers a value per switch,
 * starting at false and refreshed by a read, and a write is compared with that memory rather than
 * with the store. The tests reach the properties by name so one body serves all five.
 */
namespace Padlocks.Game.Tests;

public class BaseGameModelTests
{
    public static TheoryData<string, bool> Defaults => new()
    {
        { "IsMusicOn", true },
        { "IsSoundOn", true },
        { "IsHapticOn", false },
        { "IsJoystickOn", true },
        { "IsAdminOn", true },
    };

    private static bool Read(BaseGameModel model, string name) => (bool)typeof(BaseGameModel).GetProperty(name)!.GetValue(model)!;

    private static void Write(BaseGameModel model, string name, bool value) => typeof(BaseGameModel).GetProperty(name)!.SetValue(model, value);

    [Theory]
    [MemberData(nameof(Defaults))]
    public void An_absent_switch_reads_its_default_and_writes_nothing(string name, bool expected)
    {
        using var host = new HeadlessHost();

        Assert.Equal(expected, Read(new BaseGameModel(), name));
        Assert.False(host.World.Preferences.HasKey(name));
    }

    /// <summary>
    /// Shares the rows above but ignores the default. Even a switch that defaults to true starts
    /// from a remembered false until it is read, so writing false first is silent.
    /// </summary>
    [Theory]
    [MemberData(nameof(Defaults))]
    public void A_new_model_stores_every_write_but_notifies_only_a_change_from_false(string name, bool _)
    {
        using var host = new HeadlessHost();
        var model = new BaseGameModel();
        var names = new List<string?>();
        model.PropertyChanged += (_, e) => names.Add(e.PropertyName);

        Write(model, name, false);
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, host.World.Preferences.GetInt(name, -1));
        Assert.Empty(names);

        Write(model, name, true);
        Assert.Equal(1, host.World.Preferences.GetInt(name, -1));
        Assert.Equal([name], names);
    }

    [Fact]
    public void A_write_is_compared_with_the_last_value_read_not_with_the_store()
    {
        using var host = new HeadlessHost();
        host.World.Preferences.SetInt("IsSoundOn", 1);
        var model = new BaseGameModel();
        var names = new List<string?>();
        model.PropertyChanged += (_, e) => names.Add(e.PropertyName);
        // This read matters: it sets the remembered value to true. Without it, writing true below
        // would count as a change from false and notify.
        Assert.True(model.IsSoundOn);

        model.IsSoundOn = true;
        Assert.Empty(names);

        model.IsSoundOn = false;
        Assert.Equal(["IsSoundOn"], names);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_switch_is_on_only_when_one_is_stored(int stored, bool expected)
    {
        using var host = new HeadlessHost();
        host.World.Preferences.SetInt("IsMusicOn", stored);

        Assert.Equal(expected, new BaseGameModel().IsMusicOn);
    }
}
