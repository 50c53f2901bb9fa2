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

        var started = StartServer(xvfb);
        if (started is { } server)
        {
            var display = $":{server.Number}";
            Environment.SetEnvironmentVariable("DISPLAY", display);
            // The native window library reads the process environment, not .NET's copy of it.
            _ = SetNativeEnvironment("DISPLAY", display, 1);
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(server.Process);
            return null;
        }

        return "No display: DISPLAY is not set and a virtual X server could not be started.";
    }

    // The server picks a free display number itself and reports it, so test runs started side by
    // side can never end up sharing, and then losing, one server.
    private static (Process Process, int Number)? StartServer(string xvfb)
    {
        var start = new ProcessStartInfo("/bin/sh", ["-c", WatchedServer, "xvfb-watch", xvfb, $"{Environment.ProcessId}"])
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

        var reported = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        server.ErrorDataReceived += (_, _) => { };
        server.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text && int.TryParse(text.Trim(), out var number))
            {
                reported.TrySetResult(number);
            }
        };
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();

        if (reported.Task.Wait(TimeSpan.FromSeconds(10)) && !server.HasExited)
        {
            var socket = $"/tmp/.X11-unix/X{reported.Task.Result}";
            var waited = Stopwatch.StartNew();
            while (!File.Exists(socket) && waited.Elapsed < TimeSpan.FromSeconds(5))
            {
                Thread.Sleep(20);
            }

            return (server, reported.Task.Result);
        }

        Stop(server);
        return null;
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
        "$1" -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp & server=$!
        trap 'kill -TERM $server 2>/dev/null; wait $server; exit 0' TERM INT
        while kill -0 "$2" 2>/dev/null && kill -0 $server 2>/dev/null; do sleep 1; done
        kill -TERM $server 2>/dev/null
        wait $server
        """;

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int pid, int signal);

    [DllImport("libc", EntryPoint = "setenv", BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int SetNativeEnvironment([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
