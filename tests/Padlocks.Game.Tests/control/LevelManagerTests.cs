/*
 * Checks the level's life cycle: creation, start, restart, win, fail and continuing after a fail.
 * The tests publish the messages that buttons and game rules would send, then read the level
 * model, the camera rig, the analytics calls and the message log. Part of the work happens inside
 * the publish call and can be asserted at once, while menus and the level start need frames to
 * pass first. Tests that watch the first start build the rig themselves so that they can subscribe
 * before the first frame.
 */
namespace Padlocks.Game.Tests;

public sealed class LevelManagerTests
{
    /// <summary>
    /// Exposes the random state that a level creation leaves behind: the restart creates the level
    /// within the publish, and the next draw depends on the seed set there. Both rigs use the one
    /// static generator, so the draw must follow the restart directly.
    /// </summary>
    private static float DrawAfterCreation(GameRig game)
    {
        game.Publish(new RestartButtonClickEvent(RestartFrom.GamePlayView));
        return GameRandom.Value;
    }

    [Fact]
    public void Creating_a_level_silences_the_ticking_and_makes_a_frozen_camera_rig_before_asking_for_the_model()
    {
        using var game = GameRig.Playing(5);
        var oldRig = game.Containers.CameraPivotObj!;
        // The ticking is switched on first, so that finding it off later shows that the creation
        // did it.
        game.Containers.TimeAudioSource.GameObject.SetActive(true);
        var seen = new List<string>();
        // The state is captured inside the handler because the order matters: the ticking and the
        // rig must be settled when the model is asked for, not merely by the end of the restart.
        game.Resolve<ISubscriber<LevelModelCreatEvent>>().Subscribe(_ =>
        {
            var rig = game.Containers.CameraPivotObj!;
            seen.Add($"ticking {game.Containers.TimeAudioSource.GameObject.ActiveSelf}, new rig {!ReferenceEquals(rig, oldRig)}, "
                + $"controls {rig.MultiUpdate.Enabled} {rig.PinchCamera.Enabled} {rig.PitchYaw.Enabled}");
        });

        game.Publish(new RestartButtonClickEvent(RestartFrom.GamePlayView));

        Assert.Equal(["ticking False, new rig True, controls False False False"], seen);
        // The old rig is destroyed by the end of the next frame, so its liveness is checked after
        // a step.
        game.Host.Step();
        Assert.False(oldRig.IsAlive());
    }

    [Fact]
    public void A_level_without_its_own_time_gets_its_cells_times_the_multiplier_plus_the_timer_s_second()
    {
        using var game = GameRig.Playing(1);

        Assert.Equal(6, game.Level.BoardData.CellData!.Count);
        Assert.Equal(6 * game.Scene.GameHelper.LevelTimeMultiplier, game.Level.LevelTime);
        // The full time can be compared exactly because the timer does not run on level 1.
        Assert.Equal(game.Level.LevelTime + 1f, game.Level.LevelTimer.TimerModel.RemainingTime);
    }

    [Fact]
    public void A_level_seeded_with_minus_one_plays_like_one_seeded_with_its_number()
    {
        static void Files(TestDataFolder files) => files
            .Write("LevelDatas/LevelData_0007.json", "{\"Seed\":-1,\"LevelTime\":60,\"BoardDataID\":7,\"KeyDataID\":7,\"ZoomValue\":40,\"RotationValue\":[20,30]}")
            .Write("LevelDatas/LevelData_0008.json", "{\"Seed\":7,\"LevelTime\":60,\"BoardDataID\":7,\"KeyDataID\":7,\"ZoomValue\":40,\"RotationValue\":[20,30]}")
            .Board(7, cells: 4).Keys(7, 0, 1, 2, 3);

        using var unseeded = GameRig.Playing(7, Files);
        using var seeded = GameRig.Playing(8, Files);

        var unseededDraw = DrawAfterCreation(unseeded);
        // Shows first that a restart repeats the draw; without that, a match between the two
        // levels would mean little. Level 7 with seed -1 and level 8 with seed 7 must then agree.
        Assert.Equal(unseededDraw, DrawAfterCreation(unseeded));
        Assert.Equal(unseededDraw, DrawAfterCreation(seeded));
    }

