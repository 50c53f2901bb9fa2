namespace Padlocks.Levels;

/// <summary>What the check at the end of a tap finds.</summary>
public enum EndResult
{
    Won,

    /// <summary>Some padlock can still move.</summary>
    PlayOn,

    /// <summary>No padlock can move while keys remain: the level is lost.</summary>
    NoPossibleMove,

    /// <summary>Nothing is reported, yet no tap can ever finish the level.</summary>
    Stalled,
}
