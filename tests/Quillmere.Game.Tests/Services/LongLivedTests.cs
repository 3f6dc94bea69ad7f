/*
 * Checks that the sound, advert, back-button and global-variable services are made once and
 * outlive scene loads. Each test starts the game through GameRun, moves between scenes, and then
 * compares what Services finds with an earlier list or with the four expected type names. Services
 * searches the whole engine by type in a fixed order, so an extra or replaced component shows up
 * as a difference. Dispose ends the run after each test.
 */
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

public class LongLivedTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    private List<Component> Services() =>
    [
        .. _run.H.Engine.AllComponents<SoundManager>(),
        .. _run.H.Engine.AllComponents<AdsManager>(),
        .. _run.H.Engine.AllComponents<EscapeButtonManager>(),
        .. _run.H.Engine.AllComponents<GlobalVariables>(),
    ];

    [Fact]
    public void The_four_services_are_made_once_before_home_and_outlive_every_load()
    {
        _run.LaunchInto("Home");
        var first = Services();
        Assert.Equal(["SoundManager", "AdsManager", "EscapeButtonManager", "GlobalVariables"], first.Select(c => c.GetType().Name));
        foreach (var scene in new[] { "Map", "Room", "Map", "Home" })
        {
            _run.H.Load(scene);
            Assert.Equal(first, Services());
        }
        Assert.All(first, c => Assert.True(c.Entity.SurvivesLoads && !c.IsDestroyed));
        Assert.Same(first[0], SoundManager.Instance);
        Assert.Same(first[1], AdsManager.Instance);
        Assert.Equal("AdsManager", first[1].Entity.Name);
        Assert.Equal("demo-app", AdServices.Simulated!.AppId);
    }

    /// <summary>
    /// Counts lines whose whole text matches; a line that only contains the text is not counted.
    /// </summary>
    private int Lines(string text) => _run.H.LogLines.Count(l => l.Text == text);

    [Fact]
    public void Asked_to_start_in_the_loader_itself_the_game_goes_on_through_the_splash_with_one_of_each_service()
    {
        GameOptions.StartScene = "Intro";
        _run.Launch();
        Assert.True(_run.H.StepUntil(() => Scenes.CurrentName == "Splash", 1), "never left the loader, at " + Scenes.CurrentName);
        Assert.True(_run.H.StepUntil(() => Scenes.CurrentName == "Home", 3));
        // Gives the simulated advert time to finish loading, so a second AdsManager would have had
        // the chance to log a second line below.
        _run.H.StepSeconds(2.5f);

        Assert.Equal(["SoundManager", "AdsManager", "EscapeButtonManager", "GlobalVariables"], Services().Select(c => c.GetType().Name));
        Assert.Equal(1, Lines("HandleAdLoaded event received"));
    }

    [Fact]
    public void Entering_the_loader_again_makes_no_second_copy_of_any_service()
    {
        _run.LaunchInto("Home");
        _run.H.StepSeconds(2.5f);
        var first = Services();
        for (var i = 0; i < 3; i++)
        {
            // Loading the loader scene runs the start-up path again, and the game then reaches
            // Home by itself. Three rounds show that copies don't build up.
            _run.H.Load("Intro");
            Assert.True(_run.H.StepUntil(() => Scenes.CurrentName == "Home", 3));
            _run.H.StepSeconds(2.5f);
            Assert.Equal(first, Services());
        }
        Assert.Same(first[0], SoundManager.Instance);
        Assert.Same(first[1], AdsManager.Instance);
        // The count covers the first launch and the three re-entries together, so one line means
        // none of them loaded another advert.
        Assert.Equal(1, Lines("HandleAdLoaded event received"));
        Assert.Single(_run.H.Engine.Entities, e => e.Name == "AdsManager");
    }
}
