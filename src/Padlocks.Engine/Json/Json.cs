using System.Text.Json;
using System.Text.Json.Serialization;

namespace Padlocks.Engine;

/// <summary>
/// Maps plain records to and from JSON text by the exact names of their public fields and
/// properties. Unknown keys are ignored and absent keys leave a member at its default, so data
/// files may carry more or less than the record they are read into.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = CreateOptions(indented: false);
    private static readonly JsonSerializerOptions Indented = CreateOptions(indented: true);

    /// <summary>Reads a <typeparamref name="T"/>; throws <see cref="JsonException"/> on malformed text.</summary>
    public static T? FromJson<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        return JsonSerializer.Deserialize<T>(WithoutByteOrderMark(json), Compact);
    }

    /// <summary>Reads an object of <paramref name="type"/>; throws <see cref="JsonException"/> on malformed text.</summary>
    public static object? FromJson(string json, Type type)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(type);
        return JsonSerializer.Deserialize(WithoutByteOrderMark(json), type, Compact);
    }

    /// <summary>Writes <paramref name="value"/> by its runtime type, on one line or indented.</summary>
    public static string ToJson(object? value, bool pretty = false)
    {
        var options = pretty ? Indented : Compact;
        return value is null
            ? "null"
            : JsonSerializer.Serialize(value, value.GetType(), options);
    }

    private static string WithoutByteOrderMark(string json) =>
        json.Length > 0 && json[0] == '\uFEFF' ? json[1..] : json;

    private static JsonSerializerOptions CreateOptions(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = false,
            WriteIndented = indented,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
