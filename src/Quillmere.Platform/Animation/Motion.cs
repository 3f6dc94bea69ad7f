namespace Quillmere.Platform;

/// <summary>Whether the player asked for less motion on screen. The engine names no setting: the game says
/// where its switch is, and clips with calm keys and particle emitters follow it as they play.</summary>
public static class Motion
{
    /// <summary>The share of particles an emitter still gives off with less motion.</summary>
    public const float ReducedParticleShare = 0.3f;

    /// <summary>Asked every time a clip samples or an emitter emits, so the switch works at once.</summary>
    public static Func<bool>? ReducedWhen { get; set; }

    public static bool Reduced => ReducedWhen?.Invoke() == true;
}
