using Quillmere.Game.Content;
using Quillmere.Platform;

namespace Quillmere.Game.State;

/// <summary>What the player has earned, kept from launch to launch: each room's best stars and best times (keys
/// of their own, "BestStarsN", "BestTimeN" against the clock and "BestRelaxedTimeN" in a relaxed room), and the
/// coins of the daily reward and of tidied rooms, which buy hints.</summary>
public static class Progress
{
    public const string CoinsKey = "Coins";
    public const int HintPrice = 100;

    /// <summary>Coins a room pays for its best stars so far, by stars (none for none): a new best pays the rise.
    /// A first three-star tidy pays a fifth of a hint, all eight rooms at three stars 160 coins, so the daily
    /// reward (100 to 1000) stays the main purse and tidying well still tells.</summary>
    public static IReadOnlyList<int> CoinsByStars { get; } = [0, 5, 10, 20];

    public static string BestStarsKey(int room) => "BestStars" + room;

    /// <summary>The best time against the clock; a file from before relaxed rooms kept every best here.</summary>
    public static string BestTimeKey(int room) => "BestTime" + room;

    public static string BestRelaxedTimeKey(int room) => "BestRelaxedTime" + room;

    /// <summary>How a tidied room went: its stars, the seconds it took, whether that beat a best of the same kind
    /// (there must have been one), that best now, and the coins it earned.</summary>
    public readonly record struct RoomResult(int Stars, int Seconds, bool NewBest, int? Best, int Coins);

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

    /// <summary>The quickest tidy of the room against the clock in seconds of play, or null if never.</summary>
    public static int? BestTime(int room) => StoredSettings.ReadInt(BestTimeKey(room), v => v > 0);

    /// <summary>The quickest relaxed tidy of the room, or null if never; kept apart, as no clock pressed it.</summary>
    public static int? BestRelaxedTime(int room) => StoredSettings.ReadInt(BestRelaxedTimeKey(room), v => v > 0);

    public static int? BestTime(int room, bool relaxed) => relaxed ? BestRelaxedTime(room) : BestTime(room);

    public static bool Tidied(int room) => BestStars(room) > 0;

    /// <summary>Coins for a tidy with these stars after the best so far: the rise in pay, nothing for stars
    /// already paid for; a room a player made earns none, or a room could be made to farm coins.</summary>
    public static int CoinsFor(int stars, int bestBefore, bool madeByPlayer)
    {
        if (madeByPlayer)
            return 0;
        var pay = CoinsByStars[Math.Clamp(stars, 0, 3)];
        return Math.Max(0, pay - CoinsByStars[Math.Clamp(bestBefore, 0, 3)]);
    }

    /// <summary>Keeps a tidied room's stars and time where they beat the best of their kind and pays the coins a
    /// new best of stars earns.</summary>
    public static RoomResult Record(int room, int stars, int seconds, bool relaxed, bool madeByPlayer = false)
    {
        seconds = Math.Max(1, seconds);
        if (!RoomTable.Has(room))
            return new RoomResult(stars, seconds, false, null, 0);
        var starsBefore = BestStars(room);
        if (stars > starsBefore)
            Save(BestStarsKey(room), Math.Clamp(stars, 1, 3));
        var coins = CoinsFor(stars, starsBefore, madeByPlayer);
        AddCoins(coins);
        var before = BestTime(room, relaxed);
        var best = before;
        if (before is not { } b || seconds < b)
        {
            Save(relaxed ? BestRelaxedTimeKey(room) : BestTimeKey(room), seconds);
            best = seconds;
        }
        return new RoomResult(stars, seconds, before is { } old && seconds < old, best, coins);
    }

    /// <summary>What the end of a room says of the coins it earned, given the room's best stars now.</summary>
    public static string EarnedText(int coins, int bestStars) => coins > 0
        ? Platform.Texts.Get("earned-coins", ("coins", coins))
        : bestStars >= 3
            ? Platform.Texts.Get("earned-all")
            : Platform.Texts.Get("earned-beat");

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
