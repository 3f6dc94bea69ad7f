/*
 * Checks when the rating prompt opens by itself on arrival at Home. Each test fills the settings
 * store first and launches afterwards, because the decision is made during that launch from the
 * stored launch count and rating. The results are read from the screen, the store, the log and the
 * back stack. The store is passed into GameRun by the constructor, so the test and the game share
 * it.
 */
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

public class RatePromptTests : IDisposable
{
    private readonly InMemorySettingsStore _store = new();
    private readonly GameRun _run;

    public RatePromptTests() => _run = new GameRun(_store);

    public void Dispose() => _run.Dispose();

    private bool PromptOpen => _run.H.Find("PopUps/PopUpRate") != null;

    /// <summary>
    /// With no rating, 4 earlier launches become 5 and nothing opens, while 5 make this the sixth:
    /// the prompt opens and the count returns to 0. With a rating of 1 or 2 the count still goes
    /// up, from 5 to 6, but there is no prompt and no log line.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false, 1)]
    [InlineData(null, 4, false, 5)]
    [InlineData(null, 5, true, 0)]
    [InlineData(null, 11, true, 0)]
    [InlineData(0, 17, true, 0)]
    [InlineData(1, 5, false, 6)]
    [InlineData(2, 11, false, 12)]
    public void The_prompt_comes_on_every_sixth_launch_until_the_player_has_rated(int? alreadyRated, int launchesBefore,
        bool prompted, int storedAfter)
    {
        // Null leaves the key unset, so a missing rating is covered too and must read as 0.
        if (alreadyRated is { } rated)
            _store.SetInt("alreadyRated", rated);
        if (launchesBefore > 0)
            _store.SetInt("appStartedNumber", launchesBefore);

        _run.LaunchInto("Home");

        Assert.Equal(prompted, PromptOpen);
        Assert.Equal(storedAfter, _store.GetInt("appStartedNumber"));
        Assert.Equal(alreadyRated ?? 0, Rate.alreadyRated);
        if (prompted)
            Assert.True(_store.SaveCount > 0);
        Assert.Equal(alreadyRated is null or 0, _run.H.Logged("appStartedNumber " + (launchesBefore + 1)));
    }

    [Fact]
    public void The_decision_is_taken_once_per_run_on_the_first_arrival_at_home()
    {
        _store.SetInt("appStartedNumber", 5);
        _run.LaunchInto("Home");
        Assert.True(PromptOpen);

        // A second decision would change this count, so finding 6 untouched after returning Home
        // shows that none was made.
        _store.SetInt("appStartedNumber", 6);
        _run.H.Load("Map");
        _run.H.Load("Home");
        Assert.False(PromptOpen);
        Assert.Null(_run.H.Find("PopUps/PopUpRate"));
        Assert.Equal(6, _store.GetInt("appStartedNumber"));
    }

    [Fact]
    public void The_prompt_lands_above_the_home_default_on_the_back_stack()
    {
        _store.SetInt("appStartedNumber", 5);
        _run.LaunchInto("Home");
        var stack = EscapeButtonManager.EscapeButonFunctionStack.ToList();
        // The newest entry comes first, so the last element is the bottom of the stack, where
        // Home's own action belongs.
        Assert.Equal("ExitGame", stack[^1]);
        Assert.Contains("ClosePopUpMenuEsc*PopUpRate", stack);
    }
}
