namespace Quillmere.Game.Interaction;

// Class-wide tutorial state; items, tools, the timer and the hint button read it.
public partial class Tutorial
{
    public static bool bTutorial;
    public static int TutorialPhase;
    public static Tutorial? Instance;
}
