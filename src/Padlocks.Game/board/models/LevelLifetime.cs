namespace Padlocks.Game;

/// <summary>
/// The life of one level model, from its creation until the controller throws it away for the
/// next one. Work of the level that waits (tap chains, jobs, tutorial steps, menu delays, the
/// settings menu's hide steps) belongs to it: a frame wait given <see cref="Token"/> is cancelled
/// at its next check once the level has ended, and a wait that cannot be cancelled, such as an
/// animation, asks <see cref="IsEnded"/> when it resumes. So nothing of an ended level acts on the
/// level that replaced it.
/// </summary>
public sealed class LevelLifetime
{
    private readonly CancellationTokenSource _end = new();

    // When both halves of a pair open close together, each half's key animation ends finding the
    // other open; the pair leaves once and the later half's tap waits for that one exit.
    private readonly Dictionary<BaseCellItemModel, GameTask> _leavingPairs = [];

    // Padlocks opening in place: from the tap until their key's animation is over.
    private readonly HashSet<BaseCellItemModel> _openings = [];

    public bool IsEnded => _end.IsCancellationRequested;

    /// <summary>Cancelled when the level ends; frame waits notice it at their next check.</summary>
    public CancellationToken Token => _end.Token;

    /// <summary>Some padlock is still opening in place: its key image closing or its key turning.</summary>
    public bool IsOpening => _openings.Count > 0;

    public void End()
    {
        _leavingPairs.Clear();
        _openings.Clear();
        _end.Cancel();
    }

    /// <summary>The exit of the pair that this half belongs to, once the pair has begun to leave.</summary>
    public bool TryGetLeavingPair(BaseCellItemModel cell, out GameTask leaving) =>
        _leavingPairs.TryGetValue(cell, out leaving!);

    public void AddLeavingPair(BaseCellItemModel cell, BaseCellItemModel partner, GameTask leaving)
    {
        _leavingPairs[cell] = leaving;
        _leavingPairs[partner] = leaving;
    }

    public void BeginOpening(BaseCellItemModel cell) => _openings.Add(cell);

    public void EndOpening(BaseCellItemModel cell) => _openings.Remove(cell);
}
