namespace Padlocks.Game;

/// <summary>Effects the level flow leaves behind where something happened on the board.</summary>
internal static class ParticleBursts
{
    /// <summary>A copy of the template at a world position, unturned, placed before it wakes so it
    /// bursts where it belongs.</summary>
    public static void SpawnAt(ParticleBurst template, Vector3 position) =>
        GameObject.Instantiate(
            template.GameObject,
            beforeAwake: burst => burst.Transform.SetPositionAndRotation(position, Quaternion.Identity));
}
