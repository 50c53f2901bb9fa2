namespace Padlocks.Game.Tests;

internal sealed partial class SoakBot
{
    // The mouse is finger 0; the other fingers tap together, as on a touch screen.
    private const int MouseFinger = 0;

    private const int LastTutorialLevel = 3;

    private readonly List<(int Frame, string What, Action Press)> _planned = [];
    private int _mouseUpFrame = -1;
    private bool _mouseClicks;
    private Vector2 _mouseAt;

    // Most frames only let the game run, so animations play out between the bursts of input;
    // skips and the settings are rare enough that most levels are played to their end.
    private void Act()
    {
        LiftMouse();
        RunPlanned();
        var roll = _random.Next(1000);
        if (!_startChecked)
        {
            if (IsMenuShown() && roll < 20)
            {
                TapAnyButton(ofMenus: true);
            }

            return;
        }

        switch (roll)
        {
            case < 120:
                TapOffered();
                break;
            case < 150:
                TapPadlock(Any());
                break;
            case < 165:
                TapSeveral();
                break;
            case < 175:
                TapEmptySpace();
                break;
            case < 180:
                TapAnyButton(ofMenus: true);
                break;
            case < 182:
                TapAnyButton(ofMenus: false);
                break;
            default:
                if ((_failed || _won) && roll < 220)
                {
                    TapAnyButton(ofMenus: true);
                }

                break;
        }
    }

    private void KeyMoment(FeelingEvent cue)
    {
        // The tutorials wait on their few keys, so on their levels a press follows a key more often.
        if (cue.SoundType is PlaySound.KeyMove or PlaySound.KeyOpen && _startChecked)
        {
            var chance = Game.GameModel.Level <= LastTutorialLevel ? 4 : 60;
            AtMoment(cue.SoundType == PlaySound.KeyMove ? "key flight" : "key turn", chance, withinFrames: 40);
        }
    }

    /// <summary>
    /// One time in <paramref name="chance"/>, plans a press of settings, next or restart within the
    /// given frames: what a player does who reaches for the buttons while something still moves.
    /// </summary>
    private void AtMoment(string moment, int chance, int withinFrames)
    {
        if (_random.Next(chance) != 0)
        {
            return;
        }

        Figures.Moments[moment] = Figures.Moments.GetValueOrDefault(moment) + 1;
        var at = _random.Next(withinFrames);
        switch (_random.Next(6))
        {
            case 0 or 1:
                // In and out of the settings menu, or a long stay that a timer running under it would end.
                var stay = _random.Next(3) == 0 ? _random.Next(300, 900) : _random.Next(1, 60);
                Plan(at, "settings at " + moment, () => PressOnPlayScreen("SettingsButton"));
                Plan(at + stay, "settings closed", () => PressIn<SettingsMenuView>("Close"));
                break;
            case 2:
                Plan(at, "settings at " + moment, () => PressOnPlayScreen("SettingsButton"));
                Plan(at + _random.Next(1, 30), "restart from the settings", () => PressIn<SettingsMenuView>("Restart"));
                break;
            case 3 or 4:
                Plan(at, "next level at " + moment, () => PressOnPlayScreen("NextLevel"));
                break;
            default:
                Plan(at, "previous level at " + moment, () => PressOnPlayScreen("PreviousLevel"));
                break;
        }
    }

    private void Plan(int inFrames, string what, Action press) => _planned.Add((Figures.Frames + inFrames, what, press));

    private void RunPlanned()
    {
        for (var i = 0; i < _planned.Count; i++)
        {
            if (_planned[i].Frame <= Figures.Frames)
            {
                var (_, what, press) = _planned[i];
                _planned.RemoveAt(i--);
                Remember("planned: " + what);
                press();
            }
        }
    }

    private void PressOnPlayScreen(string name) => Press(name, button => button.GetComponentInParent<GamePlayView>() is not null);

    private void PressIn<TView>(string name)
        where TView : Component => Press(name, button => button.GetComponentInParent<TView>() is not null);

    private void Press(string name, Func<Button, bool> where)
    {
        var button = ShownButtons().Find(candidate => candidate.Name == name && where(candidate));
        if (button is null)
        {
            Remember("no button " + name + " shows");
            return;
        }

        TapButton(button);
    }

    // The padlock a player would tap, where the player sees it; the board is turned when no such
    // padlock shows.
    private void TapOffered()
    {
        var cell = Offered();
        if (cell is null)
        {
            return;
        }

        var point = Game.ScreenPointOf(cell);
        if (Game.Scene.SelectByFinger.Pick(point)?.GetComponent<BaseCellItem>() != cell.BaseCellItem && _random.Next(4) > 0)
        {
            TurnBoard();
            return;
        }

        Tap(point, "padlock " + GridPositions.Format(cell.GridPosition));
    }

