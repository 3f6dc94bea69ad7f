using Quillmere.Platform;

namespace Quillmere.Game.State;

/// <summary>Long-lived holder of the application identifier and the first-visit flag.</summary>
public class GlobalVariables : Behaviour
{
    public static string applicationID = "";
    public static bool firstTimeMainScene;

    protected override void OnCreate()
    {
        firstTimeMainScene = false;
        Entity.MarkSurvivesLoads();
        applicationID = "com.Quillmere";
        // Once per launch: the rooms the player unlocked before, if they asked to keep them.
        GameData.RestoreUnlockedRooms();
    }
}
