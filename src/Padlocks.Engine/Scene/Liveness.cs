namespace Padlocks.Engine;

/// <summary>Whether a scene object or component still exists: false for null and for destroyed ones.</summary>
public static class Liveness
{
    public static bool IsAlive(this GameObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool IsAlive(this Component? component) => component is not null && !component.IsDestroyed;
}
