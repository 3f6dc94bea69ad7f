using System.Collections;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Services;

/// <summary>The one long-lived player of music and effects; every sound in the game goes through its
/// operations, which check the effects or music switch first.</summary>
public partial class SoundManager : Behaviour
{
    /// <summary>Screen sleep time-out meaning "never dim".</summary>
    private const int NeverSleep = -1;

    private static SoundManager? _instance;

    internal static void ForgetInstance() => _instance = null;

    public AudioSource? buttonClick;
    public AudioSource? menuMusic;
    public AudioSource? gameplayMusic;
    public AudioSource? toolClick;
    public AudioSource? taskCompleted;
    public AudioSource? error;
    public AudioSource? timeCountdown;
    public AudioSource? popup;
    public AudioSource? refuse;
    public AudioSource? cheer;

    /// <summary>The rooms' two tunes: one for rooms 1-4, another from <see cref="LaterRoomsFrom"/> on.</summary>
    public AudioClip? firstRoomsMusic;
    public AudioClip? laterRoomsMusic;
    public const int LaterRoomsFrom = 5;

    public static SoundManager? Instance => LiveInstance.Of(ref _instance);

    protected override void OnStart()
    {
        Entity.MarkSurvivesLoads();
        // Each stored switch silences only its own: "SoundOn" the effects, as the switches do during play, and
        // "MusicOn" the music, off from the first note of the launch. A switch the game cannot use counts as
        // missing: on, and "SoundOn" saved so.
        if (StoredSettings.ReadInt("SoundOn", StoredSettings.Switch) is { } stored)
        {
            soundOn = stored;
            UnmuteAllSounds();
            if (soundOn == 0)
                SetMute(true, effectsOnly: true);
        }
        else
            SetSound(true);
        musicOn = StoredSettings.ReadInt("MusicOn", 1, StoredSettings.Switch);
        ApplyVolumes();
        Scenes.Loaded += PlaySceneMusic;
        PlaySceneMusic(Scenes.CurrentName);
        Screen.SleepTimeout = NeverSleep;
    }

    protected override void OnDestroy() => Scenes.Loaded -= PlaySceneMusic;

    /// <summary>The rooms have the game music; every other screen has the menu music.</summary>
    public void PlaySceneMusic(string scene)
    {
        if (scene == "Room")
        {
            Stop_MenuMusic();
            Play_GameplayMusic();
        }
        else
        {
            if (gameplayMusic is { IsPlaying: true })
                Stop_GameplayMusic();
            if (menuMusic is not { IsPlaying: true })
                Play_MenuMusic();
        }
    }

    /// <summary>The music switch at once: off silences both tunes now, on starts the current screen's.</summary>
    public void ApplyMusicSwitch()
    {
        if (MusicOn)
        {
            PlaySceneMusic(Scenes.CurrentName);
            return;
        }
        CancelFade();
        menuMusic?.Stop();
        gameplayMusic?.Stop();
    }

    /// <summary>The settings' sound switch at once: off silences the effects, even one playing, and leaves the
    /// music to its own switch; on brings every source back, as the screens' speaker then shows sound on.</summary>
    public void ApplySoundSwitch()
    {
        if (soundOn != 0)
            UnmuteAllSounds();
        else
            SetMute(true, effectsOnly: true);
    }

    public const string MusicVolumeKey = "MusicVolume";
    public const string SoundVolumeKey = "SoundVolume";

    /// <summary>A stored volume as a share of full, 0 to 1; a value out of 0 to 100 is taken as the nearest end.</summary>
    public static float StoredVolume(string key) => Math.Clamp(Settings.Store.GetInt(key, 100), 0, 100) / 100f;

    public float MusicVolume { get; private set; } = 1;
    public float SoundVolume { get; private set; } = 1;

    /// <summary>Sets the music and effects volumes from the stored keys.</summary>
    public void ApplyVolumes()
    {
        MusicVolume = StoredVolume(MusicVolumeKey);
        SoundVolume = StoredVolume(SoundVolumeKey);
        foreach (var child in Entity.Children)
            if (child.Get<AudioSource>() is { } source && !(source == gameplayMusic && Fading))
                source.Volume = IsMusic(source) ? MusicVolume : SoundVolume;
    }

    /// <summary>Changes one volume for now (a slider moving); <see cref="SaveVolume"/> keeps it.</summary>
    public void PreviewVolume(string key, float share)
    {
        var v = Math.Clamp(share, 0, 1);
        if (key == MusicVolumeKey)
            MusicVolume = v;
        else
            SoundVolume = v;
        foreach (var child in Entity.Children)
            if (child.Get<AudioSource>() is { } source && IsMusic(source) == (key == MusicVolumeKey)
                && !(source == gameplayMusic && Fading))
                source.Volume = v;
    }

    public void SaveVolume(string key, float share)
    {
        PreviewVolume(key, share);
        var store = Settings.Store;
        store.SetInt(key, (int)MathF.Round(Math.Clamp(share, 0, 1) * 100));
        store.Save();
    }

