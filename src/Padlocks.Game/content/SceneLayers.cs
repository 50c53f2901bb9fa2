namespace Padlocks.Game;

/// <summary>The layers the scene sorts its objects into.</summary>
public static class SceneLayers
{
    /// <summary>What only the slot cameras draw; the board's camera leaves it out.</summary>
    public const int Slots = 8;
}
