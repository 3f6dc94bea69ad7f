using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>The settings' pages and the Language page, by keys and pad as well as the mouse: every tab and every
/// language can be reached, and a language picked changes every text at once and is remembered.</summary>
public class SettingsPagesTests
{
    private const string PopUp = "PopUps/" + SettingsPopUp.Name;

    private static GameRun Settings(InMemorySettingsStore? store = null)
    {
        store ??= new InMemorySettingsStore();
        store.SetString("VremeQuit", "");
        var run = new GameRun(store);
        ScreenRun.Into(run, "Home");
        run.H.StepSeconds(1);
        run.H.Tap("Canvas/ButtonSettings");
        run.H.StepSeconds(1);
        return run;
    }

    // Tab until the ring is on the object; fails when a whole round of presses never reaches it.
    private static void TabTo(Harness h, string name)
    {
        for (var i = 0; i < 60; i++)
        {
            if (FocusNavigator.Instance?.Focused?.Name == name)
                return;
            h.Key(NavKey.Next);
        }
        Assert.Fail($"Tab never reaches {name}");
    }

    [Fact]
    public void Tab_and_Enter_reach_every_page_and_every_language()
    {
        using var run = Settings();
        var h = run.H;
        var pages = h.Get(PopUp).GetRequired<SettingsPages>();
        foreach (var (page, _, _) in SettingsPopUp.Pages.Reverse())
        {
            TabTo(h, "Tab" + page);
            h.Key(NavKey.Press);
            h.Step();
            Assert.Equal(page, pages.Page);
        }
        // On the Language page (the first tab's press above left it on Sound, so back to it).
        TabTo(h, "Tab" + SettingsPopUp.LanguagePage);
        h.Key(NavKey.Press);
        h.Step();
        foreach (var language in Texts.Languages)
            TabTo(h, "Lang_" + language.Tag);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void A_language_picked_by_the_pad_changes_every_text_at_once_and_is_remembered()
    {
        var store = new InMemorySettingsStore();
        using (var run = Settings(store))
        {
            var h = run.H;
            var title = h.Get(PopUp + "/AnimationHolder/Body/HeaderHolder/TextHeader").GetRequired<Label>();
            Assert.Equal("Settings", title.Text);
            h.Tap(h.Get(PopUp + "/AnimationHolder/Body/ContentHolder/Tabs/Tab" + SettingsPopUp.LanguagePage));
            h.Step();
            TabTo(h, "Lang_de");
            h.Backend.Gamepad = new GamepadSnapshot { Connected = true, South = true };
            h.Step();
            h.Backend.Gamepad = new GamepadSnapshot { Connected = true };
            h.Step();
            Assert.Equal("de", Texts.Current);
            Assert.Equal("Einstellungen", title.Text);
            // The title screen behind it too, with no scene loaded again.
            Assert.Equal("Spielen", h.Get("Canvas/ButtonPlay/Text").GetRequired<Label>().Text);
            Assert.Equal("de", store.GetString(GameLanguage.Key));
            Assert.True(h.Get(PopUp + "/AnimationHolder/Body/ContentHolder/PageLanguage/Lang_de/" + SettingsPages.ChosenMark)
                .GetRequired<Image>().Enabled);
        }
        // The next start speaks German, whatever the system says.
        using var again = new GameRun(store);
        GameOptions.SystemLocales = ["ja-JP"];
        again.Launch();
        Assert.Equal("de", Texts.Current);
    }

    [Fact]
    public void A_first_start_follows_the_system_and_lang_wins_for_one_run_without_being_stored()
    {
        var store = new InMemorySettingsStore();
        using (var run = new GameRun(store))
        {
            GameOptions.SystemLocales = ["fr-CA", "en-US"];
            run.Launch();
            Assert.Equal("fr", Texts.Current);
        }
        using (var run = new GameRun(store))
        {
            GameOptions.SystemLocales = ["fr-CA"];
            GameOptions.Language = "ko";
            run.Launch();
            Assert.Equal("ko", Texts.Current);
            Assert.False(store.HasKey(GameLanguage.Key));
        }
    }
}
