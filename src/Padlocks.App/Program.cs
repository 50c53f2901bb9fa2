namespace Padlocks.App;

internal static class Program
{
    private static int Main()
    {
        Console.WriteLine("Padlocks");
        return 0;
    }
}
