using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>"PopUpSettings": four pages behind tabs (Sound: music and sound; Display: fullscreen and the strong glow;
/// Play: the other play options; Language: every language, named in itself). A setting is a row with its icon, its
/// name, an on/off switch, for the two sounds a volume slider, and the lines that say what it does. The title screen
/// (which adds Quit) and the room's pause pop-up open it; list it among the scene's hidden pop-ups.</summary>
public static class SettingsPopUp
{
    public const string Name = "PopUpSettings";
    public const float RowWidth = 1060;
    public const float RowHeight = 150;
    public const float RowSpacing = 6;
    private const float TopBand = 100;
    private const float TabsBand = 120;
    private const float BottomBand = 45;

    // On the title, the band under the pages holds Quit game.
    private const float QuitBand = 115;

    // The controls sit in the row's upper part; the lines that say what the setting does run under them.
    private const float ControlsY = 36;

    /// <summary>The rows in order: a new setting is one more entry, its place on a page and one more case in <see cref="Fill"/>.</summary>
    private static readonly (string Key, string Icon, string CaptionId, string ExplanationId)[] Rows =
    [
        ("Music", "IconMusicOn", "settings-music", "settings-music-says"),
        ("Sound", "IconSoundOn", "settings-sound", "settings-sound-says"),
        ("Fullscreen", "IconFullscreen", "settings-fullscreen", "settings-fullscreen-says"),
        (PlayOptions.ClickToCarryKey, "Hand", "settings-click-to-carry", "settings-click-to-carry-says"),
        (PlayOptions.RelaxedRoomsKey, "IconCalm", "settings-relaxed", "settings-relaxed-says"),
        (PlayOptions.KeepMyRoomsKey, "IconUnlock", "settings-keep-rooms", "settings-keep-rooms-says"),
        (PlayOptions.StrongGlowKey, "Sparkle", "settings-strong-glow", "settings-strong-glow-says"),
    ];

    /// <summary>The pages in the order of their tabs, with the rows each shows; Language has its own buttons.</summary>
    public static readonly (string Key, string CaptionId, string[] Rows)[] Pages =
    [
        ("Sound", "settings-page-sound", ["Music", "Sound"]),
        ("Display", "settings-page-display", ["Fullscreen", PlayOptions.StrongGlowKey]),
        ("Play", "settings-page-play", [PlayOptions.ClickToCarryKey, PlayOptions.RelaxedRoomsKey, PlayOptions.KeepMyRoomsKey]),
        (LanguagePage, "settings-page-language", []),
    ];

    public const string LanguagePage = "Language";

    /// <summary>The page a row of settings is on.</summary>
    public static string PageOf(string rowKey) => Pages.First(p => p.Rows.Contains(rowKey)).Key;

    /// <summary>The play options: a switch each, saved under the row's key (every row after the sound and window ones).</summary>
    public static readonly string[] OptionKeys =
        Rows.Select(r => r.Key).Where(k => k is not ("Music" or "Sound" or "Fullscreen")).ToArray();

    private static int MostRows => Pages.Max(p => p.Rows.Length);

    /// <param name="quit">On the title screen: what its Quit button does (asks first); elsewhere there is none.</param>
    public static Entity Build(Entity popUps, Action? quit = null)
    {
        var n = MostRows;
        var listHeight = (n + 1) * RowSpacing + n * RowHeight;
        var popUp = UiKit.PopUp(popUps, Name, Words.Of("settings-title"),
            new Vector2(RowWidth + 140, TopBand + TabsBand + listHeight + (quit != null ? QuitBand : BottomBand)));
        var panel = popUp.Add<SettingsPanel>();
        popUp.Add<SoundSettings>();
        var pages = popUp.Add<SettingsPages>();
        var content = UiKit.Content(popUp);
        Tabs(content, pages);
        var top = -TopBand - TabsBand;
        var list = UiKit.Rect("List", content, UiKit.TopCentre, new Vector2(0, top - listHeight / 2), new Vector2(RowWidth, listHeight));
        foreach (var (key, icon, caption, explanation) in Rows)
        {
            var place = Array.IndexOf(Pages.First(p => p.Rows.Contains(key)).Rows, key);
            var y = listHeight / 2 - RowSpacing - RowHeight / 2 - place * (RowSpacing + RowHeight);
            var row = Row(list, key, icon, caption, explanation, y);
            Fill(row, key, panel);
        }
        Languages(content, pages, new Vector2(0, top - listHeight / 2), new Vector2(RowWidth, listHeight));
        UiKit.CloseButton(popUp, panel.btnCloseSettingsClick);
        // Under the settings, apart from them: leaving the game is the one thing here that is not a setting.
        if (quit != null)
            UiKit.Button("ButtonQuit", popUp.Child("AnimationHolder/Body")!, UiKit.BottomCentre, new Vector2(0, 62), new Vector2(300, 84),
                quit, "ButtonOrange", caption: Words.Of("quit-game"), captionSize: 40);
        return popUp;
    }

    public const float TabWidth = 250;

    // A tab per page, the page shown marked green.
    private static void Tabs(Entity content, SettingsPages pages)
    {
        var tabs = UiKit.Rect("Tabs", content, UiKit.TopCentre, new Vector2(0, -TopBand - TabsBand / 2 + 8), new Vector2(RowWidth, 96));
        var x = -(Pages.Length - 1) * (TabWidth + 16) / 2;
        foreach (var (key, caption, _) in Pages)
        {
            var page = key;
            var tab = UiKit.Button("Tab" + key, tabs, UiKit.Centre, new Vector2(x, 0), new Vector2(TabWidth, 86), () => pages.TabClick(page),
                "ButtonBlue", caption: Words.Of(caption), captionSize: 40);
            Chosen(tab.Entity, new Vector2(TabWidth, 86));
            x += TabWidth + 16;
        }
    }

    // Under the caption, so the word stays readable: the green pill that marks the tab or language chosen.
    private static void Chosen(Entity button, Vector2 size)
    {
        var mark = UiKit.Image(SettingsPages.ChosenMark, button, "ButtonGreen", UiKit.Centre, Vector2.Zero, size);
        mark.Type = ImageType.Sliced;
        mark.RaycastTarget = false;
        mark.Enabled = false;
        mark.Entity.SetSiblingIndex(0);
    }

    public const int LanguageColumns = 3;

    // Every language by its own name, in its own letters, three to a row.
    private static void Languages(Entity content, SettingsPages pages, Vector2 at, Vector2 size)
    {
        var page = UiKit.Rect("PageLanguage", content, UiKit.TopCentre, at, size);
        UiKit.Text("Explanation", page, Words.Of("settings-language-says"), UiKit.TopCentre, new Vector2(0, -34), new Vector2(size.X - 40, 56), 34,
            Color.Hex("#7A5B3A")).Shadow = null;
        const float w = 330, h = 84, gap = 18;
        for (var i = 0; i < Texts.Languages.Length; i++)
        {
            var language = Texts.Languages[i];
            var (col, row) = (i % LanguageColumns, i / LanguageColumns);
            var pos = new Vector2((col - (LanguageColumns - 1) / 2f) * (w + gap), size.Y / 2 - 80 - h / 2 - row * (h + gap));
            var tag = language.Tag;
            var button = UiKit.Button("Lang_" + tag, page, UiKit.Centre, pos, new Vector2(w, h), () => pages.LanguageClick(tag),
                "ButtonBlue", caption: language.SelfName, captionSize: 40);
            button.Entity.Child("Text")!.Get<Label>()!.Face = language.Face;
            Chosen(button.Entity, new Vector2(w, h));
        }
    }

    /// <summary>A row's background, icon and name; the switch and slider go in at the right.</summary>
    private static Entity Row(Entity list, string key, string icon, string caption, string explanation, float y)
    {
        var row = UiKit.Image("Row" + key, list, null, UiKit.Centre, new Vector2(0, y), new Vector2(RowWidth, RowHeight),
            UiKit.Paper);
        row.RaycastTarget = false;
        var badge = UiKit.Image("Badge", row.Entity, "ButtonRound", new Vector2(0, 0.5f), new Vector2(75, 0), new Vector2(90, 90));
        badge.RaycastTarget = false;
        var pic = UiKit.Image("Icon", badge.Entity, icon, UiKit.Centre, Vector2.Zero, new Vector2(62, 62));
        pic.RaycastTarget = false;
        pic.PreserveAspect = true;
        var label = UiKit.Text("Caption", row.Entity, Words.Of(caption), new Vector2(0, 0.5f), new Vector2(320, ControlsY), new Vector2(330, 64), 40,
            align: TextAlign.Left);
        label.Shadow = null;
        var says = UiKit.Text("Explanation", row.Entity, Words.Of(explanation), new Vector2(0, 0.5f), new Vector2(605, -36), new Vector2(890, 72), 30,
            Color.Hex("#7A5B3A"), TextAlign.Left);
        says.Shadow = null;
        return row.Entity;
    }

    private static void Fill(Entity row, string key, SettingsPanel panel)
    {
        switch (key)
        {
            case "Music":
                Switch(row, "ButtonMusic", "MusicOnOff", panel.btnMusicClick);
                VolumeSlider(row, "SliderMusic", SoundManager.MusicVolumeKey, panel);
                break;
            case "Sound":
                Switch(row, "ButtonSound", "SoundOnOff", panel.btnSoundClick);
                VolumeSlider(row, "SliderSound", SoundManager.SoundVolumeKey, panel);
                break;
            case "Fullscreen":
                Switch(row, "ButtonFullscreen", "FullscreenOnOff", panel.btnFullscreenClick);
                break;
            default:
                Switch(row, "Button" + key, key + "OnOff", () => panel.btnOptionClick(key));
                break;
        }
    }

    /// <summary>A pill that reads "On" in green; its "off" mark (an orange pill under the caption) shows when
    /// the setting is off, and the caption then reads "Off".</summary>
    private static void Switch(Entity row, string name, string mark, Action onClick)
    {
        var button = UiKit.Button(name, row, new Vector2(0, 0.5f), new Vector2(585, ControlsY), new Vector2(160, 64), onClick,
            caption: Words.Of("settings-on"), captionSize: 40);
        var off = UiKit.Image(mark, button.Entity, "ButtonOrange", UiKit.Centre, Vector2.Zero, new Vector2(160, 64));
        off.Type = ImageType.Sliced;
        off.RaycastTarget = false;
        off.Enabled = false;
        // Under the caption, so the word stays readable on either colour.
        off.Entity.SetSiblingIndex(0);
    }

    public const float SliderWidth = 330;

    private static void VolumeSlider(Entity row, string name, string key, SettingsPanel panel)
    {
        var area = UiKit.Image(name, row, null, new Vector2(0, 0.5f), new Vector2(850, ControlsY), new Vector2(SliderWidth, 64), Color.Clear);
        var track = UiKit.Image("Track", area.Entity, "ProgressBack", UiKit.Centre, Vector2.Zero, new Vector2(SliderWidth, 34),
            Color.Hex("#EAD8BC"));
        track.Type = ImageType.Sliced;
        track.RaycastTarget = false;
        var fill = UiKit.Image("Fill", area.Entity, "ProgressFill", UiKit.Centre, Vector2.Zero, new Vector2(SliderWidth, 34));
        fill.Type = ImageType.Filled;
        fill.RaycastTarget = false;
        // The knob takes presses too: at either end half of it hangs past the track.
        var knob = UiKit.Image("Handle", area.Entity, "ButtonRound", UiKit.Centre, Vector2.Zero, new Vector2(62, 62));
        var slider = area.Entity.Add<Slider>(s =>
        {
            s.Fill = fill;
            s.Handle = knob.Entity;
        });
        slider.OnValueChanged(v => panel.VolumeMoved(key, v)).OnCommit(v => panel.VolumeSet(key, v));
    }
}
