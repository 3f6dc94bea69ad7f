using Quillmere.Platform;

namespace Quillmere.Game.State;

/// <summary>The player's ways to play, each an on/off switch in a key of its own, all off unless the player
/// turns them on: with every one off the game plays exactly as it always has.</summary>
public static class PlayOptions
{
    public const string ClickToCarryKey = "ClickToCarry";
    public const string RelaxedRoomsKey = "RelaxedRooms";
    public const string KeepMyRoomsKey = "KeepMyRooms";
    public const string StrongGlowKey = "StrongGlow";

    /// <summary>A click picks an item or a tool up and the next click puts it down.</summary>
    public static bool ClickToCarry => Read(ClickToCarryKey);

    /// <summary>Rooms without a countdown, from the next room on.</summary>
    public static bool RelaxedRooms => Read(RelaxedRoomsKey);

    /// <summary>Rooms once unlocked stay open from launch to launch.</summary>
    public static bool KeepMyRooms => Read(KeepMyRoomsKey);

    /// <summary>A bolder glow and hint highlight.</summary>
    public static bool StrongGlow => Read(StrongGlowKey);

    /// <summary>Whether the room being played has no countdown: fixed when the room starts, so switching the
    /// option mid-room changes nothing until the next one.</summary>
    public static bool RoomRelaxed { get => RoomVisit.Current.RoomRelaxed; set => RoomVisit.Current.RoomRelaxed = value; }

    public static bool Read(string key) => StoredSettings.ReadInt(key, 0, StoredSettings.Switch) == 1;

    /// <summary>Flips a switch and saves it at once; true when it is now on.</summary>
    public static bool Toggle(string key)
    {
        var on = !Read(key);
        Settings.Store.SetInt(key, on ? 1 : 0);
        Settings.Store.Save();
        if (key == KeepMyRoomsKey && on)
            GameData.RestoreUnlockedRooms();
        return on;
    }
}
