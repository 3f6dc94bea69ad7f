using static Quillmere.Game.Content.ToolType;

namespace Quillmere.Game.Content;

/// <summary>Everything that differs from room to room, one row a room in map order (row 1 is room 1).
/// The count, the map's names, the tools and the start times all come from here; the room's records, where things
/// sit in it and how far its picture is shifted come from its room file (<c>assets/rooms/roomN.json</c>).</summary>
public static class RoomTable
{
    /// <param name="Name">The name on the room's map card.</param>
    /// <param name="Tools">The tool of each slot, in slot order.</param>
    /// <param name="StartSeconds">The countdown a new visit starts from.</param>
    public sealed record Row(string Name, IReadOnlyList<ToolType> Tools, int StartSeconds);

    private static readonly ToolType[] DusterBrushSponge = [duster, brush, sponge];

    private static readonly Row[] Rows =
    [
        new("Bedroom", DusterBrushSponge, 285),
        new("Bathroom", DusterBrushSponge, 270),
        new("Kitchen", DusterBrushSponge, 255),
        new("Living room", DusterBrushSponge, 240),
        new("Study", DusterBrushSponge, 225),
        new("Playroom", DusterBrushSponge, 210),
        new("Hallway", DusterBrushSponge, 195),
        new("Dressing room", DusterBrushSponge, 180),
    ];

    /// <summary>A room's name as the player reads it, in the language in use (the row's name is the log's).</summary>
    public static string NameOf(int room) => Platform.Texts.Get("room-" + room.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>How many rooms the map has; the last one ends the game.</summary>
    public static int Count => Rows.Length;

    /// <summary>The room numbers, 1 to <see cref="Count"/>.</summary>
    public static IEnumerable<int> Numbers => Enumerable.Range(1, Count);

    public static bool Has(int room) => room >= 1 && room <= Count;

    /// <summary>The room's row, or null for a number outside the map.</summary>
    public static Row? Of(int room) => Has(room) ? Rows[room - 1] : null;
}
