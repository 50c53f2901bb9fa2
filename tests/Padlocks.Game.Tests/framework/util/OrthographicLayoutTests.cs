namespace Padlocks.Game.Tests;

// The layout keeps its results in static state, so every test of it lives in this one class.
public class OrthographicLayoutTests
{
    [Fact]
    public void Twelve_rows_on_a_half_aspect_with_a_top_margin_grow_the_size_to_fit()
    {
        OrthographicLayout.Initialize(12, 0.5f, new Padding(2f, 0f, 0f, 0f), Vector2.One);

        Assert.Equal(7, OrthographicLayout.Column);
        Assert.Equal(7.5f, OrthographicLayout.OrthographicSize);
        Assert.Equal(new Vector2(0f, -1.5f), OrthographicLayout.Origin);
        Assert.Equal(new Vector3(0f, -1.5f, 0f), OrthographicLayout.GetOrigin());
    }

    [Fact]
    public void Growing_the_size_adds_the_spare_width_as_columns()
    {
        OrthographicLayout.Initialize(10, 1f, new Padding(5f, 0f, 0f, 0f), Vector2.One);

        Assert.Equal(10f, OrthographicLayout.OrthographicSize);
        Assert.Equal(20, OrthographicLayout.Column);
    }

    [Fact]
    public void Columns_that_already_fill_the_width_keep_the_size_and_add_nothing()
    {
        OrthographicLayout.Initialize(8, 1f, new Padding(0f, 0f, 0f, 0f), Vector2.One);

        Assert.Equal(8, OrthographicLayout.Column);
        Assert.Equal(4f, OrthographicLayout.OrthographicSize);
        Assert.Equal(Vector2.Zero, OrthographicLayout.Origin);
    }

    [Fact]
    public void Rows_that_fit_exactly_keep_the_size_from_the_width()
    {
        // Width gives size 6; the height left is 12 - 1.2 * 5 = 6, exactly the six rows.
        OrthographicLayout.Initialize(6, 12, 1f, new Padding(3f, 2f, 0f, 0f), Vector2.One);

        Assert.Equal(6f, OrthographicLayout.OrthographicSize);
        Assert.Equal(12, OrthographicLayout.Column);
    }

    [Fact]
    public void Given_columns_are_kept_and_side_margins_move_the_origin()
    {
        OrthographicLayout.Initialize(4, 6, 0.5f, new Padding(0f, 1f, 2f, 1f), new Vector2(1f, 2f));

        Assert.Equal(6, OrthographicLayout.Column);
        Assert.Equal(9f, OrthographicLayout.OrthographicSize);
        Assert.Equal(new Vector2(0.5f, 0.9f), OrthographicLayout.Origin);
    }

    // The width these columns and margins need is exactly the width the size gives, so the spare
    // is zero; float rounding leaves it a hair below, which must not cost a column.
    [Theory]
    [InlineData(9f, 16f, 1, 0.3f, 0.7f, 0.2f, 0.2f, 1)]
    [InlineData(1125f, 2436f, 5, 1f, 1f, 0.5f, 0.5f, 3)]
    [InlineData(2f, 3f, 7, 0.3f, 0.7f, 0.2f, 0.2f, 5)]
    public void A_spare_width_of_zero_adds_no_column_and_takes_none_away(
        float width, float height, int row, float top, float bottom, float left, float right, int columns)
    {
        OrthographicLayout.Initialize(row, width / height, new Padding(top, bottom, left, right), Vector2.One);

        Assert.Equal(columns, OrthographicLayout.Column);
    }

    [Fact]
    public void Side_and_top_margins_in_a_rows_only_fit_widen_the_view_and_move_the_origin()
    {
        // 13 columns and 3 of side margins need size 8; its height, 16 less 1.6 x 3, holds the ten rows.
        OrthographicLayout.Initialize(10, 1f, new Padding(2f, 1f, 2f, 1f), Vector2.One);

        Assert.Equal(13, OrthographicLayout.Column);
        Assert.Equal(8f, OrthographicLayout.OrthographicSize);
        Assert.Equal(0.5f, OrthographicLayout.Origin.X);
        Assert.Equal(-0.8f, OrthographicLayout.Origin.Y, 5);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, "aspect")]
    [InlineData(-1f, 0f, 0f, "aspect")]
    [InlineData(1f, 6f, 4f, "padding")]
    public void Input_without_a_meaningful_fit_is_rejected_before_anything_changes(float aspect, float top, float bottom, string argument)
    {
        OrthographicLayout.Initialize(8, 1f, new Padding(0f, 0f, 0f, 0f), Vector2.One);

        var error = Assert.ThrowsAny<ArgumentException>(() =>
            OrthographicLayout.Initialize(3, aspect, new Padding(top, bottom, 0f, 0f), Vector2.One));

        Assert.Equal(argument, error.ParamName);
        Assert.Equal(8, OrthographicLayout.Row);
    }
}
