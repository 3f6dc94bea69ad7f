using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>The room is built once: only the chosen room's anchors are made, and every item holds its places by
/// reference to them.</summary>
public class RoomAnchorsTests
{
    public static TheoryData<int> Rooms => EveryRoom.Numbers;

    // Shown or not: the hint overlay's anchors wait switched off.
    private static List<Entity> Anchors(GameRun run) => run.H.Engine.Entities.Where(e => e.Tag == "ANCHOR" && !e.IsDestroyed).ToList();

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Building_a_room_makes_only_its_own_anchors_and_its_items_stand_on_them(int room)
    {
        using var run = new GameRun();
        RoomScene.selectedRoom = room;
        var layout = RoomLayout.Load(room);
        var madeAtBuild = -1;
        void Count(string scene)
        {
            if (scene == "Room")
                madeAtBuild = Anchors(run).Count;
        }
        Scenes.Loaded += Count;
        try
        {
            run.H.Load("Room");
        }
        finally
        {
            Scenes.Loaded -= Count;
        }

        // One anchor a layout point in the room, and one on the hint overlay: none of another room, then or later.
        Assert.Equal(2 * layout.Anchors.Count, madeAtBuild);
        var anchors = Anchors(run);
        Assert.Equal(2 * layout.Anchors.Count, anchors.Count);
        Assert.All(anchors, a => Assert.Equal("Room" + room, a.Parent!.Name));
        Assert.Equal(new[] { "BG", "Room" + room }, run.H.Get("ImageBG").Children.Select(c => c.Name));
        foreach (var other in RoomTable.Numbers.Where(n => n != room))
            Assert.DoesNotContain(run.H.Engine.Entities, e => e.Name == "Room" + other && !e.IsDestroyed);

        var controller = run.H.Get("Main Camera").GetRequired<RoomScene>();
        var made = controller.Anchors!;
        var help = controller.HelpAnchors!;
        Assert.Equal(layout.Anchors.Keys.Order(), made.ByName.Keys.Order());
        Assert.Equal(layout.Anchors.Keys.Order(), help.ByName.Keys.Order());

        // Each item stands on one of the very anchors made for it and holds its end places by reference.
        foreach (var item in run.H.Engine.AllComponents<Item>().Where(i => i.Enabled && !i.Entity.IsDestroyed))
        {
            var record = item.Record;
            Assert.Same(ItemsData.ActiveRoom.Values.Single(r => ReferenceEquals(r, record)), record);
            Assert.Contains(item.Entity.Parent!.Name, record.START_POS_ANCHORS.Split(';'));
            Assert.Same(made.ByName[item.Entity.Parent.Name], item.Entity.Parent);
            if (item.EndPosition is { } end)
                Assert.Same(made.ByName[record.END_POS_ANCHOR], end);
            foreach (var alt in item.alternativeEndPositions)
                Assert.Same(made.ByName[alt.Name], alt);
        }
    }

    // An anchor taken out of the room between the build and the start is named, not used where it went.
    [Theory]
    [InlineData("ImageBG/Room1/E8")]
    [InlineData("HelpImageBG/Room1/E8")]
    [InlineData("ImageBG/Room1/A6")]
    public void An_anchor_taken_out_of_the_room_before_it_starts_is_an_asset_error_that_names_it(string path)
    {
        using var run = new GameRun();
        RoomScene.selectedRoom = 1;
        void Lose(string scene)
        {
            if (scene == "Room")
                run.H.Engine.Entities.First(e => e.Path.EndsWith(path, StringComparison.Ordinal)).SetParent(null);
        }
        Scenes.Loaded += Lose;
        try
        {
            var error = Assert.Throws<MissingAssetException>(() => run.H.Load("Room"));
            Assert.Contains(path, error.Message, StringComparison.Ordinal);
        }
        finally
        {
            Scenes.Loaded -= Lose;
        }
    }
}
