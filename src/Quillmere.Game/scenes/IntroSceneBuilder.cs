using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The loader scene: it creates the objects that live for the whole run, then moves on.</summary>
public static class IntroSceneBuilder
{
    public static void Build()
    {
        // Before anything says a word: the stored, asked-for or system's language.
        State.GameLanguage.Start();
        UiKit.MainCamera();
        var canvas = UiKit.Canvas();
        // No picture of its own: the window's cream shows, and the first frame is ready the moment the window is.
        FPS_Counter.AddTo(canvas);
        LongLived.Create();
        var intro = new Entity("IntroLoading");
        intro.Add<IntroLoading>();
        intro.Add<IntroStarter>();
    }
}
