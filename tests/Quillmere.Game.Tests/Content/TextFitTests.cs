using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Room;
using Quillmere.Game.Tests.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Content;

/// <summary>Every scene and every pop-up (and the advert's screens, and every settings page) in every language and in
/// the pseudo-language, in a 1280x720 and an 800x450 window: each text the player sees must lie inside its box, be
/// drawn at no less than the floor (12 px in both windows: 18 px scaled by the height over 1080 is less), and use no
/// character that no font has.</summary>
public class TextFitTests
{
    // Two halves, so the test parts (each its own process) share them: western Europe's languages, then the rest and
    // the pseudo-language.
    private static readonly string[] West = ["en", "de", "fr", "es", "pt-BR", "it"];

    private static TheoryData<string, int, int> InWindows(IEnumerable<string> tags)
    {
        var data = new TheoryData<string, int, int>();
        foreach (var tag in tags)
            foreach (var (w, h) in new[] { (1280, 720), (800, 450) })
                data.Add(tag, w, h);
        return data;
    }

    public static TheoryData<string, int, int> WesternLanguages() => InWindows(West);

    public static TheoryData<string, int, int> OtherLanguages() =>
        InWindows(Texts.Languages.Select(l => l.Tag).Where(t => !West.Contains(t)).Append(Texts.Pseudo));

    [Theory]
    [MemberData(nameof(WesternLanguages))]
    public void Western_European_texts_fit_their_boxes_above_the_floor(string tag, int width, int height) =>
        Every_text_of_every_screen_fits_its_box_above_the_floor_in_a_font_that_has_it(tag, width, height);

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void Other_scripts_and_the_pseudo_language_fit_their_boxes_above_the_floor(string tag, int width, int height) =>
        Every_text_of_every_screen_fits_its_box_above_the_floor_in_a_font_that_has_it(tag, width, height);

    private static void Every_text_of_every_screen_fits_its_box_above_the_floor_in_a_font_that_has_it(string tag, int width, int height)
    {
        var faults = new List<string>();
        Texts.LaunchLanguage = tag;
        try
        {
            var window = new PopUpContentTests.Window(width, height);
            foreach (var notice in Notices())
                using (var run = new GameRun(new NoticeStore(notice), width, height))
                {
                    ScreenRun.Into(run, "Home");
                    run.H.Settings.SetString("VremeQuit", "");
                    Assert.True(run.H.StepUntil(() => run.H.Find("SaveNotice") != null, 5), "no save notice");
                    run.H.StepSeconds(0.5f);
                    Look(run.H, "Home/SaveNotice", faults);
                }
            foreach (var way in PopUpContentTests.Ways().Concat(Extra()))
            {
                var stage = way.PopUp == "AdOverlay" ? Advert(way, window) : PopUpContentTests.Opened(way, window).Stage;
                using (stage)
                {
                    Assert.Equal(tag, Texts.Current);
                    Look(stage.H, way.ToString(), faults);
                    if (way.PopUp == SettingsPopUp.Name)
                        foreach (var (page, _, _) in SettingsPopUp.Pages.Skip(1))
                        {
                            stage.H.Tap(stage.H.Get("PopUps/" + SettingsPopUp.Name + "/AnimationHolder/Body/ContentHolder/Tabs/Tab" + page));
                            stage.H.StepSeconds(0.3f);
                            Look(stage.H, $"{way} page {page}", faults);
                        }
                }
            }
        }
        finally
        {
            Texts.LaunchLanguage = Texts.English;
        }
        Assert.True(faults.Count == 0, $"{tag} at {width}x{height}, floor {Label.FloorPx(height)} px:\n" + string.Join("\n", faults.Distinct().Take(40)));
    }

    // The longest things the save notice says, with a long data folder in them.
    private static IEnumerable<string> Notices()
    {
        const string folder = "/home/player-with-a-long-name/.local/share/Quillmere";
        yield return SaveTexts.Recovered(folder + "/settings.json.damaged-20270104-221500", fromLastGood: true);
        yield return SaveTexts.DamagedAndStuck(folder + "/settings.json", "Permission denied");
    }

