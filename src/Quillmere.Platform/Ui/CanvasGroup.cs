namespace Quillmere.Platform;

/// <summary>Fades a branch of the interface and decides whether it takes pointer hits.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool BlocksRaycasts { get; set; } = true;
    public bool Interactable { get; set; } = true;

    /// <summary>No canvas group on the entity or above it holds presses back.</summary>
    internal static bool AllowPresses(Entity? from)
    {
        for (var e = from; e != null; e = e.Parent)
            if (e.Get<CanvasGroup>() is { Interactable: false })
                return false;
        return true;
    }
}
