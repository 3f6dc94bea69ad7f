using Quillmere.Game.State;

namespace Quillmere.Game.Interaction;

// State every item shares, kept by the play-through's RoomFlags.
public partial class Item
{
    public static bool bCleaning { get => GameData.Current.Room.ItemCleaning; set => GameData.Current.Room.ItemCleaning = value; }
    public static float TopBorder { get => GameData.Current.Room.TopBorder; set => GameData.Current.Room.TopBorder = value; }
    public static float LeftBorder { get => GameData.Current.Room.LeftBorder; set => GameData.Current.Room.LeftBorder = value; }
}
