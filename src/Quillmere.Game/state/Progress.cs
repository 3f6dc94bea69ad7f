using Quillmere.Game.Content;
using Quillmere.Platform;

namespace Quillmere.Game.State;

/// <summary>What the player has earned, kept from launch to launch: each room's best stars and best time (keys
/// of their own, "BestStarsN" and "BestTimeN"), and the coins of the daily reward, which buy hints.</summary>
public static class Progress
{
    public const string CoinsKey = "Coins";
    public const int HintPrice = 100;

    public static string BestStarsKey(int room) => "BestStars" + room;

    public static string BestTimeKey(int room) => "BestTime" + room;

    public static int Coins => StoredSettings.ReadInt(CoinsKey, 0, v => v >= 0);

    public static void AddCoins(int amount)
    {
        if (amount <= 0)
            return;
        // A balance near the top of an int stays there rather than wrapping round to nothing.
        Save(CoinsKey, (int)Math.Min(int.MaxValue, (long)Coins + amount));
    }

    /// <summary>Takes the coins if the player has them; true when paid.</summary>
    public static bool Spend(int amount)
    {
        var have = Coins;
        if (amount < 0 || have < amount)
            return false;
        Save(CoinsKey, have - amount);
        return true;
    }

    /// <summary>The most stars the room has been tidied with, 0 if never.</summary>
    public static int BestStars(int room) => StoredSettings.ReadInt(BestStarsKey(room), 0, v => v is >= 0 and <= 3);

    /// <summary>The quickest tidy of the room in seconds of play, or null if never.</summary>
    public static int? BestTime(int room) => StoredSettings.ReadInt(BestTimeKey(room), v => v > 0);

    public static bool Tidied(int room) => BestStars(room) > 0;

    /// <summary>Keeps a tidied room's stars and time where they beat the best; true when the time is a new best.</summary>
    public static bool Record(int room, int stars, int seconds)
    {
        if (!RoomTable.Has(room))
            return false;
        if (stars > BestStars(room))
            Save(BestStarsKey(room), Math.Clamp(stars, 1, 3));
        seconds = Math.Max(1, seconds);
        if (BestTime(room) is { } best && best <= seconds)
            return false;
        Save(BestTimeKey(room), seconds);
        return true;
    }

    /// <summary>Stars for a tidied room: by the share of the clock left (half or more three, a quarter two); in a
    /// relaxed room, which has no clock, by the hints used (none three, the free ones at most two).</summary>
    public static int StarsFor(bool relaxed, int timeLeft, int startSeconds, int hintsUsed)
    {
        if (relaxed)
            return hintsUsed == 0 ? 3 : hintsUsed <= 3 ? 2 : 1;
        if (startSeconds <= 0)
            return 1;
        return timeLeft * 2 >= startSeconds ? 3 : timeLeft * 4 >= startSeconds ? 2 : 1;
    }

    /// <summary>The rule the stars follow, as the end of a room shows it.</summary>
    public static string Rule(bool relaxed) => relaxed
        ? Platform.Texts.Get("rule-relaxed")
        : Platform.Texts.Get("rule-timed");

    private static void Save(string key, int value)
    {
        Settings.Store.SetInt(key, value);
        Settings.Store.Save();
    }
}
