namespace Quillmere.Platform;

/// <summary>Keys the game reads. Escape is the back key.</summary>
public static class Keys
{
    public static bool BackPressed { get; internal set; }
}
