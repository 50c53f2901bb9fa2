namespace Padlocks.Game;

/// <summary>
/// A unit of work a state starts and waits for. A job takes every collaborator in its constructor,
/// writes what other processes read before its first wait, and raises <see cref="OnComplete"/>
/// exactly once, possibly inside <see cref="Work"/>.
/// </summary>
public interface IStateJob
{
    event Action<IStateJob>? OnComplete;

    void Work();
}
