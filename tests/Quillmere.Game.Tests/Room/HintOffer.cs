using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>The question before a hint video, answered the way a player does.</summary>
internal static class HintOffer
{
    public const string Path = "PopUps/PopUpWatchVideoForHints/AnimationHolder/Body/ContentHolder/";

    /// <summary>Presses the hint button (unless the question is up already), waits for the question to settle, says Watch.</summary>
    public static void Watch(Harness h, bool alreadyOpen = false) => Answer(h, "ButtonWatch", alreadyOpen);

    public static void Answer(Harness h, string button, bool alreadyOpen = false)
    {
        if (!alreadyOpen)
            h.Tap("BtnHints");
        Assert.True(h.StepUntil(() => MenuManager.activeMenu == "PopUpWatchVideoForHints" && h.Logged("Menu opened"), 2), "no question");
        h.StepSeconds(0.4f);
        h.Tap(Path + button);
    }
}
