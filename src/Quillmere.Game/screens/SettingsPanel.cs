using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>On the settings pop-up: its switches and sliders. The switches save through
/// <see cref="SoundSettings"/> and then take effect at once, as they will at the next launch: music off
/// is silent now, sound off mutes now.</summary>
public class SettingsPanel : Behaviour
{
    private const string BackEntry = "ClosePopUpMenuEsc";

    private SoundSettings? Sound => Entity.Get<SoundSettings>();
    private MenuManager? Menus => Entity.GetInParent<MenuManager>();

    /// <summary>Opens the pop-up over whatever is showing. In the room pop-ups do not register with the back
    /// key, so this one does it itself: the back key closes it like any other pop-up.</summary>
    public void Open()
    {
        if (Menus is not { } menus)
            return;
        menus.ShowPopUpMenu(Entity);
        if (Scenes.CurrentName == "Room")
            EscapeButtonManager.AddEscapeButonFunction(BackEntry, Entity.Name);
        Refresh();
    }

    private bool _shownFullscreen;

    protected override void OnEnable() => Refresh();

    // F11 switches fullscreen too, perhaps while this is open.
    protected override void OnUpdate()
    {
        if (Screen.Fullscreen != _shownFullscreen)
            Refresh();
    }

    public void btnCloseSettingsClick()
    {
        SoundManager.Instance?.Play_ButtonClick();
        Menus?.ClosePopUpMenu(Entity);
    }

    public void btnMusicClick()
    {
        SoundManager.Instance?.Play_ButtonClick();
        Sound?.MusicOnOff();
        SoundManager.Instance?.ApplyMusicSwitch();
        Log.Info("Settings: music " + OnOff(SoundManager.musicOn == 1));
        Refresh();
    }

    public void btnSoundClick()
    {
        Sound?.SoundOnOff();
        SoundManager.Instance?.ApplySoundSwitch();
        Log.Info("Settings: sound " + OnOff(SoundManager.soundOn == 1));
        // After the switch, so turning sound on answers with a click and turning it off stays quiet.
        SoundManager.Instance?.Play_ButtonClick();
        Refresh();
    }

    public void btnFullscreenClick()
    {
        SoundManager.Instance?.Play_ButtonClick();
        Screen.Fullscreen = !Screen.Fullscreen;
        Log.Info("Settings: fullscreen " + OnOff(Screen.Fullscreen));
        Refresh();
    }

    /// <summary>A play option's switch: saved at once; the room in play keeps its clock until the next room.</summary>
    public void btnOptionClick(string key)
    {
        SoundManager.Instance?.Play_ButtonClick();
        Log.Info("Settings: " + key + " " + OnOff(PlayOptions.Toggle(key)));
        Refresh();
    }

    private static string OnOff(bool on) => on ? "on" : "off";

    public void VolumeMoved(string key, float share) => SoundManager.Instance?.PreviewVolume(key, share);

    public void VolumeSet(string key, float share)
    {
        SoundManager.Instance?.SaveVolume(key, share);
        // A click at the new level lets the player hear how loud the effects now are.
        if (key == SoundManager.SoundVolumeKey)
            SoundManager.Instance?.Play_ButtonClick();
    }

    /// <summary>Shows every switch and slider as the settings now stand.</summary>
    public void Refresh()
    {
        if (!IsAttached)
            return;
        ShowSwitch("ButtonMusic", "MusicOnOff", SoundManager.musicOn == 1);
        ShowSwitch("ButtonSound", "SoundOnOff", SoundManager.soundOn == 1);
        _shownFullscreen = Screen.Fullscreen;
        ShowSwitch("ButtonFullscreen", "FullscreenOnOff", _shownFullscreen);
        foreach (var key in SettingsPopUp.OptionKeys)
            ShowSwitch("Button" + key, key + "OnOff", PlayOptions.Read(key));
        var manager = SoundManager.Instance;
        ShowSlider("SliderMusic", manager?.MusicVolume ?? SoundManager.StoredVolume(SoundManager.MusicVolumeKey),
            SoundManager.musicOn == 1);
        ShowSlider("SliderSound", manager?.SoundVolume ?? SoundManager.StoredVolume(SoundManager.SoundVolumeKey),
            SoundManager.soundOn == 1);
    }

    private Entity? RowChild(string name)
    {
        foreach (var row in Entity.Child("AnimationHolder/Body/ContentHolder/List")!.Children)
            if (row.Child(name) is { } e)
                return e;
        return null;
    }

    private void ShowSwitch(string button, string mark, bool on)
    {
        if (RowChild(button) is not { } b)
            return;
        if (b.Child(mark)?.Get<Image>() is { } img)
            img.Enabled = !on;
        if (b.Child("Text")?.Get<Label>() is { } label)
            label.Show(on ? "settings-on" : "settings-off");
    }

    /// <summary>The fill of a slider whose sound is switched off: the track's own sand colour, a shade darker.</summary>
    public static readonly Color OffFill = Color.Hex("#C9B79C");

    /// <summary>Its knob, greyed.</summary>
    public static readonly Color OffKnob = Color.Hex("#CFC8C0");

    // Switched off, a slider still sets the level for when the sound comes back, but shows no green: the level
    // is not what the player hears now.
    private void ShowSlider(string name, float value, bool on)
    {
        if (RowChild(name)?.Get<Slider>() is not { } slider)
            return;
        slider.Value = value;
        if (slider.Fill is { } fill)
        {
            fill.Sprite = GameArt.Ui(on ? "ProgressFill" : "ProgressBack") ?? fill.Sprite;
            fill.Color = on ? Color.White : OffFill;
        }
        if (slider.Handle?.Get<Image>() is { } knob)
            knob.Color = on ? Color.White : OffKnob;
    }
}
