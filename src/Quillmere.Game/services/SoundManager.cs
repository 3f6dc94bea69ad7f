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

    public AudioSource? buttonClick;
    public AudioSource? menuMusic;
    public AudioSource? gameplayMusic;
    public AudioSource? toolClick;
    public AudioSource? taskCompleted;
    public AudioSource? error;
    public AudioSource? timeCountdown;
    public AudioSource? popup;

    public static SoundManager? Instance
    {
        get
        {
            if (_instance == null || _instance.IsDestroyed)
                _instance = Engine.Current?.AllComponents<SoundManager>().FirstOrDefault(s => s.Entity.ActiveInHierarchy);
            return _instance;
        }
    }

    protected override void OnStart()
    {
        Entity.MarkSurvivesLoads();
        // A stored switch the game cannot use counts as missing: sound on, and saved so.
        if (StoredSettings.ReadInt("SoundOn", StoredSettings.Switch) is { } stored)
        {
            soundOn = stored;
            if (soundOn != 0)
                UnmuteAllSounds();
            else
                MuteAllSounds();
        }
        else
            SetSound(true);
        Play_GameplayMusic();
        Screen.SleepTimeout = NeverSleep;
    }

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
            StartSequence("PlayClip", popup, time);
    }

    public void Play_GameplayMusic()
    {
        if (HasClip(gameplayMusic) && MusicOn && !gameplayMusic!.IsPlaying)
            gameplayMusic.Play();
    }

    public void Stop_GameplayMusic()
    {
        if (HasClip(gameplayMusic) && MusicOn)
            StartSequence("FadeOut", gameplayMusic, 0.005f);
    }

    public void Play_MenuMusic()
    {
        if (HasClip(menuMusic) && MusicOn)
            menuMusic!.Play();
    }

    public void Stop_MenuMusic()
    {
        if (HasClip(menuMusic) && MusicOn)
            menuMusic!.Stop();
    }

    /// <summary>The screens' sound buttons: saves the switch and mutes or restores every source at once.</summary>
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
            MuteAllSounds();
        }
        soundOn = store.GetInt("SoundOn");
    }

    public void MuteAllSounds() => SetMute(true);

    public void UnmuteAllSounds() => SetMute(false);

    private void SetMute(bool mute)
    {
        foreach (var child in Entity.Children)
            if (child.Get<AudioSource>() is { } source)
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
