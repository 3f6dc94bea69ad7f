using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>A real mouse moves far between two frames: the drag only begins once the pointer is well past the
/// threshold, and what the player took up must still hang from the point where it was grabbed.</summary>
public class QuickHandTests
{
    public static TheoryData<int> Frames => new() { 1, 2, 4 };

    /// <summary>Presses on the thing and reaches the target in a few frames, the first one the longest.</summary>
    private static void Flick(PlayRoom play, Entity thing, Vector2 target, int frames)
    {
        var from = PlayRoom.At(thing);
        play.H.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            play.H.MoveTo(Vector2.Lerp(from, target, MathF.Sqrt((float)i / frames)));
            play.H.Step();
        }
        play.H.Release();
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void An_item_flicked_onto_its_place_lands_there(int frames)
    {
        using var play = new PlayRoom(1).Ready();
        var candle = play.Item("Candle");
        var place = play.Anchor(ItemsData.ActiveRoom["Candle"].END_POS_ANCHOR);

        Flick(play, candle, PlayRoom.At(place), frames);

        play.Settle();
        play.H.StepSeconds(1.5f);
        Assert.True(candle.GetRequired<Item>().bTaskCompleted);
        Assert.Equal(1, GameData.CompletedTasks);
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_tool_flicked_onto_dirt_wipes_it(int frames)
    {
        using var play = new PlayRoom(1).Ready();
        var web = play.Item("Cobweb*2");

        Flick(play, play.ToolOf(ToolType.duster), PlayRoom.At(web), frames);

        play.Settle();
        play.H.StepSeconds(1.5f);
        Assert.True(web.IsDestroyed);
        Assert.Equal(1, GameData.CompletedTasks);
    }

    [Fact]
    public void The_thing_in_the_hand_stays_under_the_pointer_from_the_first_frame()
    {
        using var play = new PlayRoom(1).Ready();
        var candle = play.Item("Candle");
        var from = PlayRoom.At(candle);

        play.H.Press(from);
        play.H.MoveTo(from + new Vector2(1.5f, 1f));
        play.H.Step();

        PlayRoom.Near(new Vector3(from + new Vector2(1.5f, 1f), 0), candle.Position with { Z = 0 });
        play.H.Release();
    }
}