    [Theory]
    [InlineData(1, 100, false, false)]
    [InlineData(2, 200, false, false)]
    [InlineData(3, 300, false, true)]
    [InlineData(4, -1, true, true)]
    [InlineData(12, -1, true, true)]
    public void The_level_start_sets_the_tutorial_step_and_the_camera_and_timer_by_level(int level, int step, bool cameraFree, bool timerRuns)
    {
        // Not GameRig.Playing, which would let the level start before the handler below is
        // attached.
        using var game = new GameRig(level);
        var steps = new List<int>();
        game.GameModel.PropertyChanged += (_, e) =>
        {
            if (e.PropertyName == nameof(GameModel.Tutorial))
            {
                steps.Add(game.GameModel.Tutorial);
            }
        };
        game.Host.Step();
        game.UntilStarted();

        // The first announced step, as later ones may follow. Indexing fails on an empty list, so
        // levels 4 and 12 must announce their -1 as well.
        Assert.Equal(step, steps[0]);
        var rig = game.Containers.CameraPivotObj!;
        Assert.Equal((cameraFree, cameraFree, cameraFree), (rig.MultiUpdate.Enabled, rig.PinchCamera.Enabled, rig.PitchYaw.Enabled));
        Assert.Equal(timerRuns, game.Level.LevelTimer.TimerModel.IsRunning);
    }

    [Fact]
    public void Handing_the_camera_over_turns_and_zooms_it_as_the_level_record_says()
    {
        using var game = GameRig.Playing(4);

        var rig = game.Containers.CameraPivotObj!;
        // Pitch 32, yaw 27 and zoom 45, where the zoom must reach both the camera's field of view
        // and the pinch control.
        Assert.Equal((32f, 27f, 45f, 45f), (rig.PitchYaw.Pitch, rig.PitchYaw.Yaw, rig.Camera.FieldOfView, rig.PinchCamera.Zoom));
        // Compares rotations by the angle between them, with half a degree of tolerance.
        Assert.True(Rotation.Angle(Rotation.Euler(32f, 27f, 0f), rig.Transform.Rotation) < 0.5f);
    }

    [Fact]
    public void A_restart_reports_where_it_came_from_empties_the_pools_and_builds_the_same_level_again()
    {
        using var game = GameRig.Playing(5);
        var first = game.Level;
        game.Log.Clear();
        game.Analytics.Clear();

        game.Publish(new RestartButtonClickEvent(RestartFrom.SlotIsFullFailView));

        Assert.Contains("Click:Restart:SlotIsFullFailView:Level_00005", game.Analytics.DesignEventNames);
        // LevelModelCreated precedes LevelModelCreat because it is published by a handler of the
        // latter, and the inner publish finishes before the rig's own later subscription sees the
        // outer one.
        Assert.Equal(["LevelDestroy", "LevelModelCreated", "LevelModelCreat"], game.Log.Take(3));
        // The new model is already there when the publish returns, while the start of the level
        // still has to be waited for.
        Assert.NotSame(first, game.Level);
        Assert.Equal(5, game.GameModel.Level);
        game.UntilStarted();
    }

