namespace Padlocks.Benchmarks;

/// <summary>The shipped level with the most cells, the heaviest one to build and draw.</summary>
internal static class LargestLevel
{
    public const int Number = 24;
}
