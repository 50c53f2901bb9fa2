/*
 * Checks how the clip builder settles a clip's length and which key times it refuses.
 */
namespace Padlocks.Engine.Tests;

public class AnimationClipTests
{
    [Fact]
    public void A_clip_lasts_until_its_last_key_or_longer_when_asked()
    {
        // The later key is added first, so the length must come from the greatest time, 0.4, and
        // not from the key added last.
        var byKeys = new AnimationClip.Builder("Tap")
            .LocalScale("Hand", 0.4f, Vector3.One)
            .LocalScale("Hand", 0.2f, Vector3.Zero)
            .Build();
        var longer = new AnimationClip.Builder("Tap").LocalScale("Hand", 0.4f, Vector3.One).Duration(1.5f).Build();

        Assert.Equal(0.4f, byKeys.Duration);
        Assert.Equal(1.5f, longer.Duration);
        Assert.False(byKeys.Loop);
    }

    [Theory]
    [InlineData(-0.1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_key_before_zero_or_at_no_time_is_refused(float time)
    {
        var builder = new AnimationClip.Builder("Tap");

        // The refusal comes from adding the key, before Build is called.
        Assert.Throws<ArgumentOutOfRangeException>(() => builder.LocalPosition("Hand", time, Vector3.One));
    }
}
