namespace Padlocks.Raylib;

/// <summary>What can be told about the machine's graphics before a window opens.</summary>
internal static class GraphicsDevice
{
    /// <summary>
    /// True where OpenGL can only run in software: Mesa is told to, or a Linux machine has no GPU
    /// render node at all (a server, a container, a virtual X server's usual home).
    /// </summary>
    public static bool SoftwareOnly =>
        Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true" ||
        (OperatingSystem.IsLinux() && !HasRenderNode());

    private static bool HasRenderNode()
    {
        try
        {
            return Directory.Exists("/dev/dri") && Directory.EnumerateFileSystemEntries("/dev/dri", "renderD*").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}
