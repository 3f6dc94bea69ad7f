namespace Quillmere.Platform;

/// <summary>The window's size in pixels.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static float Aspect => Height == 0 ? 1 : (float)Width / Height;

    /// <summary>Raised when the window changes size, before the frame's input.</summary>
    public static event Action? Resized;

    internal static void Update(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height)
            return;
        Width = width;
        Height = height;
        Resized?.Invoke();
    }

    internal static void Reset(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Resized = null;
    }

    /// <summary>Whether the window fills the screen. Switching goes to the backend; one without a window
    /// only remembers the choice.</summary>
    public static bool Fullscreen
    {
        get => Engine.Current?.Backend.Fullscreen ?? false;
        set
        {
            if (Engine.Current is { } engine)
                engine.Backend.Fullscreen = value;
        }
    }

    /// <summary>How long the screen may stay on without input; the desktop keeps its own settings.</summary>
    public static int SleepTimeout { get; set; }
}
