using Quillmere.Game.Room;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>The loader scene's content: once the long-lived objects exist, goes on to the splash screen,
/// or straight to a room or scene when the command line asks for one.</summary>
public class IntroStarter : Behaviour
{
    protected override void OnStart()
    {
        if (GameOptions.Room is >= 1 and <= 8)
        {
            RoomScene.selectedRoom = GameOptions.Room;
            GameData.CurrentLevel = GameOptions.Room;
            Scenes.Load("Room");
        }
        else if (!string.IsNullOrEmpty(GameOptions.StartScene))
            Scenes.Load(GameOptions.StartScene);
        else
            Entity.Get<IntroLoading>()?.LoadSpashScreen();
    }
}
