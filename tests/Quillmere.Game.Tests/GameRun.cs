using Quillmere.Game.SceneBuilders;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests;

/// <summary>One fresh run of the game on the headless harness: every class-wide field back to its launch
/// value (<see cref="NewRun.Reset"/>), the game's scenes and art registered, a 1920x1080 window and in-memory
/// settings.</summary>
public sealed class GameRun : IDisposable
{
    public GameRun(ISettingsStore? settings = null, int width = 1920, int height = 1080, DateTime? now = null, int seed = 1)
    {
        NewRun.Reset();
        H = new Harness(width, height, settings, now, seed);
        GameSetup.Register();
    }

    public Harness H { get; }

    /// <summary>Starts the way a player's launch does: the loader scene, then whatever it opens.</summary>
    public void Launch()
    {
        H.Load(GameSetup.FirstScene);
        H.Step();
    }

    /// <summary>Launches and waits until the named scene is the current one.</summary>
    public void LaunchInto(string scene, float maxSeconds = 5)
    {
        Launch();
        Assert.True(H.StepUntil(() => Scenes.CurrentName == scene, maxSeconds), $"never reached {scene}, at {Scenes.CurrentName}");
        H.Step();
    }

    public void Dispose() => H.Dispose();
}