    private bool IsMusic(AudioSource s) => s == menuMusic || s == gameplayMusic;

    private static bool HasClip(AudioSource? s) => s?.Clip != null;

    private static bool EffectsOn => soundOn == 1;
    private static bool MusicOn => musicOn == 1;

    public void Play_ButtonClick()
    {
        if (HasClip(buttonClick) && EffectsOn)
            buttonClick!.Play();
    }

    public void Play_ToolClick()
    {
        if (HasClip(toolClick) && !toolClick!.IsPlaying && EffectsOn)
            toolClick.Play();
    }

    public void Play_Error()
    {
        if (HasClip(error) && EffectsOn)
            error!.Play();
    }

    /// <summary>A thing let go where it does not belong: softer than the error.</summary>
    public void Play_Refuse()
    {
        if (HasClip(refuse) && EffectsOn)
            refuse!.Play();
    }

    /// <summary>A room tidied to the last thing.</summary>
    public void Play_Cheer()
    {
        if (HasClip(cheer) && EffectsOn)
            cheer!.Play();
    }

    public void Play_TaskCompleted()
    {
        if (HasClip(taskCompleted) && EffectsOn)
            taskCompleted!.Play();
    }

    public void Play_TimeCountdown()
    {
        if (HasClip(timeCountdown) && EffectsOn)
            timeCountdown!.Play();
    }

    public void Stop_TimeCountdown() => timeCountdown?.Stop();

    public void Play_PopUp(float time)
    {
        if (HasClip(popup) && EffectsOn)
            StartSequence(PlayClip(popup!, time));
    }

    public void Play_GameplayMusic()
    {
        if (!HasClip(gameplayMusic) || !MusicOn)
            return;
        // Back in a room while the music is still fading out: it plays on at full volume instead of stopping.
        CancelFade();
        PickRoomMusic();
        if (!gameplayMusic!.IsPlaying)
        {
            gameplayMusic.Volume = MusicVolume;
            gameplayMusic.Play();
        }
    }

    // A room of the other half stops the tune still playing from the last room.
    private void PickRoomMusic()
    {
        var clip = GameData.CurrentLevel >= LaterRoomsFrom ? laterRoomsMusic : firstRoomsMusic;
        if (clip == null || clip == gameplayMusic!.Clip)
            return;
        gameplayMusic.Stop();
        gameplayMusic.Clip = clip;
    }

    public void Stop_GameplayMusic()
    {
        // One fade at a time: a second one would remember the half-faded volume and restore that.
        if (HasClip(gameplayMusic) && MusicOn && !Fading)
            _fade = StartSequence(FadeOut(gameplayMusic!, 0.005f));
    }

    private Sequence? _fade;

    private bool Fading => _fade is { IsDone: false };

    private void CancelFade()
    {
        if (!Fading)
            return;
        _fade!.Stop();
        _fade = null;
        if (gameplayMusic != null)
            gameplayMusic.Volume = MusicVolume;
    }

    public void Play_MenuMusic()
    {
        if (HasClip(menuMusic) && MusicOn)
        {
            menuMusic!.Volume = MusicVolume;
            menuMusic.Play();
        }
    }

    public void Stop_MenuMusic()
    {
        if (HasClip(menuMusic) && MusicOn)
            menuMusic!.Stop();
    }

    /// <summary>The screens' sound buttons: saves the switch and silences or restores the effects at once, even one
    /// playing. The music is left to its own switch, as the settings' sound switch leaves it, so the settings
    /// never say Music On over silence.</summary>
    public void SetSound(bool bEnabled)
    {
        var store = Settings.Store;
        if (bEnabled)
        {
            store.SetInt("SoundOn", 1);
            UnmuteAllSounds();
        }
        else
        {
            store.SetInt("SoundOn", 0);
            SetMute(true, effectsOnly: true);
        }
        soundOn = store.GetInt("SoundOn");
    }

    public void MuteAllSounds() => SetMute(true);

    public void UnmuteAllSounds() => SetMute(false);

    private void SetMute(bool mute, bool effectsOnly = false)
    {
        foreach (var child in Entity.Children)
            if (child.Get<AudioSource>() is { } source && !(effectsOnly && IsMusic(source)))
                source.Mute = mute;
    }

    public IEnumerator PlayClip(AudioSource Clip, float time)
    {
        yield return Wait.Seconds(time);
        Clip.Play();
    }

    /// <summary>Lowers the volume by a fixed step each frame, then stops the source at its old volume.</summary>
    public IEnumerator FadeOut(AudioSource sound, float time)
    {
        var startVolume = sound.Volume;
        while (sound.Volume > 0)
        {
            sound.Volume = Math.Max(0, sound.Volume - time);
            yield return Wait.NextFrame;
        }
        sound.Stop();
        sound.Volume = startVolume;
    }
}
