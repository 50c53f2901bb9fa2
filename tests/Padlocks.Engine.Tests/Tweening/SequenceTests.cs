/*
 * Checks how a sequence lays tweens, pauses and callbacks on one timeline and plays them as a
 * unit. The host advances 0.25 seconds a step, so positions follow from step counts: a half-second
 * tween takes two steps. Tweens are built first, then handed to the sequence, which from then on
 * drives, repeats and kills them.
 */
namespace Padlocks.Engine.Tests;

public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.25f);
    /// <summary>
    /// Field initializers run from top to bottom, so the host above is in place before this object
    /// is created.
    /// </summary>
    private readonly Transform _box = new GameObject("box").Transform;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Appended_tweens_play_one_after_another_and_each_starts_where_the_last_ended()
    {
        var log = new List<string>();
        var sequence = Tweens.Sequence()
            .Append(_box.LocalMoveTo(new Vector3(1f, 0f, 0f), 0.5f))
            .AppendCallback(() => log.Add($"callback at {_box.LocalPosition.X}"))
            .AppendInterval(0.5f)
            .Append(_box.LocalMoveTo(new Vector3(1f, 2f, 0f), 0.5f));
        sequence.OnComplete(() => log.Add("sequence done"));

        Assert.Equal(1.5f, sequence.Duration);
        // Tweens placed in the sequence are not counted on their own, only the sequence is.
        Assert.Equal(1, Tweens.ActiveCount);

        _host.Step(2);
        Assert.Equal(new Vector3(1f, 0f, 0f), _box.LocalPosition);
        Assert.Equal(["callback at 1"], log);

        // Now at 1.25 seconds, halfway through the last move, with y at 1. X is already 1 there,
        // which shows that the tween took its start when its turn came; a start taken at creation
        // would give 0.5.
        _host.Step(3);
        Assert.Equal(new Vector3(1f, 1f, 0f), _box.LocalPosition);

        _host.Step(1);
        Assert.Equal(new Vector3(1f, 2f, 0f), _box.LocalPosition);
        Assert.Equal(["callback at 1", "sequence done"], log);
    }

    [Fact]
    public void A_sequence_goes_on_placing_tweens_after_its_delay_and_ease_are_set()
    {
        // The setters must hand back a Sequence and not a plain tween, or Append could not follow
        // them.
        Sequence sequence = Tweens.Sequence()
            .SetDelay(0.5f)
            .SetEase(Ease.Linear)
            .Append(_box.LocalMoveTo(Vector3.UnitX, 0.5f));

        Assert.Equal(0.5f, sequence.Delay);
        _host.Step(2);
        Assert.Equal(Vector3.Zero, _box.LocalPosition);

        _host.Step(2);
        Assert.Equal(Vector3.UnitX, _box.LocalPosition);
    }

    [Fact]
    public void Joined_and_inserted_tweens_play_alongside_the_timeline()
    {
        var other = new GameObject("other").Transform;
        var third = new GameObject("third").Transform;
        Tweens.Sequence()
            .Append(_box.LocalMoveTo(Vector3.UnitX, 1f))
            .Join(other.ScaleTo(3f, 1f))
            .Insert(0.5f, third.LocalMoveTo(Vector3.UnitY, 0.5f));

        // At 0.5 seconds the joined scale has run beside the move from 1 to 2. The inserted tween
        // is only due to begin, so it has not moved until the next step takes it halfway.
        _host.Step(2);
        Assert.Equal(new Vector3(0.5f, 0f, 0f), _box.LocalPosition);
        Assert.Equal(new Vector3(2f), other.LocalScale);
        Assert.Equal(Vector3.Zero, third.LocalPosition);

        _host.Step(1);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), third.LocalPosition);
    }

    [Fact]
    public void Killing_a_sequence_ends_what_it_holds_and_releases_their_awaiters()
    {
        var move = _box.LocalMoveTo(Vector3.UnitX, 1f);
        // The awaiter is taken before the tween joins the sequence, and killing the sequence must
        // still release it.
        var awaited = move.AwaitCompletion();
        var sequence = Tweens.Sequence().Append(move);
        _host.Step();

        sequence.Kill();

        Assert.False(move.IsActive);
        Assert.True(awaited.IsCompleted);
        // The box stays where the single step left it; killing neither finishes the move nor
        // undoes it.
        Assert.Equal(0.25f, _box.LocalPosition.X);
    }

    [Fact]
    public void A_restarting_sequence_replays_its_tweens_and_callbacks_every_cycle()
    {
        int calls = 0;
        Tweens.Sequence()
            .AppendCallback(() => calls++)
            .Append(_box.LocalMoveTo(Vector3.UnitX, 0.5f))
            .SetLoops(3);

        // A cycle lasts 0.5 seconds, so 0.75 is halfway through the second: two callbacks, and x
        // back from 0 to 0.5. At 1.5 seconds the third cycle ends, x rests at 1 and no fourth
        // callback comes.
        _host.Step(3);
        Assert.Equal(2, calls);
        Assert.Equal(0.5f, _box.LocalPosition.X);

        _host.Step(3);
        Assert.Equal(3, calls);
        Assert.Equal(1f, _box.LocalPosition.X);
    }

    [Fact]
    public void A_tween_goes_into_one_sequence_only()
    {
        var move = _box.LocalMoveTo(Vector3.UnitX, 1f);
        var sequence = Tweens.Sequence().Append(move);

        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(move));
        // A sequence cannot hold itself either.
        Assert.Throws<InvalidOperationException>(() => sequence.Append(sequence));
    }
}