    [Fact]
    public void A_win_on_a_level_whose_timer_never_ran_reports_minus_one_second_spent_and_opens_the_win_menu_half_a_second_later()
    {
        using var game = GameRig.Playing(1);
        game.Analytics.Clear();

        game.Publish(default(LevelCompleteEvent));

        var values = game.Analytics.Calls.Where(call => call.Has("value"))
            .ToDictionary(call => (string)call["eventName"]!, call => Convert.ToSingle(call["value"], System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(-1f, values["LevelComplete:TimeSpent:Level_00001"]);
        // The timer never ran, so what remains is the whole level time plus the timer's extra
        // second.
        Assert.Equal(game.Level.LevelTime + 1f, values["LevelComplete:RemainingTime:Level_00001"]);
        Assert.Equal(200f, values["LevelComplete:Coin:Level_00001"]);
        Assert.Contains("Open WinMenu", game.Log);
        var win = game.Resolve<WinMenuPresenter>();
        // The two runs bracket the half second: closed after 0.4 seconds, open after 0.6. Before
        // that the view may not exist yet, so its liveness is checked first.
        game.Host.RunFor(0.4f);
        Assert.False(win.View.IsAlive() && win.View!.GameObject.ActiveInHierarchy);
        game.Host.RunFor(0.2f);
        Assert.True(win.View!.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(FailType.SlotIsFull)]
    [InlineData(FailType.TimeIsOut)]
    [InlineData(FailType.NoPossibleMove)]
    public void A_fail_reports_its_cause_and_opens_the_fail_menu_for_it(FailType failType)
    {
        using var game = GameRig.Playing(5);
        game.Analytics.Clear();

        game.Publish(new LevelFailEvent(failType));

        Assert.Contains($"LevelFail:{failType}:Level_00005", game.Analytics.DesignEventNames);
        Assert.Contains("Open FailMenu", game.Log);
        // Long enough for the half-second delay of the fail menu to pass.
        game.Host.RunFor(0.6f);
        Assert.True(game.Resolve<FailPanelPresenter>().View!.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(FailPopUpType.SlotIsFull, false, "SlotIsFull")]
    [InlineData(FailPopUpType.SlotIsFullReward, true, "SlotIsFull")]
    [InlineData(FailPopUpType.TimeIsOut, false, "TimeIsOut")]
    [InlineData(FailPopUpType.TimeIsOutReward, true, "TimeIsOut")]
    [InlineData(FailPopUpType.TimeAndSlot, false, "TimeAndSlot")]
    [InlineData(FailPopUpType.TimeAndSlotReward, true, "TimeAndSlot")]
    public void A_continue_charges_its_page_s_price_unless_rewarded_runs_its_state_and_closes_the_fail_menu(FailPopUpType page, bool rewarded, string booster)
    {
        using var game = GameRig.Playing(5);
        var helper = game.Scene.GameHelper;
        // Three different prices let the coin count show which one was charged. Starting from 200,
        // a paid SlotIsFull page leaves 189, TimeIsOut 178 and TimeAndSlot 167.
        helper.SlotIsFullPrice = 11;
        helper.TimeOutBoosterPrice = 22;
        helper.NoPossibleMoveBoosterPrice = 33;
        var price = booster switch { "SlotIsFull" => 11, "TimeIsOut" => 22, _ => 33 };
        // The level fails for the same cause in all rows, so the difference between them comes
        // from the page in the message below.
        game.Publish(new LevelFailEvent(FailType.SlotIsFull));
        game.Host.RunFor(0.6f);
        // Read after the fail and the menu's delay, right before the continue, so that the
        // comparison measures the added time.
        var remaining = game.Level.LevelTimer.TimerModel.RemainingTime;
        game.Log.Clear();

        var data = new FailPopUpData { FailPopUpType = page };
        if (rewarded)
        {
            game.Publish(new RewardPlayOnButtonClickEvent(data));
        }
        else
        {
            game.Publish(new PlayOnButtonClickEvent(data));
        }

        Assert.Equal(rewarded ? 200 : 200 - price, game.GameModel.CoinCount);
        Assert.Contains($"Click:Booster:{booster}:Level_00005", game.Analytics.DesignEventNames);
        Assert.Equal(rewarded, game.Analytics.DesignEventNames.Contains($"RW:{booster}:00005"));
        Assert.Contains("Close FailMenu", game.Log);
        var addsTime = booster != "SlotIsFull";
        // The second of margin means that time must really be added. SlotIsFull pages must not
        // cross it.
        Assert.Equal(addsTime, game.Level.LevelTimer.TimerModel.RemainingTime > remaining + 1f);
        game.Host.RunFor(0.2f);
        Assert.True(game.Level.IsLevelStarted);
    }

    [Theory]
    [InlineData(FailPopUpType.NoPossibleMove)]
    [InlineData(FailPopUpType.None)]
    public void A_continue_from_a_page_without_one_changes_nothing_and_leaves_the_fail_menu_open(FailPopUpType page)
    {
        using var game = GameRig.Playing(5);
        game.Publish(new LevelFailEvent(FailType.NoPossibleMove));
        game.Host.RunFor(0.6f);
        game.Log.Clear();

        // Both the paid and the rewarded message are sent, as neither may charge, close the menu
        // or resume play from these pages.
        game.Publish(new PlayOnButtonClickEvent(new FailPopUpData { FailPopUpType = page }));
        game.Publish(new RewardPlayOnButtonClickEvent(new FailPopUpData { FailPopUpType = page }));
        game.Host.Step();

        Assert.Equal(200, game.GameModel.CoinCount);
        Assert.DoesNotContain("Close FailMenu", game.Log);
        Assert.True(game.Resolve<FailPanelPresenter>().View!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_creation_overtaken_by_a_restart_does_not_start_the_newer_level()
    {
        using var game = new GameRig(level: 5);
        game.Host.Step();
        // Half a second into the first creation, with the level not yet started, so the restart
        // overtakes it.
        game.Host.RunFor(0.5f);
        game.Log.Clear();

        game.Publish(new RestartButtonClickEvent(RestartFrom.GamePlayView));
        var newer = game.Level;
        // Now 1.3 seconds have passed since the first creation began but 0.8 since the second. A
        // start here could come from the older creation alone.
        game.Host.RunFor(0.8f);

        Assert.False(newer.IsLevelStarted);
        Assert.DoesNotContain("LevelCreated", game.Log);
        game.UntilStarted();
        Assert.Same(newer, game.Level);
        // A single LevelCreated since the log was cleared shows that the overtaken creation did
        // not announce a level later either.
        Assert.Single(game.Log, entry => entry == "LevelCreated");
    }
}
