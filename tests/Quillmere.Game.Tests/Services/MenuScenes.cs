using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

/// <summary>The pop-up manager of the scene on screen, and extra pop-ups for tests that need several.</summary>
public static class MenuScenes
{
    public static MenuManager Manager => Entity.Find("Canvas")!.Get<MenuManager>()!;

    /// <summary>An extra pop-up in the scene's "PopUps", hidden, built the way the scenes build theirs.</summary>
    public static Entity ExtraPopUp(string name)
    {
        var popUps = Entity.Find("Canvas")!.Child("PopUps")!;
        var popUp = Engine.Current!.Build(() => UiKit.PopUp(popUps, name, name));
        popUp.SetActive(false);
        return popUp;
    }
}
