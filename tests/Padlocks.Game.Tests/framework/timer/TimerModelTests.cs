/*
 * Checks the values a new TimerModel derives from its constructor arguments and how RemainingTime
 * follows from the run length and the elapsed time, without a host or a timer.
 */
namespace Padlocks.Game.Tests;

public class TimerModelTests
{
    /// <summary>
    /// Only a count of 0 means no looping; a negative count loops as well. The run length starts as
    /// the given duration, so the whole of it remains.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(-1, true)]
    public void A_new_model_is_stopped_at_zero_and_loops_unless_its_count_is_zero(int loopCount, bool isLoop)
    {
        var model = new TimerModel("t", 3f, loopCount);

        Assert.Equal(isLoop, model.IsLoop);
        Assert.Equal(3f, model.TempDuration);
        Assert.Equal(0f, model.ElapsedTime);
        Assert.False(model.IsRunning);
        Assert.Equal(3f, model.RemainingTime);
    }

    /// <summary>
    /// The plain difference is held between 0 and the length: 3 - 5 gives 0, and 3 - (-1) = 4 is
    /// cut to 3. For a negative length the lower bound wins and the result is 0.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f, 2f)]
    [InlineData(3f, 5f, 0f)]
    [InlineData(-2f, 0f, 0f)]
    [InlineData(3f, -1f, 3f)]
    public void Remaining_time_is_clamped_between_zero_and_the_run_length(float tempDuration, float elapsed, float remaining)
    {
        var model = new TimerModel("t", 3f, 0) { TempDuration = tempDuration, ElapsedTime = elapsed };

        Assert.Equal(remaining, model.RemainingTime);
    }
}
