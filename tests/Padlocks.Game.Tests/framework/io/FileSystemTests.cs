/*
 * Exercises FileSystem.Save, Load and ReadAllText on real files and through URLs. xUnit builds a
 * new instance of the class for each test case, so a case gets its own temporary folder, and
 * Dispose deletes it with its contents. Write prepares the input with or without a byte order
 * mark, because plain paths and URLs treat the mark differently.
 */
using System.Text;
using System.Text.Json;

namespace Padlocks.Game.Tests;

public sealed class FileSystemTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("padlocks-files-").FullName;

    public sealed class Record
    {
        /// <summary>
        /// These are fields, which System.Text.Json skips unless told to include them, so the round
        /// trip also depends on that setting.
        /// </summary>
        public int Id;
        public string Name = "";
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string Write(string name, string text, bool byteOrderMark = false)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllText(path, text, new UTF8Encoding(byteOrderMark));
        return path;
    }

    [Fact]
    public void A_record_saved_into_a_missing_folder_is_written_without_a_byte_order_mark_and_loads_back()
    {
        // Neither "a" nor "b" exists yet, so Save has to create both levels.
        var path = Path.Combine(_folder, "a", "b", "record.json");

        FileSystem.Save(path, new Record { Id = 7, Name = "seven" }, indented: true);

        // A byte order mark would make the first byte 0xEF instead of the brace.
        Assert.Equal((byte)'{', File.ReadAllBytes(path)[0]);
        Assert.Contains(Environment.NewLine, File.ReadAllText(path), StringComparison.Ordinal);
        var loaded = FileSystem.Load<Record>(path)!;
        Assert.Equal((7, "seven"), (loaded.Id, loaded.Name));
    }

    [Fact]
    public void An_empty_file_loads_as_no_record()
    {
        Assert.Null(FileSystem.Load<Record>(Write("empty.json", "")));
    }

    [Fact]
    public void Malformed_text_raises_the_json_error()
    {
        var path = Write("bad.json", "{ \"Id\": ");

        // ThrowsAny also accepts types derived from JsonException, which the reader throws for
        // malformed text; Throws would demand the exact type.
        Assert.ThrowsAny<JsonException>(() => FileSystem.Load<Record>(path));
    }

    [Fact]
    public void A_missing_plain_file_raises_the_file_error()
    {
        Assert.Throws<FileNotFoundException>(() => FileSystem.Load<Record>(Path.Combine(_folder, "missing.json")));
    }

    [Fact]
    public void A_plain_file_with_a_byte_order_mark_is_read_without_it_and_loads_its_record()
    {
        var path = Write("marked.json", "{\"Id\":3,\"Name\":\"x\"}", byteOrderMark: true);
        Assert.Equal(0xEF, File.ReadAllBytes(path)[0]);

        var marked = FileSystem.Load<Record>(path)!;

        Assert.Equal("{\"Id\":3,\"Name\":\"x\"}", FileSystem.ReadAllText(path));
        Assert.Equal((3, "x"), (marked.Id, marked.Name));
    }

    [Fact]
    public void A_url_is_read_through_the_request_which_keeps_every_byte()
    {
        var path = Write("marked.json", "{\"Id\":4}", byteOrderMark: true);

        // AbsoluteUri turns the path into a file URL, which sends the same file through the
        // request instead of the plain read.
        var text = FileSystem.ReadAllText(new Uri(path).AbsoluteUri);

        // The mark survives as the character U+FEFF at the start of the text, yet Load still gets
        // the record from it.
        Assert.Equal("\uFEFF{\"Id\":4}", text);
        Assert.Equal(4, FileSystem.Load<Record>(new Uri(path).AbsoluteUri)!.Id);
    }

    [Theory]
    [InlineData("file:///nowhere/padlocks/missing.json")]
    [InlineData("unknown://host/file.json")]
    public void A_request_that_fails_yields_empty_text_and_no_record(string url)
    {
        // Unlike a missing plain path, which throws, a failed request gives empty text, and Load
        // answers null as it does for an empty file.
        Assert.Equal("", FileSystem.ReadAllText(url));
        Assert.Null(FileSystem.Load<Record>(url));
    }
}
