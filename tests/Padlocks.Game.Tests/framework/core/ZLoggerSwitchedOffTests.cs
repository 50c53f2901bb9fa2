// The calls below are compiled as a build without the debug switch compiles them, whatever the
// configuration of the test build: the switch is read where a call is compiled.
#undef ZELL_DEBUG

namespace Padlocks.Game.Tests;

public class ZLoggerSwitchedOffTests
{
    [Fact]
    public void Without_the_debug_switch_a_call_writes_nothing_and_its_arguments_are_not_evaluated()
    {
        using var host = new HeadlessHost();
        var evaluated = false;

        ZLogger.Log(LogState.Error, evaluated = true);

        Assert.False(evaluated);
        Assert.Empty(host.World.Console.History);
    }
}
