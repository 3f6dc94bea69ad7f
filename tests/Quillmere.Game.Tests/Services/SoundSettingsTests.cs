/*
 * Tests the settings panel's sound and music toggles against the stored switches. Panel launches
 * the game, builds two marks on the title screen and adds SoundSettings to them; a step then lets
 * the component show its starting state. The switches live in static fields of SoundManager and in
 * the store that the constructor shares with GameRun, so the tests compare both with the marks on
 * screen.
 */
using System.Numerics;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

public class SoundSettingsTests : IDisposable
{
    private readonly InMemorySettingsStore _store = new();
    private readonly GameRun _run;

    public SoundSettingsTests() => _run = new GameRun(_store);

    public void Dispose() => _run.Dispose();

    /// <summary>A settings panel on the title screen: two toggles, each with its "off" mark hidden.</summary>
    private SoundSettings Panel()
    {
        _run.LaunchInto("Home");
        var canvas = _run.H.Get("Canvas");
        return _run.H.Engine.Build(() =>
        {
            // SoundSettings is handed no references, so the marks' names and their place under the
            // panel are its only link to them. They are made before it is added.
            var panel = UiKit.Rect("SoundPanel", canvas, UiKit.Centre, Vector2.Zero, new Vector2(400, 200));
            foreach (var name in new[] { "SoundOnOff", "MusicOnOff" })
                UiKit.Image(name, panel, "IconClose", UiKit.Centre, Vector2.Zero, new Vector2(100, 100)).Enabled = false;
            return panel.Add<SoundSettings>();
        });
    }

    /// <summary>
    /// A mark that is shown means its switch is off.
    /// </summary>
    private bool Shown(string mark) => _run.H.Get(mark).Get<Image>()!.Enabled;

    /// <summary>
    /// Only a stored 0 means off. A missing key counts as on, and so does another number: 7 and -1
    /// both end up as 1.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1, 1)]
    [InlineData(1, null, 1, 1)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 5, 1, 1)]
    [InlineData(0, -1, 0, 1)]
    [InlineData(7, 0, 1, 0)]
    public void The_panel_starts_from_the_stored_switches_and_marks_those_that_are_off(int? sound, int? music,
        int soundOn, int musicOn)
    {
        // Stored values must be in place before Panel launches the game; null leaves the key
        // missing.
        if (sound is { } s)
            _store.SetInt("SoundOn", s);
        if (music is { } m)
            _store.SetInt("MusicOn", m);
        Panel();
        _run.H.Step();
        Assert.Equal((soundOn, musicOn), (SoundManager.soundOn, SoundManager.musicOn));
        Assert.Equal((soundOn == 0, musicOn == 0), (Shown("SoundOnOff"), Shown("MusicOnOff")));
    }

    [Fact]
    public void The_toggles_flip_one_switch_each_and_commit_both_but_leave_playing_music_alone()
    {
        var panel = Panel();
        _run.H.Step();
        var music = SoundManager.Instance!.menuMusic!;
        var saves = _store.SaveCount;

        panel.SoundOnOff();
        Assert.Equal(0, SoundManager.soundOn);
        Assert.True(Shown("SoundOnOff"));
        Assert.Equal((0, 1), (_store.GetInt("SoundOn"), _store.GetInt("MusicOn")));
        // One toggle writes both switches but saves just once.
        Assert.Equal(saves + 1, _store.SaveCount);

        panel.MusicOnOff();
        Assert.True(Shown("MusicOnOff"));
        Assert.Equal((0, 0), (_store.GetInt("SoundOn"), _store.GetInt("MusicOn")));
        // Both switches are off at this point, yet the music runs on unmuted. The panel only
        // records the choice, unlike SoundManager.SetSound, which mutes sources at once.
        Assert.True(music.IsPlaying);
        Assert.False(music.Mute);

        // A second press of each toggle brings its switch back to 1 and hides the mark.
        panel.SoundOnOff();
        panel.MusicOnOff();
        Assert.False(Shown("SoundOnOff") || Shown("MusicOnOff"));
        Assert.Equal((1, 1), (SoundManager.soundOn, SoundManager.musicOn));
    }
}
