using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>The window changes shape in the middle of a room (a drag of its corner, F11): the tool slots keep to
/// their corner of the screen, and a tool that has been out flies home to where its slot is now.</summary>
public class ResizedRoomTests
{
    public static TheoryData<bool, bool> Cases => new()
    {
        // wipes, resized while the tool is in the hand
        { true, false },
        { false, false },
        { true, true },
        { false, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_tool_goes_back_into_its_slot_after_the_window_changed_shape(bool wipes, bool whileInHand)
    {
        using var play = new PlayRoom(1).Ready();
        var duster = play.ToolOf(ToolType.duster);
        var slot = duster.Parent!;
        var inSlot = slot.InverseTransformPoint(PlayRoom.At(duster));
        if (!whileInHand)
        {
            play.H.Resize(1600, 1000);
            play.H.Step();
        }
        var target = wipes ? PlayRoom.At(play.Item("Cobweb*2")) : new Vector2(0, -1);

        var from = PlayRoom.At(duster);
        play.H.Press(from);
        for (var i = 1; i <= 6; i++)
        {
            play.H.MoveTo(Vector2.Lerp(from, target, i / 6f));
            play.H.Step();
            if (whileInHand && i == 3)
                play.H.Resize(1600, 1000);
        }
        play.H.Release();
        play.Settle();
        play.H.StepSeconds(1);

        Assert.Same(slot, duster.Parent);
        var now = slot.InverseTransformPoint(PlayRoom.At(duster));
        Assert.True(Vector2.Distance(inSlot, now) < 0.5f, $"the duster rests at {now} in its slot, not at {inSlot}");
    }
}
