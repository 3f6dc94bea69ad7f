using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

/// <summary>Menu scenes whose builders do not attach their pop-up manager yet get it here, built the way the
/// builders do (MenuSetup, UiKit) and at the same moment: when the scene has loaded, before its start steps.
/// A scene that already has its MenuManager is left exactly as built.</summary>
public static class MenuScenes
{
    public static void Complete() => Scenes.Loaded += OnLoaded;

    private static void OnLoaded(string scene)
    {
        if (scene is not ("Home" or "Map" or "Room"))
            return;
        var canvas = Entity.Find("Canvas");
        if (canvas == null || canvas.Get<MenuManager>() != null)
            return;
        Engine.Current!.Build(() =>
        {
            var popUps = canvas.Child("PopUps") ?? UiKit.Stretch("PopUps", canvas);
            var hidden = new List<Entity>();
            if (popUps.Child("PopUpMessage") == null)
                hidden.Add(MenuSetup.MessagePopUp(popUps));
            if (scene == "Home" && popUps.Child("PopUpRate") == null)
                hidden.Add(UiKit.PopUp(popUps, "PopUpRate", "Enjoying the game?"));
            if (canvas.Child("BlockAll") == null)
                UiKit.BlockAll(canvas);
            MenuSetup.Attach(canvas, hidden.ToArray());
        });
    }

    /// <summary>The scene's pop-up manager.</summary>
    public static MenuManager Manager => Entity.Find("Canvas")!.Get<MenuManager>()!;

    /// <summary>An extra pop-up in the scene's "PopUps", hidden, for tests that need several.</summary>
    public static Entity ExtraPopUp(string name)
    {
        var popUps = Entity.Find("Canvas")!.Child("PopUps")!;
        var popUp = Engine.Current!.Build(() => UiKit.PopUp(popUps, name, name));
        popUp.SetActive(false);
        return popUp;
    }
}
