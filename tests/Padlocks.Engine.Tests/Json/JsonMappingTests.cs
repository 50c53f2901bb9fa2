/*
 * Checks how Json maps text to plain classes and back. Board and its nested Cell mix public
 * fields, a property, lists and a non-zero default, so that the tests can see which members were
 * filled and which were left alone. Reading is tried with matching, unknown, missing and malformed
 * input, and writing is checked by a round trip.
 */
using System.Text.Json;

namespace Padlocks.Engine.Tests;

public sealed class JsonMappingTests
{
    public sealed class Cell
    {
        public int CellType;
        public List<int>? CellPosition;
    }

    public sealed class Board
    {
        public int Seed;
        /// <summary>
        /// The default differs from 0, so a test can tell a key that was absent from one that was
        /// read as zero.
        /// </summary>
        public int ZoomValue = 7;
        public List<int>? RotationValue;
        public List<Cell>? CellData;
        public string Label { get; set; } = "";
    }

    [Fact]
    public void Keys_fill_the_public_fields_and_properties_of_the_same_name()
    {
        var board = Json.FromJson<Board>("""
            {"Seed": 12, "RotationValue": [30, 45], "Label": "first",
             "CellData": [{"CellType": 1, "CellPosition": [0, 2, -1]}]}
            """)!;

        Assert.Equal(12, board.Seed);
        Assert.Equal([30, 45], board.RotationValue);
        Assert.Equal("first", board.Label);
        Assert.Equal(1, board.CellData![0].CellType);
        Assert.Equal([0, 2, -1], board.CellData[0].CellPosition);
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_absent_ones_keep_the_defaults()
    {
        // Names match by exact case: "seed" comes after "Seed" and would otherwise overwrite 3
        // with 99, and "ZOOMVALUE" would replace the default 7.
        var board = Json.FromJson<Board>("""{"Seed": 3, "Extra": {"deep": [1, 2]}, "seed": 99, "ZOOMVALUE": 5}""")!;

        Assert.Equal(3, board.Seed);
        Assert.Equal(7, board.ZoomValue);
        Assert.Null(board.RotationValue);
        Assert.Null(board.CellData);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("{\"Seed\": }")]
    [InlineData("[1, 2")]
    [InlineData("not json")]
    [InlineData("{\"Seed\": \"twelve\"}")]
    public void Malformed_text_throws_a_json_exception(string text)
    {
        // The last case is well-formed JSON with a value of the wrong type, and it must fail in
        // the same way. ThrowsAny also accepts types derived from JsonException.
        Assert.ThrowsAny<JsonException>(() => Json.FromJson<Board>(text));
    }

    [Fact]
    public void A_leading_byte_order_mark_reads_like_the_text_without_it()
    {
        var board = Json.FromJson<Board>("\uFEFF{\"Seed\": 4}")!;

        Assert.Equal(4, board.Seed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Written_text_reads_back_to_the_same_record(bool pretty)
    {
        var board = new Board { Seed = -1, RotationValue = [10, 20], CellData = [new Cell { CellType = 1 }] };

        var text = Json.ToJson(board, pretty);
        var back = Json.FromJson<Board>(text)!;

        // A line break in the text is what tells the pretty form from the compact one.
        Assert.Equal(pretty, text.Contains('\n', StringComparison.Ordinal));
        // Board has no equality of its own, so the two objects are compared through their compact
        // text.
        Assert.Equal(Json.ToJson(board), Json.ToJson(back));
        Assert.Contains("\"RotationValue\"", text, StringComparison.Ordinal);
    }
}
