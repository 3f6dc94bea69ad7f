using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;

namespace Quillmere.Game.SceneBuilders;

/// <summary>A new run of the game: every class-wide value back to how a launch finds it. A launch starts so
/// anyway; the tests start every run of theirs here. A class-wide field added anywhere in the game is reset
/// here too (a test fails until it is).</summary>
public static class NewRun
{
    public static void Reset()
    {
        GameOptions.Reset();
        Platform.Texts.Reset();
        // The play-through, with the room's flags and what the screens and services keep for the run.
        GameData.ResetForNewRun();
        StoredSettings.ForgetWarnings();

        SpecialRoom.End();
        ItemsData.ForgetRooms();
        RoomLayout.ForgetLoaded();
        PlayerRooms.Current = null;
        Platform.SystemFiles.Forget();
        RoomFileArrivals.Forget();

        ClickCarry.Instance = null;

        EscapeButtonManager.EscapeButonFunctionStack.Clear();
        EscapeButtonManager.Instance = null;
        FocusNavigator.Instance = null;

        AdsManager.ForgetInstance();
        SoundManager.ForgetInstance();
    }
}
