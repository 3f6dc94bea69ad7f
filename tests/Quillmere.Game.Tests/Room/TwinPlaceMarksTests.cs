/*
 * Plays rooms through PlayRoom and checks the badge shown at each twin's place. The first test
 * holds the running scene against three sources: the marks in Twins, the anchors in ItemsData and
 * the look texts in art/items.json. The second drags one twin home, compares draw order through
 * DrawIndex, then has the whole room tidied. Both tests find a place's badge by position with
 * Vector3Near, so a badge has to sit on its anchor.
 */
using System.Text.Json;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>Twins are not told apart by colour alone: each twin's pictures (untidy and tidy) carry its mark, and
/// its place shows the same mark until something is put there.</summary>
public class TwinPlaceMarksTests
{
    public static TheoryData<int> Rooms => new(Twins.Groups.Keys);

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_twin_s_place_and_pictures_show_its_mark(int room)
    {
        using var play = new PlayRoom(room).Ready();
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Assets.Locate("art/items.json")));
        var entries = doc.RootElement.GetProperty("entries");
        var marks = play.H.Engine.AllComponents<SpriteRenderer>().Where(r => r.Entity.Name.StartsWith("PlaceMark", StringComparison.Ordinal)).ToList();
        Assert.Equal(Twins.Marks(room).Count(), marks.Count);
        foreach (var (key, mark) in Twins.Marks(room))
        {
            var place = play.Anchor(ItemsData.ActiveRoom[key].END_POS_ANCHOR);
            // Single fails when no badge lies on this place and also when two do.
            var badge = Assert.Single(marks, r => Vector3Near(r.Entity.Position, place.Position));
            Assert.Equal("PlaceMark" + mark, badge.Entity.Name);
            Assert.Equal(Twins.MarkPicture(mark), badge.Sprite?.Path);
            Assert.True(badge.Enabled);
            Assert.Equal(0, place.ChildCount);
            // Distinct keeps a thing whose second picture name equals its key from being checked
            // twice.
            foreach (var picture in new[] { key, ItemsData.SecondPictureName(key) }.Distinct())
            {
                var look = entries.GetProperty($"Items/Room{room}/{picture}").GetProperty("look").GetString()!;
                Assert.Contains($"a {mark.ToLowerInvariant()} mark", look, StringComparison.Ordinal);
            }
        }
        Assert.Empty(play.H.Errors);
    }

    [Fact]
    public void A_thing_put_in_its_place_covers_the_mark_and_the_room_still_finishes()
    {
        using var play = new PlayRoom(5).Ready();
        var candle = play.Item("PinkCandle");
        var place = play.Anchor("E8");
        var badge = play.H.Engine.AllComponents<SpriteRenderer>().Single(r => r.Entity.Name == "PlaceMarkCircle" && Vector3Near(r.Entity.Position, place.Position));
        var candleLook = candle.GetRequired<SpriteRenderer>();
        play.Drag(candle, place);
        play.Settle();
        play.H.StepSeconds(1);
        Assert.Same(place, candle.Parent);
        Assert.True(DrawIndex(play.H, candleLook) > DrawIndex(play.H, badge), "the mark is drawn over the candle");
        AutomatedPlayerTests.Tidy(play, Hands.Drag);
    }

    /// <summary>
    /// Gives the index of the renderer's first draw command; a higher index is painted later and so
    /// on top. It throws when the renderer has no command, so the badge must still be drawn beneath
    /// the candle for the test to pass.
    /// </summary>
    private static int DrawIndex(Harness h, Renderable r)
    {
        var commands = h.Engine.DrawList.Commands;
        for (var i = 0; i < commands.Length; i++)
            if (commands[i].Source == r)
                return i;
        throw new InvalidOperationException(r.Entity.Name + " was not drawn");
    }

    /// <summary>
    /// Z is left out, so things at different depths still count as being in the same spot.
    /// </summary>
    private static bool Vector3Near(System.Numerics.Vector3 a, System.Numerics.Vector3 b) =>
        Math.Abs(a.X - b.X) < 0.001f && Math.Abs(a.Y - b.Y) < 0.001f;
}
