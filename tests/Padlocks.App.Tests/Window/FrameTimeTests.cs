/*
 * Checks that FrameTime.Clamp keeps 0.016, cuts 2.5 to Longest, and turns zero and NaN into
 * Nominal.
 */
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

public sealed class FrameTimeTests
{
    [Theory]
    [InlineData(0.016f, 0.016f)]
    [InlineData(2.5f, FrameTime.Longest)]
    [InlineData(0f, FrameTime.Nominal)]
    [InlineData(float.NaN, FrameTime.Nominal)]
    public void The_engine_gets_the_real_frame_time_but_never_a_stall(float measured, float expected)
    {
        Assert.Equal(expected, FrameTime.Clamp(measured));
    }
}