    private void TapPadlock(BaseCellItemModel? cell)
    {
        if (cell is not null && cell.BaseCellItem.IsAlive())
        {
            Tap(Game.ScreenPointOf(cell), "padlock " + GridPositions.Format(cell.GridPosition));
        }
    }

    // Fingers land on up to four padlocks in the same frame.
    private void TapSeveral()
    {
        var cells = Game.LevelModel?.CellItemModels;
        if (cells is not { Count: > 1 })
        {
            return;
        }

        var count = _random.Next(2, Math.Min(4, cells.Count) + 1);
        for (var finger = 1; finger <= count; finger++)
        {
            var cell = cells[_random.Next(cells.Count)];
            Tap(Game.ScreenPointOf(cell), "padlock " + GridPositions.Format(cell.GridPosition), finger);
        }

        Figures.TapBursts++;
    }

    // The buttons of the menus, or those along the top of the play screen: settings and the level skips.
    private void TapAnyButton(bool ofMenus)
    {
        var buttons = ShownButtons().FindAll(button => ofMenus == button.GetComponentInParent<GamePlayView>() is null);
        if (buttons.Count > 0)
        {
            TapButton(buttons[_random.Next(buttons.Count)]);
        }
    }

    private List<Button> ShownButtons() =>
        [.. Host.World.Scene.FindAll<Button>().Where(button => button.Interactable && button.IsActiveAndEnabled && button.TargetGraphic?.Canvas is not null)];

    private void TapButton(Button button)
    {
        Tap(GameRig.ScreenPointOf(button), "button " + button.Name);
        Figures.Buttons[button.Name] = Figures.Buttons.GetValueOrDefault(button.Name) + 1;
    }

    private void TapEmptySpace()
    {
        var point = new Vector2(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height);
        Tap(point, FormattableString.Invariant($"the screen at ({point.X:0}, {point.Y:0})"));
    }

    private void TurnBoard()
    {
        if (IsMouseDown())
        {
            return;
        }

        const int DragFrames = 6;
        var from = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var by = new Vector2(_random.Next(-200, 200), _random.Next(-120, 120));
        Input.Drag(from, from + by, DragFrames, MouseFinger);
        _mouseUpFrame = Figures.Frames + DragFrames + 2;
        _mouseClicks = false;
        Remember(FormattableString.Invariant($"drag by ({by.X}, {by.Y})"));
        Figures.Drags++;
    }

    /// <summary>
    /// A click as the mouse makes it: finger 0 goes down in the next frame and comes up one to three
    /// frames later at the same point. The other fingers tap down and up within one frame.
    /// </summary>
    private void Tap(Vector2 point, string what, int finger = MouseFinger)
    {
        if (finger != MouseFinger)
        {
            Input.Tap(point, finger);
        }
        else if (IsMouseDown())
        {
            return;
        }
        else
        {
            Input.PointerDown(MouseFinger, point);
            _mouseUpFrame = Figures.Frames + _random.Next(1, 4);
            _mouseClicks = true;
            _mouseAt = point;
        }

        Remember("tap on " + what);
        Figures.Taps++;
    }

    private bool IsMouseDown() => _mouseUpFrame >= Figures.Frames;

    private void LiftMouse()
    {
        // A drag lifts its finger itself.
        if (_mouseUpFrame == Figures.Frames && _mouseClicks)
        {
            Input.PointerUp(MouseFinger, _mouseAt);
        }
    }

    // A padlock the current goal has a key for and that nothing blocks: what a player would tap.
    private BaseCellItemModel? Offered()
    {
        var level = Game.LevelModel;
        if (level?.CellItemModels is not { Count: > 0 } cells || level.CurrentGoalItemModel is not { } goal)
        {
            return null;
        }

        var offered = cells.FindAll(cell => cell is ITapableCellModel && cell.IsLock && goal.IsContainColorID(cell.ColorID) && IsFree(cells, cell));
        if (offered.Count == 0)
        {
            offered = cells.FindAll(cell => cell is ITapableCellModel && cell.IsLock && !cell.IsConnectedItem && IsFree(cells, cell));
        }

        return offered.Count == 0 ? null : offered[_random.Next(offered.Count)];
    }

    private BaseCellItemModel? Any()
    {
        var cells = Game.LevelModel?.CellItemModels;
        return cells is { Count: > 0 } ? cells[_random.Next(cells.Count)] : null;
    }

    private static bool IsFree(List<BaseCellItemModel> cells, BaseCellItemModel cell)
    {
        var ahead = cell.GridPosition + cell.Direction;
        return !cells.Exists(other => other != cell && GridPositions.AreEqual(other.GridPosition, ahead));
    }
}
