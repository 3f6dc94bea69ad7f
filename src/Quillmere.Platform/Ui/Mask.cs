namespace Quillmere.Platform;

/// <summary>Clips everything below it to its rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the mask's own graphic is drawn too.</summary>
    public bool ShowGraphic { get; set; } = true;
}
