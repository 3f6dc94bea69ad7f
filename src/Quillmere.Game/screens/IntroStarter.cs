using Quillmere.Game.Content;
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
        if (GameOptions.PlayRoom is { } own && PlayerRooms.Current is { } rooms)
        {
            // Read again from its copy in the rooms folder, as its map card would.
            if (SpecialRoom.BeginPlayerRoom(rooms, own) is { } why)
            {
                Log.Warning(why);
                Entity.Get<IntroLoading>()?.LoadSpashScreen();
            }
            else
                Scenes.Load("Room");
        }
        else if (RoomTable.Has(GameOptions.Room))
        {
            GameData.CurrentLevel = GameOptions.Room;
            Scenes.Load("Room");
        }
        // Asked for the loader itself, going there again would only loop: the splash is where it leads.
        else if (!string.IsNullOrEmpty(GameOptions.StartScene) && GameOptions.StartScene != Scenes.CurrentName)
            Scenes.Load(GameOptions.StartScene);
        else
            Entity.Get<IntroLoading>()?.LoadSpashScreen();
    }
}
