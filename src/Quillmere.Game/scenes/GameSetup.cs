using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>Everything the game registers with the engine before the first frame.</summary>
public static class GameSetup
{
    /// <summary>The loader scene the engine opens at launch.</summary>
    public const string FirstScene = "Intro";

    public const int Tool1Interact = 8;
    public const int Tool2Interact = 9;
    public const int Tool3Interact = 10;
    public const int Trash = 11;

    public static void Register()
    {
        // Back to front; one list for sprites and interface alike.
        SortingLayers.Define("Background", "Default", "MOVE", "HINT", "TOOL", "UI", "Popup", "Overlay");
        Layers.Define(5, "UI");
        Layers.Define(Tool1Interact, "Tool1Interact");
        Layers.Define(Tool2Interact, "Tool2Interact");
        Layers.Define(Tool3Interact, "Tool3Interact");
        Layers.Define(Trash, "Trash");
        // Clips with calm keys and the sparkles follow the player's switch from the frame it changes.
        Motion.ReducedWhen = static () => PlayOptions.ReduceMotion;
        // Keys and pad buttons answer through the player's bindings table.
        InputBindings.KeyAction = static (key, shift) => Controls.ActionOfKey(key, shift);
        InputBindings.PadAction = static button => Controls.ActionOfPad(button);
        GameArt.Load();
        Scenes.Register(FirstScene, IntroSceneBuilder.Build);
        Scenes.Register("Splash", SplashSceneBuilder.Build);
        Scenes.Register("Home", HomeSceneBuilder.Build);
        Scenes.Register("Map", MapSceneBuilder.Build);
        Scenes.Register("Room", RoomSceneBuilder.Build);
        Scenes.Register("Maker", MakerSceneBuilder.Build);
        // A pad's Start is the room's pause button (the room's back key), and resumes from the pause.
        GamepadReader.StartIsBack = static () => Scenes.CurrentName == "Room";
    }
}
