using System.Diagnostics;
using System.Runtime.InteropServices;
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

/// <summary>
/// Makes sure window tests have a display: the one the session has, else a virtual X server
/// started for this test run (and stopped when it ends), else a reason to skip.
/// </summary>
internal static class TestDisplay
{
    private static readonly Lazy<string?> SkipReasonOnce = new(Prepare);

    /// <summary>Null when a display is available; otherwise why window tests cannot run.</summary>
    public static string? SkipReason => SkipReasonOnce.Value;

    private static string? Prepare()
    {
        if (RaylibHost.DisplayAvailable)
        {
            return null;
        }

        var xvfb = FindOnPath("Xvfb");
        if (xvfb is null)
        {
            return "No display: DISPLAY is not set and Xvfb is not installed (run under xvfb-run -a, or install xvfb).";
        }

        for (var number = 90; number < 140; number++)
        {
            if (!IsFree(number))
            {
                continue;
            }

            var server = StartServer(xvfb, number);
            if (server is null)
            {
                continue;
            }

            var display = $":{number}";
            Environment.SetEnvironmentVariable("DISPLAY", display);
            // The native window library reads the process environment, not .NET's copy of it.
            _ = SetNativeEnvironment("DISPLAY", display, 1);
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(server);
            return null;
        }

        return "No display: DISPLAY is not set and a virtual X server could not be started.";
    }

    private static Process? StartServer(string xvfb, int number)
    {
        var start = new ProcessStartInfo("/bin/sh", ["-c", WatchedServer, "xvfb-watch", xvfb, $":{number}", $"{Environment.ProcessId}"])
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        var server = Process.Start(start);
        if (server is null)
        {
            return null;
        }

        server.ErrorDataReceived += (_, _) => { };
        server.OutputDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();

        var socket = $"/tmp/.X11-unix/X{number}";
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            if (server.HasExited)
            {
                return null;
            }

            if (File.Exists(socket))
            {
                return server;
            }

            Thread.Sleep(50);
        }

        Stop(server);
        return null;
    }

    // A server stopped by a kill signal leaves its lock and socket behind; those of a server
    // that no longer runs are taken back, or every run would use up another display number.
    private static bool IsFree(int number)
    {
        var lockFile = $"/tmp/.X{number}-lock";
        var socket = $"/tmp/.X11-unix/X{number}";
        if (File.Exists(lockFile))
        {
            if (!int.TryParse(ReadOrEmpty(lockFile).Trim(), out var owner) || IsRunning(owner))
            {
                return false;
            }

            TryDelete(lockFile);
            TryDelete(socket);
        }

        return !File.Exists(lockFile) && !File.Exists(socket);
    }

    private static string ReadOrEmpty(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    private static bool IsRunning(int pid) => Directory.Exists($"/proc/{pid}") || SendSignal(pid, 0) == 0;

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    // Asked to end, the server removes its lock and socket; only one that will not is killed.
    private static void Stop(Process server)
    {
        try
        {
            if (server.HasExited)
            {
                return;
            }

            _ = SendSignal(server.Id, Terminate);
            if (!server.WaitForExit(TimeSpan.FromSeconds(2)))
            {
                server.Kill();
            }
        }
        catch (InvalidOperationException)
        {
        }
    }

    private static string? FindOnPath(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        return path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
    }

    private const int Terminate = 15;

    // The test host may be ended without running its exit handlers; a shell beside the server
    // ends the server once the host is gone, and passes on a request to end.
    private const string WatchedServer = """
        "$1" "$2" -screen 0 1280x1024x24 -nolisten tcp & server=$!
        trap 'kill -TERM $server 2>/dev/null; wait $server; exit 0' TERM INT
        while kill -0 "$3" 2>/dev/null && kill -0 $server 2>/dev/null; do sleep 1; done
        kill -TERM $server 2>/dev/null
        wait $server
        """;

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int pid, int signal);

    [DllImport("libc", EntryPoint = "setenv", BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int SetNativeEnvironment([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
