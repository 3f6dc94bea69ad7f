using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>On the settings pop-up: which page its tabs show (Sound when it opens), and the Language page's buttons,
/// which switch the game's language at once (every label follows; the choice is remembered).</summary>
public class SettingsPages : Behaviour
{
    /// <summary>The green pill under a tab's or a language's caption when it is the one chosen.</summary>
    public const string ChosenMark = "Chosen";

    /// <summary>The page shown.</summary>
    public string Page { get; private set; } = SettingsPopUp.Pages[0].Key;

    private Entity Content => Entity.Child("AnimationHolder/Body/ContentHolder")!;

    // Each opening starts on the first page.
    protected override void OnEnable() => Show(SettingsPopUp.Pages[0].Key);

    public void TabClick(string page)
    {
        SoundManager.Instance?.Play_ButtonClick();
        Show(page);
        Log.Info("Settings: page " + page);
    }

    /// <summary>Shows one page: its rows (or the languages), its tab marked.</summary>
    public void Show(string page)
    {
        if (!IsAttached || Array.FindIndex(SettingsPopUp.Pages, p => p.Key == page) < 0)
            return;
        Page = page;
        var shown = SettingsPopUp.Pages.First(p => p.Key == page);
        foreach (var row in Content.Child("List")!.Children)
            row.SetActive(shown.Rows.Contains(row.Name[3..]));
        Content.Child("PageLanguage")?.SetActive(page == SettingsPopUp.LanguagePage);
        foreach (var (key, _, _) in SettingsPopUp.Pages)
            Mark(Content.Child("Tabs/Tab" + key), key == page);
        MarkLanguage();
    }

    public void LanguageClick(string tag)
    {
        SoundManager.Instance?.Play_ButtonClick();
        GameLanguage.Pick(tag);
        MarkLanguage();
    }

    private void MarkLanguage()
    {
        foreach (var l in Texts.Languages)
            Mark(Content.Child("PageLanguage/Lang_" + l.Tag), l.Tag == Texts.Current);
    }

    private static void Mark(Entity? button, bool chosen)
    {
        if (button?.Child(ChosenMark)?.Get<Image>() is { } mark)
            mark.Enabled = chosen;
    }
}
