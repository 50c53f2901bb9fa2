/*
 * Pins the names and numbers of the game's enums and the contents of two message types. One theory
 * ties each listed number to its name and a second fixes how many values each enum has, so
 * together they catch a renamed, renumbered, removed or added value. A new enum value therefore
 * needs a row in the first table and a higher count in the second.
 */
namespace Padlocks.Game.Tests;

public sealed class GameVocabularyTests
{
    [Theory]
    [InlineData(typeof(FailType), "SlotIsFull", 0)]
    [InlineData(typeof(FailType), "TimeIsOut", 1)]
    [InlineData(typeof(FailType), "TimeAndSlot", 2)]
    [InlineData(typeof(FailType), "NoPossibleMove", 3)]
    [InlineData(typeof(FailType), "RestartButton", 4)]
    [InlineData(typeof(MenuNames), "GamePlayMenu", 0)]
    [InlineData(typeof(MenuNames), "SettingsMenu", 1)]
    [InlineData(typeof(MenuNames), "FailMenu", 2)]
    [InlineData(typeof(MenuNames), "WinMenu", 3)]
    [InlineData(typeof(MenuNames), "HomeMenu", 4)]
    [InlineData(typeof(PlaySound), "None", -1)]
    [InlineData(typeof(PlaySound), "Win", 0)]
    [InlineData(typeof(PlaySound), "Fail", 1)]
    [InlineData(typeof(PlaySound), "CantTap", 2)]
    [InlineData(typeof(PlaySound), "Tap", 3)]
    [InlineData(typeof(PlaySound), "Connect", 4)]
    [InlineData(typeof(PlaySound), "CloseItem", 5)]
    [InlineData(typeof(PlaySound), "MoveSlot", 6)]
    [InlineData(typeof(PlaySound), "ButtonClick", 7)]
    [InlineData(typeof(PlaySound), "TimeOut", 8)]
    [InlineData(typeof(PlaySound), "KeyMove", 9)]
    [InlineData(typeof(PlaySound), "KeyOpen", 10)]
    [InlineData(typeof(RestartFrom), "GamePlayView", 0)]
    [InlineData(typeof(RestartFrom), "SlotIsFullFailView", 1)]
    [InlineData(typeof(RestartFrom), "TimeIsOutFailView", 2)]
    [InlineData(typeof(RestartFrom), "TimeAndSlotFailView", 3)]
    [InlineData(typeof(RestartFrom), "NoPossibleMoveFailView", 4)]
    [InlineData(typeof(FailPopUpType), "None", 0)]
    [InlineData(typeof(FailPopUpType), "SlotIsFullReward", 1)]
    [InlineData(typeof(FailPopUpType), "SlotIsFull", 2)]
    [InlineData(typeof(FailPopUpType), "TimeIsOutReward", 3)]
    [InlineData(typeof(FailPopUpType), "TimeIsOut", 4)]
    [InlineData(typeof(FailPopUpType), "TimeAndSlotReward", 5)]
    [InlineData(typeof(FailPopUpType), "TimeAndSlot", 6)]
    [InlineData(typeof(FailPopUpType), "NoPossibleMove", 7)]
    [InlineData(typeof(HapticPreset), "None", -1)]
    [InlineData(typeof(HapticPreset), "Selection", 0)]
    [InlineData(typeof(HapticPreset), "Success", 1)]
    [InlineData(typeof(HapticPreset), "Warning", 2)]
    [InlineData(typeof(HapticPreset), "Failure", 3)]
    [InlineData(typeof(HapticPreset), "LightImpact", 4)]
    [InlineData(typeof(HapticPreset), "MediumImpact", 5)]
    [InlineData(typeof(HapticPreset), "HeavyImpact", 6)]
    [InlineData(typeof(HapticPreset), "RigidImpact", 7)]
    [InlineData(typeof(HapticPreset), "SoftImpact", 8)]
    [InlineData(typeof(ZellInitializeStatus), "None", 0)]
    [InlineData(typeof(ZellInitializeStatus), "NotInitialized", 1)]
    [InlineData(typeof(ZellInitializeStatus), "Success", 2)]
    [InlineData(typeof(ZellInitializeStatus), "Failed", 3)]
    [InlineData(typeof(ZellConsentStatus), "None", 0)]
    [InlineData(typeof(ZellConsentStatus), "Failed", 1)]
    [InlineData(typeof(ZellConsentStatus), "Unknown", 2)]
    [InlineData(typeof(ZellConsentStatus), "NotRequired", 3)]
    [InlineData(typeof(ZellConsentStatus), "Required", 4)]
    [InlineData(typeof(ZellConsentStatus), "Obtained", 5)]
    [InlineData(typeof(ZellConsentStatus), "ShowForm", 6)]
    public void Every_enum_value_keeps_its_agreed_name_and_number(Type type, string name, int number)
    {
        // The lookup runs from number to name, so swapping two members fails both of their rows.
        // The underlying type is checked as well, because the numbers are agreed as plain int.
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(type));
        Assert.Equal(name, Enum.GetName(type, number));
    }

    /// <summary>
    /// Closes the gap left by the name table, which cannot notice an extra member. Enum.GetValues
    /// also counts aliases that share a number. PlaySound has 12 because it runs from -1 to 10, and
    /// HapticPreset has 10 because it runs from -1 to 8.
    /// </summary>
    [Theory]
    [InlineData(typeof(FailType), 5)]
    [InlineData(typeof(MenuNames), 5)]
    [InlineData(typeof(PlaySound), 12)]
    [InlineData(typeof(RestartFrom), 5)]
    [InlineData(typeof(FailPopUpType), 8)]
    [InlineData(typeof(HapticPreset), 10)]
    [InlineData(typeof(ZellInitializeStatus), 4)]
    [InlineData(typeof(ZellConsentStatus), 7)]
    public void No_enum_has_values_beyond_its_table(Type type, int count) =>
        Assert.Equal(count, Enum.GetValues(type).Length);

    [Fact]
    public void A_fresh_feeling_event_asks_for_no_sound_and_no_haptic()
    {
        // The "nothing" value of both enums is -1, not the zero that an unset enum field holds.
        // Zero would mean PlaySound.Win and HapticPreset.Selection, so a fresh event has to set -1
        // itself.
        var feeling = new FeelingEvent();

        Assert.Equal(-1, (int)feeling.SoundType);
        Assert.Equal(-1, (int)feeling.HapticType);
    }

    [Fact]
    public void A_close_others_message_keeps_exactly_the_array_it_was_given()
    {
        MenuNames[] keep = [MenuNames.GamePlayMenu, MenuNames.SettingsMenu];

        var message = new CloseOtherMenuEvent(keep);

        // Same compares references: the message holds the caller's array and not a copy, so a
        // later change to that array would show in the message.
        Assert.Same(keep, message.KeepMenuNames);
    }
}
