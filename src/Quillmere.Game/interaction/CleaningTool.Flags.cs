namespace Quillmere.Game.Interaction;

// Class-wide flags of the tools that items, the sparkles and the timer read: the slot of the tool in hand (0 for
// none), and whether it is wiping.
public partial class CleaningTool
{
    public static int activeToolNo;
    public static bool bCleaning;
}
