namespace Quillmere.Game.Interaction;

// Class-wide state every item shares.
public partial class Item
{
    public static bool bCleaning;
    public static float TopBorder;
    public static float LeftBorder;
}
