using System.Text;

namespace Padlocks.Game;

/// <summary>
/// Reads and writes JSON data files. A path containing "://" is a URL and goes through a blocking
/// request; anything else is read from disk, and only when it is a regular file of at most
/// <see cref="BoundedFile.MaxBytes"/> (a pipe or a device reads as empty, a larger file raises an
/// error). Errors reach the caller, except that a failed request yields what it received, often nothing.
/// </summary>
public static class FileSystem
{
    private static readonly HttpClient Http = new();

    public static string ReadAllText(string filePath) =>
        filePath.Contains("://", StringComparison.Ordinal)
            ? ReadAllTextOnAndroid(filePath)
            : BoundedFile.ReadAllText(filePath);

    /// <summary>The default of <typeparamref name="T"/> for an empty file, without parsing it.</summary>
    public static T? Load<T>(string filePath)
    {
        var text = ReadAllText(filePath);
        return text.Length == 0 ? default : Json.FromJson<T>(text);
    }

    /// <summary>Writes UTF-8 without a byte-order mark, creating missing folders.</summary>
    public static void Save<T>(string filePath, T value, bool indented)
    {
        var text = Json.ToJson(value!, indented);
        var directory = Path.GetDirectoryName(filePath);
        if (!string.IsNullOrEmpty(directory) && !Directory.Exists(directory))
        {
            Directory.CreateDirectory(directory);
        }

        File.WriteAllText(filePath, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }

    // A request decodes every byte it received, so a byte-order mark stays as the first character.
    private static string ReadAllTextOnAndroid(string filePath) =>
        Encoding.UTF8.GetString(Request(filePath));

    private static byte[] Request(string url)
    {
        try
        {
            var uri = new Uri(url, UriKind.Absolute);
            if (uri.IsFile)
            {
                return BoundedFile.ReadAllBytes(uri.LocalPath);
            }

            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = Http.Send(request);
            using var body = response.Content.ReadAsStream();
            using var buffer = new MemoryStream();
            body.CopyTo(buffer);
            return buffer.ToArray();
        }
        catch (Exception e) when (e is UriFormatException or IOException or HttpRequestException
                                      or UnauthorizedAccessException or NotSupportedException
                                      or TaskCanceledException)
        {
            return [];
        }
    }
}
