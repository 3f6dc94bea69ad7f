using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

/// <summary>The room's one highlight: it sits under whichever item is being handled, and hides otherwise.</summary>
public class Glow : Behaviour
{
    public Image? imgGlow;
    public Entity? ActiveItem;

    protected override void OnStart()
    {
        imgGlow = Get<Image>();
        // The glow is light, not a thing: it must never catch a tap meant for the item under it.
        if (imgGlow != null)
            imgGlow.RaycastTarget = false;
    }

    protected override void OnLateUpdate()
    {
        if (imgGlow == null)
            return;
        if (ActiveItem == null || ActiveItem.IsDestroyed)
        {
            imgGlow.Enabled = false;
            return;
        }
        imgGlow.Enabled = true;
        Entity.Position = ActiveItem.Position;
        // A slow breath, so the eye finds the held item at once.
        imgGlow.Color = imgGlow.Color.WithAlpha(0.8f + 0.2f * MathF.Sin(Clock.Now * 6f));
    }
}
