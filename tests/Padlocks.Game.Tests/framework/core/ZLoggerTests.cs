namespace Padlocks.Game.Tests;

public class ZLoggerTests
{
#if ZELL_DEBUG
    [Theory]
    [InlineData(LogState.Info, "[ZLog.Info] : x", LogLevel.Info)]
    [InlineData(LogState.Development, "[ZLog.Development] : x", LogLevel.Warning)]
    [InlineData(LogState.Warning, "[ZLog.Warning] : x", LogLevel.Warning)]
    [InlineData(LogState.Process, "[ZLog.Process] : x", LogLevel.Warning)]
    [InlineData(LogState.Analytics, "[ZLog.Analytics] : x", LogLevel.Warning)]
    [InlineData(LogState.Error, "[ZLog.Error] : x", LogLevel.Error)]
    [InlineData(LogState.Fatal, "[ZLog.Fatal] : x", LogLevel.Error)]
    [InlineData(LogState.Game, "<color=magenta>[ZLog.Game] : x</color>", LogLevel.Info)]
    [InlineData(LogState.Booster, "<color=magenta>[ZLog.Booster] : x</color>", LogLevel.Info)]
    [InlineData(LogState.Pause, "<color=green>[ZLog.Pause] : x</color>", LogLevel.Info)]
    [InlineData(LogState.Timer, "<color=yellow>[ZLog.Timer] : x</color>", LogLevel.Info)]
    public void A_tagged_line_carries_its_category_and_level(LogState state, string line, LogLevel level)
    {
        using var host = new HeadlessHost();

        ZLogger.Log(state, "x");

        var entry = Assert.Single(host.World.Console.History);
        Assert.Equal((line, level), (entry.Message, entry.Level));
    }

    [Theory]
    [InlineData(LogState.None)]
    [InlineData((LogState)11)]
    public void No_line_is_written_for_none_or_an_unknown_category(LogState state)
    {
        using var host = new HeadlessHost();

        ZLogger.Log(state, "x");

        Assert.Empty(host.World.Console.History);
    }

    [Fact]
    public void The_message_is_written_in_its_text_form()
    {
        using var host = new HeadlessHost();

        ZLogger.Log(LogState.Info, new MatrixId(2, 3));

        Assert.Equal("[ZLog.Info] : [2,3]", Assert.Single(host.World.Console.History).Message);
    }
#endif
}
