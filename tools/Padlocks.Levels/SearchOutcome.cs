namespace Padlocks.Levels;

public enum SearchOutcome
{
    Won,

    /// <summary>Every sequence of taps was tried and none wins.</summary>
    Unwinnable,

    /// <summary>The search met its state budget first.</summary>
    GaveUp,
}
