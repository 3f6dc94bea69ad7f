using Quillmere.Game.State;

namespace Quillmere.Game.Interaction;

// Tutorial state, kept by the play-through's RoomFlags; items, tools, the timer and the hint button read it.
public partial class Tutorial
{
    public static bool bTutorial { get => GameData.Current.Room.bTutorial; set => GameData.Current.Room.bTutorial = value; }
    public static int TutorialPhase { get => GameData.Current.Room.TutorialPhase; set => GameData.Current.Room.TutorialPhase = value; }
    public static Tutorial? Instance;
}
