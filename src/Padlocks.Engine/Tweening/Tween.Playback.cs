namespace Padlocks.Engine;

public abstract partial class Tween
{
    // Frame times are summed in double and compared with a small tolerance, so that six frames of
    // 1/60 s finish a 0.1 s tween on the sixth frame, not the seventh. Animators end their clips by it too.
    internal const double TimeTolerance = 1e-5;

    private bool _started;
    private double _delayElapsed;
    private double _loopTime;
    private int _completedLoops;
    private double _seekPlay = double.NegativeInfinity;

    /// <summary>The sequence that owns this tween; an owned tween is played by it, not by the runner.</summary>
    internal Sequence? Parent { get; set; }

    /// <summary>Where this tween begins on its sequence's timeline.</summary>
    internal float SequenceStart { get; set; }

    /// <summary>Seconds this tween takes on a timeline: its delay and its cycles (one, when endless).</summary>
    internal float SlotLength => Delay + CycleLength;

    private float CycleLength => Loops < 0 ? Duration : Duration * Loops;

    private bool HasDuration => Duration > TimeTolerance;

    internal bool IsTargetGone => Liveness.IsGone(Target);

    /// <summary>Moves a free-standing tween on by one update.</summary>
    internal void Advance(float deltaTime)
    {
        if (!IsActive)
        {
            return;
        }

        double step = deltaTime;
        if (!_started)
        {
            _delayElapsed += step;
            if (_delayElapsed < Delay - TimeTolerance)
            {
                return;
            }

            step = Math.Max(0.0, _delayElapsed - Delay);
            Begin();
        }

        if (!HasDuration)
        {
            if (Loops < 0)
            {
                Apply(EndProgress());
                RaiseUpdate();
                return;
            }

            Finish();
            return;
        }

        _loopTime += step;
        if (_loopTime >= Duration - TimeTolerance)
        {
            int passed = Math.Max(1, (int)Math.Floor((_loopTime + TimeTolerance) / Duration));
            if (Loops > 0 && _completedLoops + passed >= Loops)
            {
                Finish();
                return;
            }

            _completedLoops = Loops < 0 ? (_completedLoops + passed) % 2 : _completedLoops + passed;
            _loopTime = Math.Max(0.0, _loopTime - (passed * (double)Duration));
            if (LoopType == LoopType.Restart)
            {
                OnLoopRestarted();
            }
        }

        ApplyCycle(_loopTime / Duration);
        RaiseUpdate();
    }

    /// <summary>
    /// Puts a tween owned by a sequence at a time measured from its slot's start (its delay included).
    /// Before its slot it keeps or regains its start value; reaching its end raises its completion.
    /// </summary>
    internal void Seek(double time)
    {
        if (!IsActive)
        {
            return;
        }

        if (IsTargetGone)
        {
            Stop();
            return;
        }

        if (time < Delay)
        {
            if (_started && !double.IsNegativeInfinity(_seekPlay))
            {
                _seekPlay = double.NegativeInfinity;
                _completedLoops = 0;
                ApplyCycle(0.0);
                RaiseUpdate();
            }

            return;
        }

        if (!_started)
        {
            Begin();
        }

        double play = Math.Min(time - Delay, CycleLength);
        if (play == _seekPlay)
        {
            return;
        }

        _seekPlay = play;
        if (play >= CycleLength - TimeTolerance)
        {
            Apply(EndProgress());
            RaiseUpdate();
            RaiseComplete();
            return;
        }

        int cycle = (int)Math.Floor(play / Duration);
        _completedLoops = cycle;
        ApplyCycle((play - (cycle * (double)Duration)) / Duration);
        RaiseUpdate();
    }

    private void Begin()
    {
        _started = true;
        Startup();
    }

    private void Finish()
    {
        if (!_started)
        {
            Begin();
        }

        Apply(EndProgress());
        RaiseUpdate();
        if (!IsActive)
        {
            return;
        }

        End(completed: true);
    }

    private void ApplyCycle(double cycleProgress)
    {
        if (LoopType == LoopType.Yoyo && _completedLoops % 2 == 1)
        {
            cycleProgress = 1.0 - cycleProgress;
        }

        // Linear progress stays in double, so a sequence's timeline keeps its exact times.
        Apply(Ease == Ease.Linear ? cycleProgress : Easing.Evaluate(Ease, (float)cycleProgress));
    }

    // An even number of yoyo cycles comes back to the start.
    private double EndProgress() => LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0 ? 0.0 : 1.0;
}
