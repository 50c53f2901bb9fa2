/*
 * Passes whenever the test project compiles and loads, since true cannot fail.
 */
namespace Padlocks.App.Tests;

public class BuildSmokeTest
{
    [Fact]
    public void The_solution_builds_and_tests_run() => Assert.True(true);
}
