using System.Collections;
using Quillmere.Game.Interaction;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Room;

// A room left for another window, or minimised, pauses as its pause button would, so the clock never runs while
// the player is away (the title and the map have no clock and stay as they are). The engine hears focus as the
// window's input ends a frame with it, so a window manager's flap within one frame pauses nothing.
public partial class RoomScene
{
    protected override void OnApplicationPause(bool paused)
    {
        StopSequence(_pauseWhileAway);
        if (paused)
            _pauseWhileAway = StartSequence(PauseWhileAway());
    }

    // Tried every frame while away: the room may not take a pause yet (its start's hold, a task's sparkle in
    // flight) and then begin or go on while the player is still elsewhere. The pop-up stays when the player
    // returns: play goes on with Resume, as after the pause button.
    private Sequence? _pauseWhileAway;

    public IEnumerator PauseWhileAway()
    {
        while (true)
        {
            if (!bPause && !Tutorial.bTutorial && !bTaskAnim && GameData.CompletedTasks < GameData.TotalTasks && !AnyPopUpShown())
                btnPauseClick();
            yield return Wait.NextFrame;
        }
    }

    private bool AnyPopUpShown()
    {
        if (menuManager?.Entity.Child("PopUps") is { } popUps)
            foreach (var popUp in popUps.Children)
                if (popUp.Get<Menu>() is { IsShown: true })
                    return true;
        return false;
    }
}
