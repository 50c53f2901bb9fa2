using System.Text;

namespace Padlocks.Engine;

/// <summary>
/// Reads a whole file only when it is a regular file of a bounded size. The size is asked of the
/// file system before anything is opened: pipes, devices and the kernel's own files report none,
/// so they are never opened (a pipe would wait for a writer, a device never ends) and read as
/// empty. A link is followed to its final target.
/// </summary>
public static class BoundedFile
{
    /// <summary>The most any file of the game's may hold: its level files and preferences are a few kilobytes.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    public static byte[] ReadAllBytes(string path, int maxBytes = MaxBytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        FileSystemInfo info = new FileInfo(path);
        if (info.LinkTarget is not null)
        {
            info = info.ResolveLinkTarget(returnFinalTarget: true) ?? info;
        }

        if (info is not FileInfo { Exists: true } file)
        {
            throw new FileNotFoundException($"Could not find file '{path}'.", path);
        }

        var length = file.Length;
        if (length > maxBytes)
        {
            throw new IOException($"the file holds {length} bytes, more than the {maxBytes} allowed");
        }

        if (length == 0)
        {
            return [];
        }

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var buffer = new byte[length];
        var read = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        return read == buffer.Length ? buffer : buffer[..read];
    }

    /// <summary>The text of <see cref="ReadAllBytes"/>: UTF-8 unless a byte-order mark names another encoding; the mark is not kept.</summary>
    public static string ReadAllText(string path, int maxBytes = MaxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, maxBytes)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
