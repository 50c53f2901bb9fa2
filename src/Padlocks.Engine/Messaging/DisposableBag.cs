namespace Padlocks.Engine;

/// <summary>Collects subscription handles so that one disposable ends them all.</summary>
public static class DisposableBag
{
    public static DisposableBagBuilder CreateBuilder() => new();

    public static IDisposable Create(params IDisposable[] disposables)
    {
        ArgumentNullException.ThrowIfNull(disposables);
        return new DisposableSet([.. disposables]);
    }

    /// <summary>Adds the handle to <paramref name="bag"/> and returns it, for chaining after Subscribe.</summary>
    public static T AddTo<T>(this T disposable, DisposableBagBuilder bag)
        where T : IDisposable
    {
        ArgumentNullException.ThrowIfNull(bag);
        bag.Add(disposable);
        return disposable;
    }
}
