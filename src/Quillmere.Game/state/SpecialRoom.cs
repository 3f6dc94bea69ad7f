using System.Globalization;
using Quillmere.Game.Content;
using Quillmere.Platform;

namespace Quillmere.Game.State;

/// <summary>
/// A visit of a room that is not the next of the map's eight: one of the player's own rooms (from its file in the
/// data folder) or the day's room. It plays in the room scene with its own layout and records, keeps its own best
/// scores (never the built-in rooms' keys), opens no room on the map, and a player's room pays no coins.
/// </summary>
public static class SpecialRoom
{
    public enum Kind
    {
        PlayerRoom,
        Daily,
    }

    /// <param name="Id">What its scores are kept under: the room's file name, or the day.</param>
    public sealed record Visit(Kind Kind, string Id, RoomLayout Layout);

    /// <summary>The visit under way, or null for the map's own rooms.</summary>
    public static Visit? Current { get; private set; }

    public static void Begin(Visit visit)
    {
        End();
        Current = visit;
        RoomLayout.PlayInstead(visit.Layout);
        GameData.CurrentLevel = visit.Layout.Room;
    }

    /// <summary>Back to the map's own rooms (the map and the title call it as they open).</summary>
    public static void End()
    {
        if (Current == null)
            return;
        Current = null;
        RoomLayout.PlayInstead(null);
    }

    /// <summary>A player's room by its file, ready to play; the reason in words when it cannot be.</summary>
    public static string? BeginPlayerRoom(PlayerRooms store, string name)
    {
        var read = store.Read(name);
        if (read.Layout == null)
            return read.Reason;
        Begin(new Visit(Kind.PlayerRoom, name, read.Layout));
        return null;
    }

    /// <summary>The day's room, ready to play.</summary>
    public static void BeginDaily(DateOnly day) => Begin(new Visit(Kind.Daily, DailyRoom.Id(day), DailyRoom.Deal(day)));

    public const string PlayerPrefix = "PlayerRoom:";
    public const string DailyDayKey = "DailyRoomDay";
    public const string DailyPrefix = "DailyRoom:";

    /// <summary>Where a visit's scores are kept: by the player room's file name, or for the day's room one set that
    /// a new day clears. Neither can meet the built-in rooms' "BestStarsN" and "BestTimeN".</summary>
    public static string KeyOf(Kind kind, string id, string what) => kind == Kind.PlayerRoom ? $"{PlayerPrefix}{id}:{what}" : DailyPrefix + what;

    public static int BestStars(Kind kind, string id) => Fresh(kind, id) ? StoredSettings.ReadInt(KeyOf(kind, id, "BestStars"), 0, v => v is >= 0 and <= 3) : 0;

    public static int? BestTime(Kind kind, string id, bool relaxed) =>
        Fresh(kind, id) ? StoredSettings.ReadInt(KeyOf(kind, id, relaxed ? "BestRelaxedTime" : "BestTime"), v => v > 0) : null;

    /// <summary>The best of the two: a relaxed time shows when no timed one is kept.</summary>
    public static int? BestAnyTime(Kind kind, string id) => BestTime(kind, id, false) ?? BestTime(kind, id, true);

    // The day's room keeps the scores of its own day only.
    private static bool Fresh(Kind kind, string id) =>
        kind == Kind.PlayerRoom || Settings.Store.GetString(DailyDayKey) == id;

    /// <summary>Keeps the visit's stars and time where they beat its bests. The day's room pays for new best stars
    /// of the day as a map room does; a player's room pays nothing (it could be made to farm coins).</summary>
    public static Progress.RoomResult Record(Visit visit, int stars, int seconds, bool relaxed)
    {
        seconds = Math.Max(1, seconds);
        var store = Settings.Store;
        if (!Fresh(visit.Kind, visit.Id))
        {
            foreach (var what in (string[])["BestStars", "BestTime", "BestRelaxedTime"])
                store.DeleteKey(KeyOf(visit.Kind, visit.Id, what));
            store.SetString(DailyDayKey, visit.Id);
        }
        var starsBefore = BestStars(visit.Kind, visit.Id);
        if (stars > starsBefore)
            store.SetInt(KeyOf(visit.Kind, visit.Id, "BestStars"), Math.Clamp(stars, 1, 3));
        var coins = Progress.CoinsFor(stars, starsBefore, madeByPlayer: visit.Kind == Kind.PlayerRoom);
        var before = BestTime(visit.Kind, visit.Id, relaxed);
        var best = before;
        if (before is not { } b || seconds < b)
        {
            store.SetInt(KeyOf(visit.Kind, visit.Id, relaxed ? "BestRelaxedTime" : "BestTime"), seconds);
            best = seconds;
        }
        store.Save();
        Progress.AddCoins(coins);
        return new Progress.RoomResult(stars, seconds, before is { } old && seconds < old, best, coins);
    }

    /// <summary>A player's room renamed: its scores go with it.</summary>
    public static void Renamed(string oldName, string newName)
    {
        var store = Settings.Store;
        foreach (var what in (string[])["BestStars", "BestTime", "BestRelaxedTime"])
        {
            var from = KeyOf(Kind.PlayerRoom, oldName, what);
            if (!store.HasKey(from))
                continue;
            store.SetInt(KeyOf(Kind.PlayerRoom, newName, what), store.GetInt(from));
            store.DeleteKey(from);
        }
        store.Save();
    }

    /// <summary>A player's room deleted: its scores go too, so a new room of that name starts afresh.</summary>
    public static void Deleted(string name)
    {
        var store = Settings.Store;
        foreach (var what in (string[])["BestStars", "BestTime", "BestRelaxedTime"])
            store.DeleteKey(KeyOf(Kind.PlayerRoom, name, what));
        store.Save();
    }

    internal static string DayText(DateOnly day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
