using System.Runtime.CompilerServices;

namespace Padlocks.Engine;

/// <summary>Holds an async method's state machine on the heap once it first waits.</summary>
internal sealed class StateMachineBox<TStateMachine>
    where TStateMachine : IAsyncStateMachine
{
    public TStateMachine StateMachine = default!;

    /// <summary>
    /// The continuation that resumes <paramref name="stateMachine"/>, boxing it at its first wait.
    /// <paramref name="cached"/> is the builder's own slot inside the state machine; it is filled
    /// before the copy so the boxed copy reuses the same continuation.
    /// </summary>
    public static Action For(ref Action? cached, ref TStateMachine stateMachine)
    {
        if (cached is null)
        {
            var box = new StateMachineBox<TStateMachine>();
            cached = box.MoveNext;
            box.StateMachine = stateMachine;
        }

        return cached;
    }

    public void MoveNext() => StateMachine.MoveNext();
}
