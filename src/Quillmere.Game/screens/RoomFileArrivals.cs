using Quillmere.Game.Content;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>A room file the system hands the game (dropped on the window, chosen in the open dialog): on the title or
/// the map it is checked, copied into the rooms folder and played; one that cannot be played is named with why. In a
/// room being played it waits for the next menu screen.</summary>
public class RoomFileArrivals : Behaviour
{
    /// <summary>What the game says of a file it was given: whole sentences, in one place.</summary>
    public static class Texts
    {
        public static string RefusedTitle => Platform.Texts.Get("files-refused-title");
        public static string OpenTitle => Platform.Texts.Get("files-open-title");
        public static string SaveTitle => Platform.Texts.Get("files-save-title");
        public static string FilterName => Platform.Texts.Get("files-filter-name");

        public static string NoDialog(string why) => Platform.Texts.Get("files-no-dialog", ("why", why));
    }

    /// <summary>The last file refused and why, for the log and the tests.</summary>
    public string? LastRefusal { get; private set; }

    private static readonly System.Collections.Concurrent.ConcurrentQueue<string> Said = new();

    protected override void OnUpdate()
    {
        if (Scenes.CurrentName is not ("Home" or "Map") || Engine.Current?.PendingScene != null)
            return;
        // What a save dialog's answer came to, said where the player is.
        if (SystemFiles.TryTakeFailure(out var failure))
            Said.Enqueue(Texts.NoDialog(failure));
        if (Said.TryDequeue(out var sentence))
        {
            Entity.Find("Canvas")?.Get<MenuManager>()?.ShowPopUpMessage(Texts.RefusedTitle, sentence);
            return;
        }
        if (!SystemFiles.TryTake(out var path))
            return;
        if (PlayerRooms.Current is not { } rooms)
        {
            Log.Warning($"A room file arrived ({path}) but the game keeps no rooms in this run.");
            return;
        }
        var (name, why) = rooms.Import(path);
        if (name != null)
            why = SpecialRoom.BeginPlayerRoom(rooms, name);
        if (why != null)
        {
            LastRefusal = why;
            Log.Warning(why);
            Entity.Find("Canvas")?.Get<MenuManager>()?.ShowPopUpMessage(Texts.RefusedTitle, why);
            return;
        }
        Log.Info($"The room file {path} is kept as \"{name}\" and played");
        EscapeButtonManager.HoldUntilNextScene();
        Scenes.Load("Room");
    }

    /// <summary>The system's save dialog, for a copy of one of the player's rooms to share.</summary>
    public static void AskToSaveCopy(string name)
    {
        if (SystemFiles.Dialogs is not { } dialogs || PlayerRooms.Current is not { } rooms)
            return;
        dialogs.Save(Texts.SaveTitle, name + PlayerRooms.Extension, Texts.FilterName, PlayerRooms.Extension.TrimStart('.'), path =>
        {
            var done = rooms.CopyTo(name, path);
            Log.Info(done.Ok ? $"A copy of the room \"{name}\" is saved as {path}" : done.Reason!);
            Said.Enqueue(done.Ok ? PlayerRooms.Texts.Copied(name, path) : done.Reason!);
        });
    }

    /// <summary>Nothing left to say: a new run's start.</summary>
    internal static void Forget() => Said.Clear();

    /// <summary>The system's open dialog, for a room file from elsewhere; what is chosen arrives as a drop does.</summary>
    public static void AskToOpen() =>
        SystemFiles.Dialogs?.Open(Texts.OpenTitle, Texts.FilterName, PlayerRooms.Extension.TrimStart('.'));
}
