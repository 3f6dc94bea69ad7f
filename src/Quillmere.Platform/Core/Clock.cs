namespace Quillmere.Platform;

/// <summary>Frame time. Time is kept in double so long sessions do not drift.</summary>
public sealed class Clock
{
    /// <summary>Longest step one frame may take, so a stall does not teleport play.</summary>
    public const float MaxStep = 0.1f;

    internal double TimeAsDouble;

    public float Time => (float)TimeAsDouble;
    public float DeltaTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>The frame's step whatever the game's time does (what an advert covering the game counts in).</summary>
    public float RealDeltaTime { get; private set; }

    /// <summary>While set, game time stands still: a full-screen advert covers the game, as another app
    /// in front of it would.</summary>
    public bool Frozen { get; internal set; }

    internal void Advance(float dt)
    {
        RealDeltaTime = Math.Clamp(dt, 0f, MaxStep);
        DeltaTime = Frozen ? 0 : RealDeltaTime;
        TimeAsDouble += DeltaTime;
        FrameCount++;
    }

    // Static view for the game's components.
    public static float Now => Engine.Current?.Clock.Time ?? 0;
    public static float Delta => Engine.Current?.Clock.DeltaTime ?? 0;
    public static float RealDelta => Engine.Current?.Clock.RealDeltaTime ?? 0;
    public static long Frame => Engine.Current?.Clock.FrameCount ?? 0;
}
