using Quillmere.Game.State;

namespace Quillmere.Game.Interaction;

// State every item shares, kept by the visit under way (RoomVisit).
public partial class Item
{
    public static bool bCleaning { get => RoomVisit.Current.ItemCleaning; set => RoomVisit.Current.ItemCleaning = value; }
    public static float TopBorder { get => RoomVisit.Current.TopBorder; set => RoomVisit.Current.TopBorder = value; }
    public static float LeftBorder { get => RoomVisit.Current.LeftBorder; set => RoomVisit.Current.LeftBorder = value; }
}
