using Quillmere.Platform;

namespace Quillmere.Game.Room;

/// <summary>The task counter as a press: it answers (and shows the pointing hand) only while it can point at a
/// task left; otherwise it is just the count, never greyed like a switched-off button.</summary>
public class TaskCounter : Behaviour, IPointerClickHandler, IPressable
{
    public RoomScene Room = null!;

    public bool AnswersPress => Room is { IsDestroyed: false, CounterPoints: true };

    public void OnPointerClick(PointerEvent e)
    {
        if (AnswersPress)
            Room.btnTasksClick();
    }
}
