namespace Padlocks.Game.Tests;

/// <summary>
/// What a running game holds: live scene objects, running tweens, listed timers and the managed
/// heap. Two kinds of object are counted apart: menu views, kept from their first opening on, and
/// particle bursts that end themselves, which outlive a level by their lifetime.
/// </summary>
internal readonly record struct ResourceCounts(int Objects, int MenuObjects, int Bursts, int Tweens, int Timers, long HeapBytes)
{
    /// <param name="weighHeap">Collects garbage first, so the heap figure is what the game keeps.</param>
    public static ResourceCounts Of(GameRig game, bool weighHeap = false)
    {
        var scene = game.Host.World.Scene;
        var bursts = scene.FindAll<ParticleBurst>().Count(burst => burst.DestroyWhenDone);
        var menus = game.Scene.MenuManager.MenuRoot is { } root ? Descendants(root) : 0;
        return new(
            scene.LiveObjectCount - bursts - menus,
            menus,
            bursts,
            game.Host.World.Tweens.ActiveCount,
            game.Resolve<ZellTimerFactory>().Count,
            GC.GetTotalMemory(forceFullCollection: weighHeap));
    }

    /// <summary>The counts that must come back to the same values whenever the same level starts again.</summary>
    public (int Objects, int Tweens, int Timers) Held => (Objects, Tweens, Timers);

    public override string ToString() => FormattableString.Invariant(
        $"{Objects} scene objects, {MenuObjects} in menus, {Bursts} particle bursts, {Tweens} tweens, {Timers} timers, {HeapBytes / 1024} KiB managed heap");

    private static int Descendants(Transform transform) => transform.Children.Sum(child => 1 + Descendants(child));
}
