using Quillmere.Platform;

namespace Quillmere.Game.State;

/// <summary>Long-lived holder of the application identifier and the first-visit flag.</summary>
public class GlobalVariables : Behaviour
{
    public static string applicationID { get => GameData.Current.applicationID; set => GameData.Current.applicationID = value; }
    public static bool firstTimeMainScene { get => GameData.Current.firstTimeMainScene; set => GameData.Current.firstTimeMainScene = value; }

    protected override void OnCreate()
    {
        firstTimeMainScene = false;
        Entity.MarkSurvivesLoads();
        applicationID = "com.Quillmere";
        // Once per launch: the rooms the player unlocked before, if they asked to keep them.
        GameData.RestoreUnlockedRooms();
    }
}
