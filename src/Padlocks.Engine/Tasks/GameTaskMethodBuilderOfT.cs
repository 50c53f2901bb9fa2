/*
 * Runs async methods that return GameTask<T>. The body starts inside the caller's call and goes on
 * there until an await is unfinished; from then on the state machine lives in a heap box, and
 * awaiters resume it through one cached continuation. The value returned by the body arrives in
 * SetResult and completes the task.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Padlocks.Engine;

/// <summary>Lets <c>async GameTask&lt;T&gt;</c> methods run on the frame loop; used by the compiler.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct GameTaskMethodBuilder<T>
{
    /// <summary>
    /// Held by reference, so the builder copied into the box completes the very task that the
    /// caller received.
    /// </summary>
    private GameTask<T> _task;
    private Action? _moveNext;

    public readonly GameTask<T> Task => _task;

    public static GameTaskMethodBuilder<T> Create() => new() { _task = new GameTask<T>() };

    public readonly void Start<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine => stateMachine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine)
    {
    }

    public readonly void SetResult(T result) => _task.TrySetResult(result);

    public readonly void SetException(Exception exception) => _task.TrySetException(exception);

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.OnCompleted(StateMachineBox<TStateMachine>.For(ref _moveNext, ref stateMachine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.UnsafeOnCompleted(StateMachineBox<TStateMachine>.For(ref _moveNext, ref stateMachine));

}
