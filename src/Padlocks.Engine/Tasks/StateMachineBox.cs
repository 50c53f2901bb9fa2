using System.Runtime.CompilerServices;

namespace Padlocks.Engine;

/// <summary>Holds an async method's state machine on the heap once it first waits.</summary>
internal sealed class StateMachineBox<TStateMachine>
    where TStateMachine : IAsyncStateMachine
{
    public TStateMachine StateMachine = default!;

    public void MoveNext() => StateMachine.MoveNext();
}
