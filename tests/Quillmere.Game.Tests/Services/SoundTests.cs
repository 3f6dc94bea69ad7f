/*
 * Checks how SoundManager obeys the stored sound and music switches, picks a tune for each room,
 * and starts, restarts, delays and fades its sources. Each test launches a game over an in-memory
 * settings store, then drives the manager directly or by loading scenes. Time moves only when the
 * harness steps frames, so assertions made right after a call see its immediate effect. The
 * switches are also static fields on SoundManager, which some tests set directly to bypass the
 * store.
 */
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

public class SoundTests : IDisposable
{
    private readonly InMemorySettingsStore _store = new();
    private readonly GameRun _run;

    public SoundTests() => _run = new GameRun(_store);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Stored switches must be set before this call, because the manager takes them up during
    /// launch.
    /// </summary>
    private SoundManager Launch()
    {
        _run.Launch();
        return SoundManager.Instance!;
    }

    /// <summary>
    /// The mute and distinct-clip checks run over this list, so a new source is covered only once
    /// it is added here, and the expected count of 8 then changes too.
    /// </summary>
    private static IEnumerable<AudioSource> Sources(SoundManager s) =>
        [s.buttonClick!, s.menuMusic!, s.gameplayMusic!, s.toolClick!, s.taskCompleted!, s.error!, s.timeCountdown!, s.popup!];

    [Fact]
    public void The_manager_carries_eight_distinct_clips_on_its_own_children_and_outlives_loads()
    {
        var sounds = Launch();
        var sources = Sources(sounds).ToList();
        Assert.All(sources, s => Assert.Same(sounds.Entity, s.Entity.Parent));
        // Compares clip files, so two sources sharing one file would give 7.
        Assert.Equal(8, sources.Select(s => s.Clip!.File).Distinct().Count());
        _run.H.Load("Home");
        _run.H.Load("Map");
        Assert.Same(sounds, SoundManager.Instance);
        Assert.False(sounds.IsDestroyed);
    }

    [Fact]
    public void Rooms_1_to_4_have_one_long_tune_rooms_5_to_8_another_and_the_way_between_them_switches()
    {
        var sounds = Launch();
        var music = sounds.gameplayMusic!;
        var heard = new List<string>();
        // 1 and 4 are the ends of the first range, 5 and 8 those of the second; the final 2 proves
        // the tune also switches back.
        foreach (var room in new[] { 1, 4, 5, 8, 2 })
        {
            Quillmere.Game.Room.RoomScene.selectedRoom = room;
            _run.H.Load("Room");
            Assert.True(music.IsPlaying, $"room {room} plays the game music");
            Assert.True(music.Clip!.Length >= 120, $"room {room}'s tune lasts {music.Clip.Length:0} s");
            heard.Add(music.Clip.File);
        }
        Assert.Equal(["audio/rooms_music_a.ogg", "audio/rooms_music_a.ogg", "audio/rooms_music_b.ogg",
            "audio/rooms_music_b.ogg", "audio/rooms_music_a.ogg"], heard);
        Assert.True(sounds.menuMusic!.Clip!.Length >= 120);
    }

    // The stored sound switch mutes the effects alone: the music keeps to its own switch.
    [Theory]
    [InlineData(null, 1, false, true)]
    [InlineData(0, 0, true, false)]
    [InlineData(1, 1, false, true)]
    [InlineData(2, 1, false, true)]
    [InlineData(7, 1, false, true)]
    [InlineData(-1, 1, false, true)]
    public void At_start_the_stored_switch_decides_muting_and_effects_and_the_menu_music_starts(int? stored, int after,
        bool muted, bool effectsPlay)
    {
        // Null leaves the key absent, and launch is then expected to write 1. Only 0 keeps effects
        // off: 2, 7 and -1 are all stored back as 1.
        if (stored is { } v)
            _store.SetInt("SoundOn", v);
        var sounds = Launch();

        Assert.Equal(after, _store.GetInt("SoundOn"));
        Assert.Equal(after, SoundManager.soundOn);
        Assert.All(Sources(sounds).Except([sounds.menuMusic!, sounds.gameplayMusic!]), s => Assert.Equal(muted, s.Mute));
        Assert.False(sounds.menuMusic!.Mute);
        Assert.False(sounds.gameplayMusic!.Mute);
        Assert.True(sounds.menuMusic!.IsPlaying);
        Assert.False(sounds.gameplayMusic!.IsPlaying);
        sounds.Play_ButtonClick();
        sounds.Play_TaskCompleted();
        Assert.Equal(effectsPlay, sounds.buttonClick!.IsPlaying);
        Assert.Equal(effectsPlay, sounds.taskCompleted!.IsPlaying);
    }

    // The speaker buttons are the effects switch, as the settings' sound switch is: the music plays on.
    [Fact]
    public void The_sound_button_saves_the_switch_and_mutes_an_effect_that_is_already_playing_but_not_the_music()
    {
        var sounds = Launch();
        var music = sounds.menuMusic!;
        var effect = sounds.taskCompleted!;
        // The effect must start before the switch goes off, since a play requested afterwards is
        // refused, as Play_Error shows below. The running source is muted rather than stopped, so
        // IsPlaying stays true.
        sounds.Play_TaskCompleted();
        sounds.SetSound(false);
        Assert.True(effect.IsPlaying);
        Assert.True(effect.Mute);
        Assert.True(Heard(music));
        Assert.Equal((0, 0), (_store.GetInt("SoundOn"), SoundManager.soundOn));
        sounds.Play_Error();
        Assert.False(sounds.error!.IsPlaying);

        sounds.SetSound(true);
        Assert.False(effect.Mute);
        Assert.Equal((1, 1), (_store.GetInt("SoundOn"), SoundManager.soundOn));
    }

