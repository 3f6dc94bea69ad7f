using System.Collections;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>Counts the launch, fills the bar in twenty steps of 0.05 s, then opens the title screen.</summary>
public class SplashScene : Behaviour
{
    public int appStartedNumber;
    public Image? progressBar;
    public float myProgress;
    public string sceneToLoad = "";

    public static bool IsLaunchCount(int value) => value >= 0;

    protected override void OnStart()
    {
        sceneToLoad = "Home";
        progressBar = Entity.Find("ProgressBar")?.Get<Image>();
        var store = Settings.Store;
        // The count stops at the largest number rather than wrapping round to a negative one.
        appStartedNumber = StoredSettings.ReadInt("appStartedNumber", IsLaunchCount) is { } before
            ? before == int.MaxValue ? before : before + 1
            : 1;
        store.SetInt("appStartedNumber", appStartedNumber);
        StartSequence(LoadScene());
    }

    public IEnumerator LoadScene()
    {
        while (true)
        {
            if (myProgress >= 1f)
            {
                SceneBuilders.GameArt.PrefetchFor(sceneToLoad);
                Scenes.Load(sceneToLoad);
                yield break;
            }
            myProgress += 0.05f;
            if (progressBar != null)
                progressBar.FillAmount = myProgress;
            yield return Wait.Seconds(0.05f);
        }
    }
}
