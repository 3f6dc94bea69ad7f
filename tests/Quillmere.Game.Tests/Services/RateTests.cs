/*
 * Tests what the player's answer to the rating prompt does: stars light up, a high rating opens
 * the store page, and the prompt closes and stays away. PromptShown brings the prompt up through a
 * normal arrival at Home, after which the tests tap its stars or its decline button. Results are
 * read from the star images, the opened addresses, the saved settings and the active menu name.
 */
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.Tests.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

public class RateTests : IDisposable
{
    private const string Stars = "PopUpRate/AnimationHolder/Body/ContentHolder/StarsHolder/StarBG";
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    private Harness H => _run.H;

    /// <summary>
    /// Sets a launch count high enough for the prompt before entering Home, then settles the screen
    /// so that taps are no longer blocked by the opening animation.
    /// </summary>
    private void PromptShown()
    {
        H.Settings.SetInt("appStartedNumber", 6);
        ScreenRun.Into(_run, "Home");
        Assert.Equal("PopUpRate", MenuManager.activeMenu);
        ScreenRun.Settle(_run);
    }

    private static bool Lit(int n) => Entity.Find(Stars + n + "/Star")!.Get<Image>()!.Enabled;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_star_lights_the_stars_up_to_it_and_only_four_or_five_open_the_store_page(int stars)
    {
        PromptShown();
        var rate = H.Get("PopUpRate").Get<Rate>()!;
        H.Tap(Stars + stars);
        for (var n = 1; n <= 5; n++)
            Assert.Equal(n <= stars, Lit(n));
        // Four stars open the store page once; three open nothing.
        Assert.Equal(stars >= 4 ? [rate.rateUrlAndroid] : Array.Empty<string>(), H.Opened);
        // The stored value is 1 whatever the number of stars: it records that the player answered,
        // not the score.
        Assert.Equal(1, Rate.alreadyRated);
        Assert.Equal(1, H.Settings.GetInt("alreadyRated"));

        // The prompt stays up for a moment so the stars can be seen: still active after 0.4 s,
        // closing by 0.55 s. The last half second lets the closing animation hide it.
        H.StepSeconds(0.4f);
        Assert.Equal("PopUpRate", MenuManager.activeMenu);
        H.StepSeconds(0.15f);
        Assert.Equal("", MenuManager.activeMenu);
        H.StepSeconds(0.5f);
        Assert.Null(H.Find("PopUpRate"));
        Assert.Equal("Home", Scenes.CurrentName);
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(5, 1)]
    public void A_second_star_on_the_same_prompt_is_ignored(int first, int second)
    {
        PromptShown();
        H.Tap(Stars + first);
        H.Tap(Stars + second);
        // After 2 then 5, stars three to five stay dark and no page opens. After 5 then 1, five
        // stay lit and the page has opened once.
        for (var n = 1; n <= 5; n++)
            Assert.Equal(n <= first, Lit(n));
        Assert.Equal(first >= 4 ? 1 : 0, H.Opened.Count);
    }

    [Fact]
    public void Declining_closes_the_prompt_at_once_and_it_never_comes_back()
    {
        PromptShown();
        H.Tap("PopUpRate/AnimationHolder/Body/ContentHolder/ButtonNoThanks");
        Assert.Equal("", MenuManager.activeMenu);
        // The active name clears as soon as the close begins, but input stays blocked while the
        // prompt animates away.
        Assert.True(ScreenRun.Blocked);
        Assert.Empty(H.Opened);
        Assert.Equal(1, H.Settings.GetInt("alreadyRated"));
        ScreenRun.Settle(_run);
        Assert.Null(H.Find("PopUpRate"));

        // Keeps the store beyond the first run, so the later one starts with the saved refusal, as
        // after a restart of the game.
        var store = H.Settings;
        // Ends the first run before the next begins. The class's Dispose ends it again after the
        // test, so GameRun has to accept a second call.
        _run.Dispose();
        using var later = new GameRun(store);
        later.H.Settings.SetInt("appStartedNumber", 12);
        ScreenRun.Into(later, "Home");
        Assert.Equal("", MenuManager.activeMenu);
        Assert.Null(later.H.Find("PopUpRate"));
    }
}
