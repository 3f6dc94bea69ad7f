namespace Quillmere.Platform;

/// <summary>The keys (and gamepad controls) that move a focus and press what it rests on.</summary>
[Flags]
public enum NavKey
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 4,
    Right = 8,

    /// <summary>Tab.</summary>
    Next = 16,

    /// <summary>Shift and Tab.</summary>
    Previous = 32,

    /// <summary>Enter, Space, or the gamepad's south button.</summary>
    Press = 64,
}
