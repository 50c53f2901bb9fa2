/*
 * Runs async methods that return GameTask. Create makes the task, Start runs the body at once up
 * to its first unfinished await, and such an await gives its awaiter a continuation that resumes
 * the body. SetResult or SetException completes the task when the body ends.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Padlocks.Engine;

/// <summary>Lets <c>async GameTask</c> methods run on the frame loop; used by the compiler.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct GameTaskMethodBuilder
{
    private GameTask _task;
    /// <summary>
    /// Filled at the first wait, before the state machine is copied into its box, so the copy holds
    /// it too and later waits resume the same box.
    /// </summary>
    private Action? _moveNext;

    public readonly GameTask Task => _task;

    public static GameTaskMethodBuilder Create() => new() { _task = new GameTask() };

    public readonly void Start<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine => stateMachine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine)
    {
    }

    public readonly void SetResult() => _task.TrySetResult();

    public readonly void SetException(Exception exception) => _task.TrySetException(exception);

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.OnCompleted(StateMachineBox<TStateMachine>.For(ref _moveNext, ref stateMachine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.UnsafeOnCompleted(StateMachineBox<TStateMachine>.For(ref _moveNext, ref stateMachine));

}
