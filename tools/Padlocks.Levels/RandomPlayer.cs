namespace Padlocks.Levels;

/// <summary>A player who opens any wanted padlock in sight and otherwise parks one at random.</summary>
public static class RandomPlayer
{
    /// <summary>The share of games such a player wins, a measure of how forgiving a level is.</summary>
    public static double WinShare(Puzzle puzzle, int games, Random random)
    {
        var wins = 0;
        for (var game = 0; game < games; game++)
        {
            wins += Play(puzzle, random) ? 1 : 0;
        }

        return (double)wins / games;
    }

    private static bool Play(Puzzle puzzle, Random random)
    {
        var state = PlayRules.Start(puzzle);
        while (true)
        {
            var opens = new List<PlayState>();
            var parks = new List<PlayState>();
            for (var cell = 0; cell < puzzle.Cells.Count; cell++)
            {
                var result = PlayRules.Tap(puzzle, state, cell, puzzle.SlotCount, out var next);
                (result == TapResult.Opened ? opens : result == TapResult.Parked ? parks : null)?.Add(next);
            }

            var choices = opens.Count > 0 ? opens : parks;
            if (choices.Count == 0)
            {
                return false;
            }

            state = choices[random.Next(choices.Count)];
            var end = PlayRules.EndCheck(puzzle, state);
            if (end != EndResult.PlayOn)
            {
                return end == EndResult.Won;
            }
        }
    }
}
