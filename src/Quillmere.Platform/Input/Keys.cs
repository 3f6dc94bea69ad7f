namespace Quillmere.Platform;

/// <summary>Keys the game reads. Escape is the back key.</summary>
public static class Keys
{
    public static bool BackPressed { get; internal set; }

    /// <summary>The focus keys that went down this frame.</summary>
    public static NavKey Nav { get; internal set; }

    /// <summary>Those of <see cref="Nav"/> that are only the repeats of a key held down, not a press of their own.</summary>
    public static NavKey NavRepeat { get; internal set; }

    /// <summary>The secondary (right) mouse button went down this frame; it is no pointer of the game's.</summary>
    public static bool SecondaryPressed { get; internal set; }

    /// <summary>The hint key (or its pad button) went down this frame.</summary>
    public static bool HintPressed { get; internal set; }

    public static bool Pressed(NavKey key) => (Nav & key) != 0;

    /// <summary>Text typed this frame; empty unless <see cref="WantsText"/> is set.</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>The editing keys (Ctrl+Z, Ctrl+Y, and Backspace while text is wanted) that went down this frame.</summary>
    public static EditKey Edit { get; internal set; }

    /// <summary>Set by a screen while a text field takes typing: the window turns the system's text input on
    /// (and its input method), and Backspace erases instead of going back.</summary>
    public static bool WantsText { get; set; }

    /// <summary>The key went down this frame only as a held key's repeat.</summary>
    public static bool Repeated(NavKey key) => (Nav & key) != 0 && (NavRepeat & Nav & key) == (Nav & key);

    /// <summary>Something in the game that owns the back key for now (a carried thing goes back before anything
    /// else answers it); true when it took the press.</summary>
    public static Func<bool>? BackTaker { get; set; }
}
