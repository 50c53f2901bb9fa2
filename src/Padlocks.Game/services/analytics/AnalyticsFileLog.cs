using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Padlocks.Game;

/// <summary>
/// The desktop's analytics services: every call becomes one JSON object on its own line,
/// appended to a file. Analytics must never stop play, so the first failure to write is
/// reported once, even with the console off, and later calls are dropped silently. A link in the
/// log's place is such a failure: appending through it would write into whatever it points at.
/// </summary>
public sealed class AnalyticsFileLog : AnalyticsCallLog
{
    public const string FileName = "analytics.jsonl";

    /// <summary>The first words of the line that says the log cannot be written.</summary>
    public const string WriteFailure = "Analytics log";

    private readonly Func<DateTimeOffset> _clock;
    private bool _failed;

    public AnalyticsFileLog(string path, Func<DateTimeOffset>? clock = null)
    {
        Path = path;
        _clock = clock ?? (() => DateTimeOffset.UtcNow);
    }

    /// <summary>The log in the player's data folder; none when the player has no data folder.</summary>
    public static AnalyticsFileLog? InDataDirectory() =>
        UserFolders.DataDirectory is { } folder ? new(System.IO.Path.Combine(folder, FileName)) : null;

    public string Path { get; }

    /// <summary>True once a write has failed; nothing more is written.</summary>
    public bool IsSilenced => _failed;

    internal static string ToJsonLine(AnalyticsCall call, DateTimeOffset time)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WriteString("service", call.Service);
            json.WriteString("call", call.Name);
            json.WriteStartObject("values");
            foreach (var (key, value) in call.Values)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    protected override void Record(AnalyticsCall call)
    {
        if (_failed)
        {
            return;
        }

        try
        {
            var folder = System.IO.Path.GetDirectoryName(Path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            if (new FileInfo(Path).LinkTarget is { } target)
            {
                Fail($"it is a link to {target}, which is not written through");
                return;
            }

            File.AppendAllText(Path, ToJsonLine(call, _clock()) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException
                                      or System.Security.SecurityException)
        {
            Fail(e.Message);
        }
    }

    private void Fail(string reason)
    {
        _failed = true;
        GameConsole.LogFailure(WriteFailure, $"{WriteFailure} {Path} cannot be written, analytics are not recorded: {reason}");
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case int number:
                json.WriteNumberValue(number);
                break;
            case float number:
                json.WriteNumberValue(number);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            default:
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
