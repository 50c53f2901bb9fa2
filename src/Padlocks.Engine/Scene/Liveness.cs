namespace Padlocks.Engine;

/// <summary>Whether a scene object or component still exists: false for null and for destroyed ones.</summary>
public static class Liveness
{
    public static bool IsAlive(this GameObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool IsAlive(this Component? component) => component is not null && !component.IsDestroyed;

    /// <summary>Whether <paramref name="target"/> is a scene object or component that has been destroyed; any other value is never gone.</summary>
    internal static bool IsGone<T>(T target) => target switch
    {
        Component component => component.IsDestroyed,
        GameObject obj => obj.IsDestroyed,
        _ => false,
    };
}
