using System.Numerics;

namespace Quillmere.Platform;

/// <summary>The one pointer (the mouse): position in screen pixels, bottom-left origin, and its button.</summary>
public static class Pointer
{
    public static Vector2 Position { get; internal set; }
    public static bool Held { get; internal set; }
    public static bool PressedThisFrame { get; internal set; }
    public static bool ReleasedThisFrame { get; internal set; }

    /// <summary>Several touches are never tracked on the desktop; kept for callers that switch it off.</summary>
    public static bool MultiTouch { get; set; }

    /// <summary>Pixels the pointer must travel before a press becomes a drag.</summary>
    public const float DragThreshold = 10f;
}
