/*
 * Checks a particle burst's life from the first spray to its end, both for one that destroys
 * itself and for one that is kept for replay. Time moves only through the host's Step and RunFor.
 */
namespace Padlocks.Engine.Tests;

public sealed class ParticleBurstTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_burst_sprays_from_its_position_falls_under_gravity_and_removes_itself_when_done()
    {
        var template = GameObject.CreateTemplate("Blast");
        var settings = template.AddComponent<ParticleBurst>();
        settings.Count = 10;
        // Equal lower and upper limits fix the lifetime at 0.5 seconds, so the 0.6 seconds run
        // below outlast every particle.
        settings.Lifetime = new Vector2(0.5f, 0.5f);
        template.Transform.Position = new Vector3(2f, 1f, 0f);

        var burst = GameObject.Instantiate(template).GetComponent<ParticleBurst>()!;
        // No Play call is needed: the copy starts by itself, while the template stays silent.
        Assert.Equal(10, burst.Particles.Count);
        Assert.All(burst.Particles, p => Assert.Equal(new Vector3(2f, 1f, 0f), p.Position));
        // ToArray is needed to store the speeds now; a lazy query would read them after the steps
        // and compare each speed with itself.
        var rising = burst.Particles.Select(p => p.Velocity.Y).ToArray();

        _host.Step(3);
        Assert.All(burst.Particles.Zip(rising), pair => Assert.True(pair.First.Velocity.Y < pair.Second));
        Assert.Empty(settings.Particles);

        _host.RunFor(0.6f);
        Assert.False(burst.IsAlive());
    }

    [Fact]
    public void A_burst_that_stays_can_be_played_again()
    {
        var burst = new GameObject("Sparkle").AddComponent<ParticleBurst>();
        burst.PlayOnEnable = false;
        // Otherwise the burst would be removed at the end of its first run and could not be played
        // again.
        burst.DestroyWhenDone = false;
        burst.Count = 4;

        burst.Play();
        _host.RunFor(1f);
        Assert.False(burst.IsPlaying);
        burst.Play();

        Assert.True(burst.IsAlive());
        Assert.Equal(4, burst.Particles.Count);
    }
}
