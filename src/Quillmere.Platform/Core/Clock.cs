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

    internal void Advance(float dt)
    {
        DeltaTime = Math.Clamp(dt, 0f, MaxStep);
        TimeAsDouble += DeltaTime;
        FrameCount++;
    }

    // Static view for the game's components.
    public static float Now => Engine.Current?.Clock.Time ?? 0;
    public static float Delta => Engine.Current?.Clock.DeltaTime ?? 0;
    public static long Frame => Engine.Current?.Clock.FrameCount ?? 0;
}