    // A store with a notice waiting, as a damaged file leaves one.
    private sealed class NoticeStore(string notice) : InMemorySettingsStore, ISaveNotices
    {
        private string? _notice = notice;

        public bool TryTakeNotice(out string sentence)
        {
            (sentence, _notice) = (_notice ?? "", null);
            return sentence.Length > 0;
        }
    }

    // The screens a pop-up list leaves out: the splash, and the adverts over the room.
    private static IEnumerable<PopUpContentTests.Way> Extra()
    {
        yield return new("Room", "AdOverlay", "rewarded video", w => PopUpContentTests.RoomStage(w, "always"), s =>
        {
            GameData.HintsLeft = 0;
            HintOffer.Watch(s.H);
        });
        yield return new("Room", "AdOverlay", "interstitial", w => PopUpContentTests.RoomStage(w, "always"),
            _ => AdsManager.Instance!.ShowInterstitial());
    }

    private static PopUpContentTests.Stage Advert(PopUpContentTests.Way way, PopUpContentTests.Window window)
    {
        var stage = way.Start(window);
        way.Open(stage);
        Assert.True(stage.H.StepUntil(() => AdServices.Simulated?.IsShowing == true, 6), $"{way}: no advert");
        stage.H.StepSeconds(0.5f);
        return stage;
    }

    /// <summary>Every label drawn now, checked by what was drawn: its lines, their size and their letters.</summary>
    private static void Look(Harness h, string where, List<string> faults)
    {
        var drawn = new Dictionary<Label, List<DrawCommand>>();
        foreach (var c in h.Engine.DrawList.Commands)
            if (c.Kind == DrawKind.Text && c.Source is Label l && c.Text != null)
                (drawn.TryGetValue(l, out var list) ? list : drawn[l] = []).Add(c);
        foreach (var (label, commands) in drawn)
        {
            var name = $"{where}: '{label.Text.Replace('\n', ' ')}' at {label.Entity.Path}";
            if (label.Overflows)
                faults.Add($"{name} does not fit its box even at the floor");
            // Every text of the tables comes out bracketed in the pseudo-language: words without brackets never went
            // through them (a language's own name on its button is meant to stay as it is).
            if (Texts.Current == Texts.Pseudo && label.Text.Count(char.IsAsciiLetter) > 1 && !label.Text.StartsWith('[')
                && !Texts.Languages.Any(l => l.SelfName == label.Text))
                faults.Add($"{name} is not from the language tables");
            foreach (var c in commands)
            {
                if (c.FontSize < Label.FloorPx(h.Backend.Height) - 0.01f)
                    faults.Add($"{name} is drawn at {c.FontSize:0.0} px, below the floor");
                foreach (var ch in c.Text!)
                    if (!Fonts.Drawable(ch))
                        faults.Add($"{name} has U+{(int)ch:X4}, which no font has");
            }
            if (Math.Abs(label.Entity.Rotation) > 0.5f)
                continue;
            // The text's own lines, not its shadow: inside the label's rectangle on screen.
            var box = ScreenBox(h, label.Entity);
            foreach (var c in commands.Where(c => c.Color.A > 0.5f && c.Color == commands[^1].Color))
            {
                var w = h.Backend.MeasureText(c.Text!, c.FontSize);
                const float slack = 1.5f;
                if (c.Center.X < box.X - slack || c.Center.X + w > box.X + box.W + slack
                    || c.Center.Y < box.Y - slack || c.Center.Y + c.FontSize > box.Y + box.H + slack)
                    faults.Add($"{name}: its line '{c.Text}' ({w:0} x {c.FontSize:0} px) leaves its box ({box.W:0} x {box.H:0} px)");
            }
        }
    }

    private static ScreenRect ScreenBox(Harness h, Entity e)
    {
        var rt = e.Rect!;
        var a = h.ToScreen(e.TransformPoint(rt.RectMin));
        var b = h.ToScreen(e.TransformPoint(rt.RectMax));
        return new ScreenRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
    }
}
