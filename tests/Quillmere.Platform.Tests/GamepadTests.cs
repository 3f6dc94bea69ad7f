using System.Numerics;

namespace Quillmere.Platform.Tests;

/// <summary>A gamepad read into key presses: a button counts once as it goes down, the stick once as it leans
/// and then again and again while held, as a held arrow key does; a pad taken away leaves nothing held.</summary>
public class GamepadTests
{
    private const float Dt = 1f / 60f;

    private static GamepadSnapshot Pad(bool south = false, bool east = false, bool up = false, Vector2 stick = default) =>
        new() { Connected = true, South = south, East = east, DpadUp = up, Stick = stick };

    [Fact]
    public void A_button_held_down_presses_once()
    {
        var reader = new GamepadReader();
        Assert.Equal((NavKey.Press, false), reader.Read(Pad(south: true), Dt));
        for (var i = 0; i < 120; i++)
            Assert.Equal((NavKey.None, false), reader.Read(Pad(south: true), Dt));
        Assert.Equal((NavKey.None, false), reader.Read(Pad(), Dt));
        Assert.Equal((NavKey.Up, true), reader.Read(Pad(east: true, up: true), Dt));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Start_is_the_back_key_once_a_press_only_where_the_game_says(bool there)
    {
        var reader = new GamepadReader();
        var before = GamepadReader.StartIsBack;
        GamepadReader.StartIsBack = () => there;
        try
        {
            Assert.Equal((NavKey.None, there), reader.Read(new GamepadSnapshot { Connected = true, Start = true }, Dt));
            Assert.Equal((NavKey.None, false), reader.Read(new GamepadSnapshot { Connected = true, Start = true }, Dt));
        }
        finally
        {
            GamepadReader.StartIsBack = before;
        }
    }

    public static TheoryData<float, float, NavKey> Leans => new()
    {
        { 0.9f, 0, NavKey.Right },
        { -0.6f, 0.2f, NavKey.Left },
        { 0.1f, -0.8f, NavKey.Up },
        { 0.3f, 0.7f, NavKey.Down },
        // Under half-way is the stick at rest.
        { 0.45f, -0.3f, NavKey.None },
    };

    [Theory]
    [MemberData(nameof(Leans))]
    public void The_stick_leaned_past_half_way_is_an_arrow(float x, float y, NavKey key)
    {
        var reader = new GamepadReader();
        Assert.Equal(key, reader.Read(Pad(stick: new Vector2(x, y)), Dt).Nav);
    }

    [Fact]
    public void A_stick_held_over_repeats_after_a_pause_and_a_pad_taken_away_lets_go()
    {
        var reader = new GamepadReader();
        var presses = 0;
        // One second of holding: the first lean, then repeats from 0.4 s every 0.15 s (0.4, 0.55, 0.7, 0.85, 1.0).
        for (var i = 0; i < 60; i++)
            if (reader.Read(Pad(stick: new Vector2(1, 0)), Dt).Nav == NavKey.Right)
                presses++;
        Assert.InRange(presses, 5, 6);

        Assert.Equal(NavKey.None, reader.Read(default, Dt).Nav);
        // Back again with the stick still over: a fresh lean.
        Assert.Equal(NavKey.Right, reader.Read(Pad(stick: new Vector2(1, 0)), Dt).Nav);
    }

    [Fact]
    public void The_headless_backend_reads_its_pad_every_frame_as_the_window_does()
    {
        var backend = new HeadlessBackend { Gamepad = Pad(east: true) };
        Assert.True(backend.PollInput().BackPressed);
        Assert.False(backend.PollInput().BackPressed);
        backend.Gamepad = Pad(south: true);
        Assert.Equal(NavKey.Press, backend.PollInput().Nav);
        backend.PressNav(NavKey.Next);
        Assert.Equal(NavKey.Next, backend.PollInput().Nav);
        Assert.Equal(NavKey.None, backend.PollInput().Nav);
    }
}
