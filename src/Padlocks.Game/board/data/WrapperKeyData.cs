namespace Padlocks.Game;

/// <summary>A key record: the colour ids the goal offers, three at a time from the front.</summary>
public sealed class WrapperKeyData
{
    public List<int>? KeyID;
}
