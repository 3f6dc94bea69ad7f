using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>The two questions before the rooms may lock again: the title's Quit says what is kept as the settings
/// stand, and the map's Back offers to keep the rooms beside Yes and No.</summary>
public class LeaveAndQuitTests
{
    private const string Quit = "PopUps/PopUpQuit/AnimationHolder/Body/ContentHolder/";
    private const string Leave = "PopUps/PopUpAreYouSure/AnimationHolder/Body/ContentHolder/";

    private static GameRun Run(bool keep, int stored)
    {
        var settings = new InMemorySettingsStore();
        settings.SetInt("LastLevel", stored);
        settings.SetString("VremeQuit", "");
        if (keep)
            settings.SetInt(PlayOptions.KeepMyRoomsKey, 1);
        return new GameRun(settings);
    }

    // A control on its settings page, that page's tab pressed first.
    private static Entity SettingsRow(Harness h, string control)
    {
        var row = h.Get("PopUps/" + SettingsPopUp.Name).Child("AnimationHolder/Body/ContentHolder/List")!.Children.ToArray()
            .First(r => r.Child(control) != null);
        h.Tap(h.Get("PopUps/" + SettingsPopUp.Name + "/AnimationHolder/Body/ContentHolder/Tabs/Tab" + SettingsPopUp.PageOf(row.Name[3..])));
        h.Step();
        return row.Child(control)!;
    }

    // Rooms 1 to 4 opened this run (or before, kept): what quitting keeps depends on Keep my rooms.
    [Theory]
    [InlineData(false, 4, false, "Your stars and coins are kept.\nEvery room but the first locks again.\nKeep my rooms in Settings keeps them open.")]
    [InlineData(true, 4, false, "Your rooms, stars and coins are kept.\nSee you soon!")]
    [InlineData(false, 1, false, "Your stars and coins are kept.\nSee you soon!")]
    // Switched on in the same settings just before Quit: the question already says so.
    [InlineData(false, 4, true, "Your rooms, stars and coins are kept.\nSee you soon!")]
    public void The_quit_question_says_what_is_kept_as_the_settings_stand(bool keep, int rooms, bool switchOnFirst, string says)
    {
        using var run = Run(keep, rooms);
        ScreenRun.Into(run, "Home");
        GameData.LastLevel = keep ? GameData.LastLevel : rooms;
        run.H.StepSeconds(1);
        run.H.Tap("Canvas/ButtonSettings");
        run.H.StepSeconds(0.6f);
        if (switchOnFirst)
        {
            run.H.Tap(SettingsRow(run.H, "Button" + PlayOptions.KeepMyRoomsKey));
            Assert.True(PlayOptions.KeepMyRooms);
        }
        run.H.Tap("PopUps/" + SettingsPopUp.Name + "/AnimationHolder/Body/ButtonQuit");
        Assert.True(run.H.StepUntil(() => MenuManager.activeMenu == "PopUpQuit" && run.H.Logged("Menu opened"), 2));
        Assert.Equal(says, run.H.Get(Quit + "TextMessage").GetRequired<Label>().Text);
        new PopUpCheck(run.H).Verify();
    }

    private static void AskToLeave(GameRun run)
    {
        ScreenRun.Into(run, "Map");
        run.H.Back();
        ScreenRun.Settle(run);
    }

    private static List<string> Answers(Harness h) =>
        h.Get(Leave.TrimEnd('/')).Children.ToArray().Where(e => e.ActiveSelf && e.Get<Button>() != null)
            .OrderBy(e => e.Rect!.AnchoredPosition.X).Select(e => e.Name).ToList();

    [Theory]
    [InlineData(false, new[] { "ButtonYes", "ButtonKeepRooms", "ButtonNo" })]
    [InlineData(true, new[] { "ButtonYes", "ButtonNo" })]
    public void The_leave_question_offers_to_keep_the_rooms_while_they_would_lock(bool keep, string[] answers)
    {
        using var run = Run(keep, 4);
        AskToLeave(run);
        Assert.Equal(answers, Answers(run.H));
        new PopUpCheck(run.H).Verify();
    }

    // Keep my rooms: the option on and saved, then off to the title with rooms 1 to 4 still open; Yes, as before,
    // locks them again.
    [Theory]
    [InlineData("ButtonKeepRooms", true, 4)]
    [InlineData("ButtonYes", false, 1)]
    public void Keeping_the_rooms_turns_the_option_on_then_leaves_with_them_open(string answer, bool kept, int open)
    {
        using var run = Run(false, 4);
        GameData.LastLevel = 4;
        AskToLeave(run);
        run.H.Tap(Leave + answer);
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Home", 3));
        Assert.Equal(kept ? 1 : 0, run.H.Settings.GetInt(PlayOptions.KeepMyRoomsKey, 0));
        Assert.Equal(open, GameData.LastLevel);
        // And the next time the map asks, there is nothing left to keep the rooms for.
        run.H.StepSeconds(0.5f);
        run.H.Tap("Canvas/ButtonPlay");
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Map", 3));
        run.H.Step(2);
        run.H.Back();
        ScreenRun.Settle(run);
        Assert.Equal(kept ? ["ButtonYes", "ButtonNo"] : ["ButtonYes", "ButtonKeepRooms", "ButtonNo"], Answers(run.H));
    }
}
