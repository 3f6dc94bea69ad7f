using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>In the loader scene: opens the splash screen.</summary>
public class IntroLoading : Behaviour
{
    public void LoadSpashScreen() => Scenes.Load("Splash");
}
