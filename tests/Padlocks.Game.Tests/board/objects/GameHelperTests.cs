namespace Padlocks.Game.Tests;

public sealed class GameHelperTests
{
    [Theory]
    [InlineData(FailType.SlotIsFull, 101)]
    [InlineData(FailType.TimeIsOut, 102)]
    [InlineData(FailType.TimeAndSlot, 103)]
    [InlineData(FailType.NoPossibleMove, 103)]
    [InlineData(FailType.RestartButton, 0)]
    [InlineData((FailType)42, 0)]
    public void A_continue_costs_the_price_of_its_fail_type(FailType failType, int price)
    {
        using var host = new HeadlessHost();
        var helper = new GameObject("Tuning").AddComponent<GameHelper>();
        helper.SlotIsFullPrice = 101;
        helper.TimeOutBoosterPrice = 102;
        helper.NoPossibleMoveBoosterPrice = 103;

        Assert.Equal(price, helper.GetPlayOnPrice(failType));
    }

    [Fact]
    public void A_new_tuning_asset_holds_the_code_defaults()
    {
        using var host = new HeadlessHost();
        var helper = new GameObject("Tuning").AddComponent<GameHelper>();

        Assert.Equal(
            (1f, 7, 0.3f, 20, 120, 120, 120, 0.75f, 0.3f, 12, 30, 10f, 9f, 0.1f, 3),
            (helper.LevelStartCellCreatDuration, helper.SlotCount, helper.LockImageMoveSlotDuration,
                helper.LevelCompleteCoin, helper.NoPossibleMoveBoosterPrice, helper.TimeOutBoosterPrice,
                helper.SlotIsFullPrice, helper.CloseKeyAnimationDuration, helper.GoalItemMoveDuration,
                helper.LevelTimeMultiplier, helper.AddTimeValue, helper.TimeAndSlotFailTime, helper.CameraDistance,
                helper.NatMoveAnimationDuration, helper.LevelTimerOpenLevel));
        Assert.Empty(helper.Clips);
        Assert.Empty(helper.SlotRenderTextures);
    }
}