    /// <summary>What reaches the mixer from a source: playing, and at a volume above nothing (a muted source is
    /// mixed at 0).</summary>
    private static bool Heard(AudioSource s) => s.IsPlaying && !s.Mute && s.Volume > 0;

    // A launch with the switches stored by an earlier one: each silences only its own, the same on the title and in
    // a room, and the settings then show what is heard.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void At_relaunch_each_stored_switch_mutes_only_its_own_sounds(int soundOn, int musicOn)
    {
        _store.SetInt("SoundOn", soundOn);
        _store.SetInt("MusicOn", musicOn);
        var sounds = Launch();
        // The title must be on screen before its music is judged; the wait gives up after 5
        // seconds.
        Assert.True(_run.H.StepUntil(() => Scenes.CurrentName == "Home", 5));
        _run.H.StepSeconds(0.5f);
        Assert.Equal(musicOn == 1, Heard(sounds.menuMusic!));
        sounds.Play_ButtonClick();
        Assert.Equal(soundOn == 1, Heard(sounds.buttonClick!));

        _run.H.Load("Room");
        _run.H.StepSeconds(0.5f);
        Assert.Equal(musicOn == 1, Heard(sounds.gameplayMusic!));
        // Holds for both values of musicOn: entering a room silences the menu music by itself.
        Assert.False(Heard(sounds.menuMusic!));
        sounds.Play_TaskCompleted();
        Assert.Equal(soundOn == 1, Heard(sounds.taskCompleted!));
        Assert.Equal((soundOn, musicOn), (SoundManager.soundOn, SoundManager.musicOn));
    }

    [Theory]
    [InlineData(nameof(SoundManager.Play_ButtonClick), true)]
    [InlineData(nameof(SoundManager.Play_ToolClick), false)]
    public void A_second_play_while_the_clip_runs_restarts_it_except_the_tool_click(string operation, bool restarts)
    {
        var sounds = Launch();
        var source = operation == nameof(SoundManager.Play_ButtonClick) ? sounds.buttonClick! : sounds.toolClick!;
        var length = source.Clip!.Length;
        Assert.True(length > 0.05f);
        var play = typeof(SoundManager).GetMethod(operation)!;

        play.Invoke(sounds, null);
        // Two steps of 0.6 add up to 1.2 clip lengths. A clip left alone has ended by then, while
        // one restarted at 0.6 is only 0.6 through and still playing.
        _run.H.StepSeconds(length * 0.6f);
        Assert.True(source.IsPlaying);
        play.Invoke(sounds, null);
        _run.H.StepSeconds(length * 0.6f);
        Assert.Equal(restarts, source.IsPlaying);
    }

    [Fact]
    public void The_pop_up_sound_plays_after_its_delay_even_if_effects_are_switched_off_meanwhile()
    {
        var sounds = Launch();
        sounds.Play_PopUp(0.4f);
        // Changed after the request, so the switch counts when the sound is asked for and not when
        // the delay ends. The checks at 0.35 s and 0.45 s bracket the 0.4 s delay.
        SoundManager.soundOn = 0;
        _run.H.StepSeconds(0.35f);
        Assert.False(sounds.popup!.IsPlaying);
        _run.H.StepSeconds(0.1f);
        Assert.True(sounds.popup.IsPlaying);
    }

    [Fact]
    public void Stopping_the_game_music_fades_it_a_step_a_frame_then_stops_it_at_its_old_volume()
    {
        var sounds = Launch();
        var music = sounds.gameplayMusic!;
        sounds.Play_GameplayMusic();
        sounds.Stop_GameplayMusic();
        // A drop of about 0.005 a frame takes the volume from 1 to about 0.5 in 100 frames, and to
        // silence in about 200.
        _run.H.Step(100);
        Assert.InRange(music.Volume, 0.45f, 0.55f);
        Assert.True(music.IsPlaying);
        Assert.True(_run.H.StepUntil(() => !music.IsPlaying, 5));
        // The volume is put back after the stop; otherwise the next play would be inaudible.
        Assert.Equal(1f, music.Volume);
    }

    [Fact]
    public void A_fade_of_a_silent_source_stops_it_at_once_and_keeps_its_volume()
    {
        var sounds = Launch();
        var music = sounds.gameplayMusic!;
        music.Volume = 0;
        // No frame is stepped before the assertions, so the sequence must reach its stop within
        // this call when the volume starts at 0.
        sounds.StartSequence("FadeOut", music, 0.005f);
        Assert.False(music.IsPlaying);
        Assert.Equal(0f, music.Volume);
    }

    [Fact]
    public void Without_a_clip_or_with_music_off_nothing_plays()
    {
        var sounds = Launch();
        sounds.toolClick!.Clip = null;
        sounds.Play_ToolClick();
        Assert.False(sounds.toolClick.IsPlaying);

        // Playing the source directly gets music running whatever the switch says, so the next
        // lines can show that Stop_MenuMusic leaves it playing while musicOn is 0.
        sounds.menuMusic!.Play();
        SoundManager.musicOn = 0;
        sounds.Stop_MenuMusic();
        Assert.True(sounds.menuMusic.IsPlaying);
        // Stopped first, so that silence afterwards can only mean Play_GameplayMusic declined to
        // start it.
        sounds.gameplayMusic!.Stop();
        sounds.Play_GameplayMusic();
        Assert.False(sounds.gameplayMusic.IsPlaying);
    }
}
