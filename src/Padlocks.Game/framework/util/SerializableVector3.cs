namespace Padlocks.Game;

/// <summary>A three-component vector that JSON stores as its public fields.</summary>
[Serializable]
public sealed class SerializableVector3
{
    public float x;
    public float y;
    public float z;

    public SerializableVector3(float x, float y, float z)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    public SerializableVector3(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z)
    {
    }
}
