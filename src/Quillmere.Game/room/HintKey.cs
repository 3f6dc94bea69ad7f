using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Room;

/// <summary>The hint key (H, or the pad's north button, unless rebound) presses the room's hint button, exactly
/// as a click would: only when a click at the button would reach it, so a pop-up or the held room says no.</summary>
public sealed class HintKey : Behaviour
{
    protected override void OnUpdate()
    {
        if (!Keys.HintPressed || Entity.Get<Button>() is not { AnswersPress: true } button)
            return;
        var screen = FocusNavigator.ScreenOf(Entity);
        var hit = Entity.Engine.HitAt(screen);
        if (hit == Entity || hit?.Parent == Entity)
            button.OnPointerClick(PointerEvents.At(screen, Entity));
    }
}
