namespace Padlocks.Engine;

/// <summary>
/// A one-off spray of small shapes, simulated in late update in world space and drawn by the
/// backend as small lit cubes. Plays when enabled unless <see cref="PlayOnEnable"/> is off.
/// </summary>
public sealed class ParticleBurst : Component
{
    private List<Particle> _particles = [];
    private Random _random = new(1);

    public int Count { get; set; } = 24;

    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Start speed in world units a second; each particle takes a random value in this range.</summary>
    public Vector2 Speed { get; set; } = new(2f, 5f);

    public Vector2 Lifetime { get; set; } = new(0.4f, 0.8f);

    public Vector2 Size { get; set; } = new(0.08f, 0.16f);

    public float Gravity { get; set; } = 9.8f;

    /// <summary>0 sprays in every direction; 1 sprays straight up.</summary>
    public float Upward { get; set; } = 0.3f;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the burst's object once its last particle dies, like a fire-and-forget effect.</summary>
    public bool DestroyWhenDone { get; set; } = true;

    public IReadOnlyList<Particle> Particles => _particles;

    public bool IsPlaying => _particles.Count > 0;

    public void Play()
    {
        var origin = Transform.Position;
        var colors = Colors.Length > 0 ? Colors : [Color.White];
        for (var i = 0; i < Count; i++)
        {
            var direction = RandomDirection();
            direction = Vector3.Normalize(Vector3.Lerp(direction, Vector3.UnitY, Math.Clamp(Upward, 0f, 1f)) + (direction * 0.001f));
            _particles.Add(new Particle(
                origin,
                direction * Between(Speed),
                colors[_random.Next(colors.Length)],
                Between(Size),
                0f,
                Between(Lifetime)));
        }
    }

    public void Stop() => _particles.Clear();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void LateUpdate()
    {
        if (_particles.Count == 0)
        {
            return;
        }

        var dt = GameObject.World.Clock.DeltaTime;
        var fall = new Vector3(0f, -Gravity * dt, 0f);
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            var velocity = p.Velocity + fall;
            var next = p with { Position = p.Position + (velocity * dt), Velocity = velocity, Age = p.Age + dt };
            if (next.Age >= next.Lifetime)
            {
                _particles.RemoveAt(i);
            }
            else
            {
                _particles[i] = next;
            }
        }

        if (_particles.Count == 0 && DestroyWhenDone)
        {
            GameObject.Destroy(GameObject);
        }
    }

    protected override void OnCloned(Component original)
    {
        _particles = [];
        _random = new Random(((ParticleBurst)original)._random.Next());
    }

    private float Between(Vector2 range) => range.X + ((range.Y - range.X) * (float)_random.NextDouble());

    private Vector3 RandomDirection()
    {
        var z = (2f * (float)_random.NextDouble()) - 1f;
        var angle = MathF.Tau * (float)_random.NextDouble();
        var ring = MathF.Sqrt(1f - (z * z));
        return new Vector3(ring * MathF.Cos(angle), ring * MathF.Sin(angle), z);
    }
}
