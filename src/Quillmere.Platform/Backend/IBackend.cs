namespace Quillmere.Platform;

/// <summary>What the engine needs from a window: size, input, drawing, textures, text, sound.</summary>
public interface IBackend
{
    int Width { get; }
    int Height { get; }

    /// <summary>Reads this frame's input. Pointer coordinates are pixels with a top-left origin.</summary>
    InputState PollInput();

    void Render(DrawList list);

    /// <summary>Loads a picture file (relative to the assets folder; "" is plain white) and returns its handle. It is
    /// never drawn larger than <paramref name="largestDrawnScale"/> of its file size on a game view 1080 pixels tall
    /// (0: not known), so the backend may keep it at the size it is drawn.</summary>
    int LoadTexture(string file, float largestDrawnScale);

    /// <summary>Frees a texture no scene uses any more.</summary>
    void UnloadTexture(int texture);

    /// <summary>A picture the next scene will show (its largest drawn size as for <see cref="LoadTexture"/>): the
    /// backend may start reading it now, off the frame.</summary>
    void Prefetch(string file, float largestDrawnScale)
    {
    }

    /// <summary>A new scene's first frame is drawn and unused textures are freed: pictures read ahead and never
    /// used can go, and freed memory can go back to the system.</summary>
    void SceneSettled()
    {
    }

    /// <summary>Width in pixels of a line of text at a size in pixels.</summary>
    float MeasureText(string text, float sizePx);

    bool AudioAvailable { get; }

    /// <summary>Loads a sound file (relative to the assets folder); returns a handle and its length in seconds.</summary>
    int LoadSound(string file, out float seconds);

    int PlaySound(int sound, float volume, bool loop);

    void StopVoice(int voice);

    void SetVoiceVolume(int voice, float volume);

    bool IsVoicePlaying(int voice);

    void PauseAudio(bool paused);

    /// <summary>Called once per frame so streamed music keeps playing.</summary>
    void UpdateAudio();

    /// <summary>Whether the window fills its screen; a backend without a window keeps the flag only.</summary>
    bool Fullscreen { get => false; set { } }

    /// <summary>The mouse pointer's look, set only when it should change.</summary>
    void SetCursor(CursorShape shape)
    {
    }
}

public enum CursorShape
{
    Arrow,
    PointingHand,
}

/// <summary>One frame's input as the backend saw it.</summary>
public sealed class InputState
{
    public float PointerX;
    public float PointerY;
    public bool Held;

    /// <summary>The press ended without a release the player made (the window lost focus): no click.</summary>
    public bool PointerCancelled;
    public bool BackPressed;

    /// <summary>Focus keys (and gamepad presses) that went down this frame.</summary>
    public NavKey Nav;

    /// <summary>Those of <see cref="Nav"/> that are only a held key's repeats.</summary>
    public NavKey NavRepeat;

    /// <summary>The secondary mouse button went down this frame.</summary>
    public bool SecondaryPressed;

    /// <summary>The hint key (or pad button) went down this frame.</summary>
    public bool HintPressed;
    public bool FocusLost;
    public bool FocusChanged;
    public bool CloseRequested;

    /// <summary>Text typed this frame (through the system's text input, so an input method's words too).</summary>
    public string Typed = "";

    /// <summary>Editing keys that went down this frame.</summary>
    public EditKey Edit;
}

/// <summary>The editing keys: undo, redo, and erasing the last typed character while text is being typed.</summary>
[Flags]
public enum EditKey
{
    None = 0,
    Undo = 1,
    Redo = 2,
    Erase = 4,
}
