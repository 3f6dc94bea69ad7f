/*
 * Simulates particles on the CPU and draws each as a rotated, tinted quad. Play resets the clocks
 * and spawns the burst, then OnUpdate emits at the steady rate and ages, moves and removes what is
 * alive. The renderer on the same entity reads the emitter's array and count when drawing, and
 * works out size and colour from each particle's age. Positions are fixed in world space at spawn,
 * so moving the entity later doesn't carry live particles along.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>A small CPU particle system: bursts and a steady rate, drawn as tinted sprites in world space.</summary>
public sealed class ParticleEmitter : Behaviour
{
    /// <summary>
    /// Age and Life are in seconds, Angle in degrees and Spin in degrees per second.
    /// </summary>
    internal struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Spin;
        public float Angle;
        public float Size;
    }

    /// <summary>
    /// Only the first Count entries are alive, and their order changes as particles die.
    /// </summary>
    internal Particle[] Particles = new Particle[64];
    internal int Count;
    /// <summary>
    /// The fraction of a particle still owed between frames: a rate of 20 at 60 frames a second
    /// adds about 0.33 a frame, so one spawns roughly every third frame.
    /// </summary>
    private float _emitCarry;
    private float _playTime;
    private ParticleRenderer? _renderer;
    /// <summary>
    /// The fixed seed gives every emitter the same random sequence, so equal settings and timing
    /// scatter alike.
    /// </summary>
    private readonly Random _random = new(7);

    public Sprite? Sprite { get; set; }
    public float Rate { get; set; } = 20;
    public int Burst { get; set; }
    /// <summary>Seconds the emitter keeps emitting after Play (looping emitters restart).</summary>
    public float Duration { get; set; } = 1;
    public bool Looping { get; set; }
    public float Lifetime { get; set; } = 0.8f;
    public float LifetimeJitter { get; set; } = 0.2f;
    public float Speed { get; set; } = 1.5f;
    public float SpeedJitter { get; set; } = 0.5f;
    /// <summary>Emission direction in degrees (0 right, 90 up) and its spread either side.</summary>
    public float Direction { get; set; } = 90;
    public float Spread { get; set; } = 180;
    public Vector2 Gravity { get; set; }
    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    public float SpinSpeed { get; set; }
    /// <summary>Random offset of the spawn point, in world units.</summary>
    public float SpawnRadius { get; set; }

    public bool IsPlaying { get; private set; }
    public bool IsAlive => IsPlaying || Count > 0;
    public int ParticleCount => Count;

    public string SortingLayer
    {
        get => Renderer.SortingLayer;
        set => Renderer.SortingLayer = value;
    }

    public int SortingOrder
    {
        get => Renderer.SortingOrder;
        set => Renderer.SortingOrder = value;
    }

    private ParticleRenderer Renderer => _renderer ??= Entity.Get<ParticleRenderer>() ?? Entity.Add<ParticleRenderer>();

    protected override void OnCreate() => _ = Renderer;

    /// <summary>Starts emitting, with this emitter's children.</summary>
    public void Play(bool withChildren = true)
    {
        IsPlaying = true;
        _playTime = 0;
        _emitCarry = 0;
        // Rounded up so that a small burst still shows something: a share of 0.3 would turn 5 into
        // 2.
        var burst = Motion.Reduced ? (int)MathF.Ceiling(Burst * Motion.ReducedParticleShare) : Burst;
        for (var i = 0; i < burst; i++)
            Spawn();
        if (!withChildren)
            return;
        // Recurses through child emitters; a child without one ends the descent, so emitters below
        // it are not started.
        foreach (var child in Entity.Children)
            foreach (var c in child.Components)
                if (c is ParticleEmitter pe)
                    pe.Play();
    }

    /// <summary>Stops emitting; live particles fade out unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
            Count = 0;
        foreach (var child in Entity.Children)
            foreach (var c in child.Components)
                if (c is ParticleEmitter pe)
                    pe.Stop(clear);
    }

    protected override void OnUpdate()
    {
        var dt = Clock.Delta;
        if (IsPlaying)
        {
            _playTime += dt;
            if (_playTime >= Duration)
            {
                // Keeps the overshoot (1.02 of 1 second becomes 0.02); the floor avoids a
                // remainder by zero. The burst comes from Play alone, not from this wrap.
                if (Looping)
                    _playTime %= Math.Max(0.001f, Duration);
                else
                    IsPlaying = false;
            }
            _emitCarry += Rate * dt * (Motion.Reduced ? Motion.ReducedParticleShare : 1);
            // A one-shot that ended just above spawns nothing more, whatever is owed.
            while (IsPlaying && _emitCarry >= 1)
            {
                _emitCarry -= 1;
                Spawn();
            }
        }
        for (var i = 0; i < Count; i++)
        {
            ref var p = ref Particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                // The last live particle fills the gap, and stepping back makes the loop update
                // that one too.
                Particles[i] = Particles[--Count];
                i--;
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Angle += p.Spin * dt;
        }
    }

    private void Spawn()
    {
        if (Count == Particles.Length)
            Array.Resize(ref Particles, Count * 2);
        // The random factor runs from -1 to 1, so the defaults (90 with a spread of 180) cover -90
        // to 270 degrees, a full circle.
        var a = (Direction + (float)(_random.NextDouble() * 2 - 1) * Spread) * MathF.PI / 180f;
        var speed = Speed + (float)(_random.NextDouble() * 2 - 1) * SpeedJitter;
        var origin = Entity.Position;
        // Each axis is drawn separately, so spawn points fill a square, not a disc.
        var offset = SpawnRadius > 0
            ? new Vector2((float)(_random.NextDouble() * 2 - 1), (float)(_random.NextDouble() * 2 - 1)) * SpawnRadius
            : Vector2.Zero;
        // Life has a floor of 0.05 because the renderer divides by it. StartSize is copied here,
        // while EndSize and the colours are read at draw time and so affect live particles.
        Particles[Count++] = new Particle
        {
            Position = new Vector2(origin.X, origin.Y) + offset,
            Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * speed,
            Life = Math.Max(0.05f, Lifetime + (float)(_random.NextDouble() * 2 - 1) * LifetimeJitter),
            Spin = SpinSpeed * (float)(_random.NextDouble() * 2 - 1),
            Angle = (float)_random.NextDouble() * 360,
            Size = StartSize,
        };
    }
}

/// <summary>Draws an emitter's particles; added with the emitter.</summary>
public sealed class ParticleRenderer : Renderable
{
    internal override void Emit(DrawList list, in RenderContext ctx)
    {
        var em = Entity.Get<ParticleEmitter>();
        if (em == null || em.Count == 0)
            return;
        var sprite = em.Sprite ?? Image.White;
        for (var i = 0; i < em.Count; i++)
        {
            ref var p = ref em.Particles[i];
            // Stays below 1, since OnUpdate removes a particle once its age reaches its life.
            // Halfway, a size going from 0.3 to 0 is 0.15.
            var t = p.Age / p.Life;
            var size = p.Size + (em.EndSize - p.Size) * t;
            var color = Color.Lerp(em.StartColor, em.EndColor, t) * EffectiveColor;
            // Rotation comes first, about the quad's own centre; the other order would swing the
            // particle around the world origin.
            var m = Matrix3x2.CreateRotation(p.Angle * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p.Position);
            list.Quad(ctx, sprite, m, new Vector2(-size / 2), new Vector2(size / 2), color, false, false, ctx.Clip);
        }
    }
}
