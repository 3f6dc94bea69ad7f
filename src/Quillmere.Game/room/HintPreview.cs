using Quillmere.Platform;

namespace Quillmere.Game.Room;

/// <summary>Development view (--show-hint): the room opens with its hint overlay shown, the tidy room, and
/// keeps it, so each item's place can be compared with the picture.</summary>
public class HintPreview : Behaviour
{
    protected override void OnLateUpdate()
    {
        var room = Entity.Get<RoomScene>();
        if (room?.HintBg == null)
            return;
        room.HintBg.Entity.SetActive(true);
        room.HintBg.Alpha = 1;
        foreach (var sprite in room.HintSprites)
            sprite.Color = sprite.Color.WithAlpha(1);
    }
}
