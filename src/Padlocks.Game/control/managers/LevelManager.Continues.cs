/*
 * Lets a failed level go on. Both handlers turn the fail popup's type into a ContinueRow through
 * ContinueOf, report to analytics and call Continue, which starts the row's state and closes the
 * fail menu. Only the coin handler uses the row's price.
 */
namespace Padlocks.Game;

public sealed partial class LevelManager
{
    /// <summary>Continues by coins: the fail menu offers it only when the coins suffice.</summary>
    private void PlayOnButtonClick(PlayOnButtonClickEvent playOnButtonClickEvent)
    {
        // A type with no row ends here, before coins are taken or the menu is closed.
        if (ContinueOf(playOnButtonClickEvent.FailPopUpData.FailPopUpType) is not { } row)
        {
            return;
        }

        _gameModel.CoinCount -= row.Price;
        AnalyticEventHelper.BoosterUsed(_gameModel.Level, row.FailType.ToString());
        Continue(row);
    }

    /// <summary>Continues for free: the reward is granted at once, with no advert.</summary>
    private void RewardPlayOnButtonClick(RewardPlayOnButtonClickEvent rewardPlayOnButtonClickEvent)
    {
        if (ContinueOf(rewardPlayOnButtonClickEvent.FailPopUpData.FailPopUpType) is not { } row)
        {
            return;
        }

        AnalyticEventHelper.RVShow(row.FailType, _gameModel.Level);
        Continue(row);
    }

    // The continue states restart play themselves, so nothing listens to the process.
    private void Continue(ContinueRow row)
    {
        var process = new LevelProcess(_resolver);
        process.State = row.MakeState();
        _closeMenuEventPublisher.Publish(new CloseMenuEvent(MenuNames.FailMenu));
    }

    /// <summary>
    /// The reward and coin variants of a failure share one row, so both continue through the same
    /// kind of state.
    /// </summary>
    private ContinueRow? ContinueOf(FailPopUpType failPopUpType) => failPopUpType switch
    {
        FailPopUpType.SlotIsFullReward or FailPopUpType.SlotIsFull =>
            new ContinueRow(_gameHelper.SlotIsFullPrice, FailType.SlotIsFull, () => new SlotIsFullState()),
        FailPopUpType.TimeIsOutReward or FailPopUpType.TimeIsOut =>
            new ContinueRow(_gameHelper.TimeOutBoosterPrice, FailType.TimeIsOut, () => new TimeIsOutState()),
        FailPopUpType.TimeAndSlotReward or FailPopUpType.TimeAndSlot =>
            new ContinueRow(_gameHelper.NoPossibleMoveBoosterPrice, FailType.TimeAndSlot, () => new TimeAndSlotState()),
        _ => null,
    };

    /// <summary>
    /// MakeState is a function so that a new state is made for each continue, and only when
    /// Continue runs.
    /// </summary>
    private sealed record ContinueRow(int Price, FailType FailType, Func<ILevelProcessState> MakeState);
}
