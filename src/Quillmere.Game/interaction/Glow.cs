using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

/// <summary>The room's one highlight: it sits under whichever item is being handled, and hides otherwise.</summary>
public class Glow : Behaviour
{
    public Image? imgGlow;
    public Entity? ActiveItem;

    private Image? _edge;

    protected override void OnStart()
    {
        imgGlow = Get<Image>();
        // The glow is light, not a thing: it must never catch a tap meant for the item under it.
        if (imgGlow != null)
            imgGlow.RaycastTarget = false;
        _edge = Entity.Child("Edge")?.Get<Image>();
    }

    protected override void OnLateUpdate()
    {
        if (imgGlow == null)
            return;
        if (ActiveItem == null || ActiveItem.IsDestroyed)
        {
            imgGlow.Enabled = false;
            if (_edge != null)
                _edge.Enabled = false;
            return;
        }
        imgGlow.Enabled = true;
        Entity.Position = ActiveItem.Position;
        // A slow breath, so the eye finds the held item at once.
        imgGlow.Color = imgGlow.Color.WithAlpha(0.8f + 0.2f * MathF.Sin(Clock.Now * 6f));
        // Strong: a dark-rimmed blue and white edge that stands out on every room, to every eye, and holds still.
        var strong = PlayOptions.StrongGlow;
        if (_edge != null)
            _edge.Enabled = strong;
        if (strong)
            imgGlow.Color = imgGlow.Color.WithAlpha(1f);
    }
}
