using System.Globalization;

namespace Quillmere.Game.Content;

/// <summary>The day's room: each local day one of the map's rooms, locked or not, with each thing's start place
/// dealt from the date among the places its record allows. The deal hangs on the date alone (never on the run's
/// random numbers), so every player meets the same room that day.</summary>
public static class DailyRoom
{
    /// <summary>The day's name, which its scores are kept under.</summary>
    public static string Id(DateOnly day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The room of the day, 1 to <see cref="RoomTable.Count"/>: the days go in runs of as many days as there
    /// are rooms, each run every room once in an order dealt for it, and never the same room two days running.</summary>
    public static int RoomOf(DateOnly day)
    {
        var count = RoomTable.Count;
        var run = day.DayNumber / count;
        var order = Order(run, count);
        if (order[0] == Order(run - 1, count)[^1])
            (order[0], order[1]) = (order[1], order[0]);
        return order[day.DayNumber % count];
    }

    private static int[] Order(int run, int count)
    {
        var order = Enumerable.Range(1, count).ToArray();
        var deal = new Deal64(DateOnly.FromDayNumber(Math.Max(0, run)), 1);
        for (var i = count - 1; i > 0; i--)
        {
            var j = (int)(deal.Next() % (ulong)(i + 1));
            (order[i], order[j]) = (order[j], order[i]);
        }
        return order;
    }

    /// <summary>The day's room with its start places dealt: each thing gets one place of those its record allows,
    /// one no other thing took where there is such a place left.</summary>
    public static RoomLayout Deal(DateOnly day)
    {
        var room = RoomOf(day);
        var layout = RoomLayout.Load(room);
        var deal = new Deal64(day, 2);
        var taken = new HashSet<string>(StringComparer.Ordinal);
        var items = new List<KeyValuePair<string, ItemData>>(layout.Items.Count);
        foreach (var (key, record) in layout.Items)
        {
            var places = record.START_POS_ANCHORS.Split(';', StringSplitOptions.RemoveEmptyEntries);
            var free = places.Where(p => !taken.Contains(p)).ToArray();
            var from = free.Length > 0 ? free : places;
            var place = from[(int)(deal.Next() % (ulong)from.Length)];
            taken.Add(place);
            var copy = record.Copy();
            copy.START_POS_ANCHORS = place;
            items.Add(new(key, copy));
        }
        return layout.WithItems(items);
    }

    // SplitMix64 over the day's number: the same numbers on every machine and every version of .NET.
    private struct Deal64(DateOnly day, ulong stream)
    {
        private ulong _state = (ulong)day.DayNumber * 0x9E3779B97F4A7C15UL ^ stream * 0xD1B54A32D192ED03UL;

        public ulong Next()
        {
            var z = _state += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }
}
