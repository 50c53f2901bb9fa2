namespace Padlocks.Game;

/// <summary>Conversions between the engine's vector and its stored form.</summary>
public static class Vector3Extensions
{
    public static Vector3 ToVector3(this SerializableVector3 vector) => new(vector.x, vector.y, vector.z);

    public static SerializableVector3 FromVector3(this Vector3 vector) => new(vector);
}
