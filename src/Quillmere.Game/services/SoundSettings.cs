using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Services;

/// <summary>A settings panel's two toggles. They change and save the switches only: a sound already
/// playing goes on, the next play operation obeys.</summary>
public class SoundSettings : Behaviour
{
    protected override void OnStart() => InitialiseSoundSettings();

    public void InitialiseSoundSettings()
    {
        var store = Settings.Store;
        if (store.HasKey("SoundOn"))
        {
            // Only the toggles write "MusicOn"; before the first toggle the music is on, as it is playing.
            SoundManager.musicOn = StoredSettings.ReadInt("MusicOn", 1, StoredSettings.Switch);
            SoundManager.soundOn = StoredSettings.ReadInt("SoundOn", 1, StoredSettings.Switch);
        }
        if (SoundManager.soundOn == 0)
            ShowMark("SoundOnOff", true);
        if (SoundManager.musicOn == 0)
            ShowMark("MusicOnOff", true);
    }

    public void SoundOnOff()
    {
        SoundManager.soundOn = SoundManager.soundOn == 1 ? 0 : 1;
        ShowMark("SoundOnOff", SoundManager.soundOn == 0);
        Save();
    }

    public void MusicOnOff()
    {
        SoundManager.musicOn = SoundManager.musicOn == 1 ? 0 : 1;
        ShowMark("MusicOnOff", SoundManager.musicOn == 0);
        Save();
    }

    private static void Save()
    {
        var store = Settings.Store;
        store.SetInt("SoundOn", SoundManager.soundOn);
        store.SetInt("MusicOn", SoundManager.musicOn);
        store.Save();
    }

    /// <summary>The "off" mark over a toggle: its image shown means that switch is off.</summary>
    private static void ShowMark(string name, bool shown)
    {
        if (Entity.Find(name)?.Get<Image>() is { } image)
            image.Enabled = shown;
    }
}
