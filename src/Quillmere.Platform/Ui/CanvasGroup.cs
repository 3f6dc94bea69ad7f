namespace Quillmere.Platform;

/// <summary>Fades a branch of the interface and decides whether it takes pointer hits.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool BlocksRaycasts { get; set; } = true;
    public bool Interactable { get; set; } = true;
}
