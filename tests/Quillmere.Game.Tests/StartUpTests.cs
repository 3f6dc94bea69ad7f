/*
 * Launches the game with a fresh GameRun for each test and checks the splash scene: the stored
 * launch count goes up by one, and the title scene follows about a second later.
 */
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests;

public class StartUpTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Launch_goes_through_the_splash_to_the_title_screen_counting_the_launch()
    {
        _run.Launch();
        Assert.Equal("Splash", Scenes.CurrentName);
        Assert.Equal(1, _run.H.Settings.GetInt("appStartedNumber"));
        var bar = _run.H.Get("ProgressBar").Get<Image>()!;
        Assert.Equal(0.05f, bar.FillAmount, 4);
        // Home must come between 0.9 and 1.1 seconds after the launch, so both sides of the switch
        // are checked.
        _run.H.StepSeconds(0.9f);
        Assert.Equal("Splash", Scenes.CurrentName);
        _run.H.StepSeconds(0.2f);
        Assert.Equal("Home", Scenes.CurrentName);
    }

    [Fact]
    public void Each_launch_adds_one_to_the_stored_count()
    {
        _run.H.Settings.SetInt("appStartedNumber", 5);
        _run.Launch();
        Assert.Equal(6, _run.H.Settings.GetInt("appStartedNumber"));
        Assert.Equal(6, Entity.Find("Main Camera")!.Get<SplashScene>()!.appStartedNumber);
    }
}
