namespace Quillmere.Platform.Tests;

/// <summary>Each pad button does what the bindings say, once as it goes down; with the engine's defaults the
/// south button confirms, west takes up and lets go, east is the back key, north the hint, the shoulders go round.</summary>
public class PadBindingsTests
{
    private const float Dt = 1 / 60f;

    public static TheoryData<string, NavKey, bool, bool> Buttons => new()
    {
        { "South", NavKey.Press, false, false },
        { "West", NavKey.Press, false, false },
        { "East", NavKey.None, true, false },
        { "North", NavKey.None, false, true },
        { "LeftShoulder", NavKey.Previous, false, false },
        { "RightShoulder", NavKey.Next, false, false },
        { "Back", NavKey.None, false, false },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_button_asks_for_its_action_once_as_it_goes_down(string button, NavKey nav, bool back, bool hint)
    {
        var reader = new GamepadReader();
        var down = Held(button);
        Assert.Equal((nav, back), reader.Read(down, Dt));
        Assert.Equal(hint, reader.HintPressed);
        Assert.Equal((NavKey.None, false), reader.Read(down, Dt));
        Assert.False(reader.HintPressed);
        Assert.Equal((NavKey.None, false), reader.Read(new GamepadSnapshot { Connected = true }, Dt));
    }

    private static GamepadSnapshot Held(string button)
    {
        var s = new GamepadSnapshot { Connected = true };
        switch (button)
        {
            case "South": s.South = true; break;
            case "West": s.West = true; break;
            case "East": s.East = true; break;
            case "North": s.North = true; break;
            case "LeftShoulder": s.LeftShoulder = true; break;
            case "RightShoulder": s.RightShoulder = true; break;
            case "Back": s.Back = true; break;
        }
        return s;
    }
}
