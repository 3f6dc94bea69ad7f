/*
 * Tests RoomCheck.Problems on small rooms built in memory. Record makes a simple thing, Room puts
 * things into a layout that has the anchors of Places, and each row of Refused breaks one rule and
 * names the problem it must give. The other tests expect an empty list: for a room with each kind
 * of task, for twins that may swap places, and for the built-in rooms. Things refer to anchors and
 * to each other by name only, so a wrong name shows up when the check runs and not when the room
 * is built.
 */
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Maker;

namespace Quillmere.Game.Tests.Maker;

/// <summary>A room is saved only when it can be finished: each way it cannot is named on its thing.</summary>
public class RoomCheckTests
{
    /// <summary>
    /// The A anchors serve as starts and the E anchors as tidy places. Far lies beyond the side of
    /// the frame and Low at the height of the tool slots, so a start on either is refused. Near1 is
    /// 3 units from E1 in both directions, about 4.2 in all, to show that two anchors with
    /// different names can still count as one spot.
    /// </summary>
    private static readonly Dictionary<string, Vector2> Places = new()
    {
        ["A1"] = new(-300, 0),
        ["A2"] = new(0, 0),
        ["A3"] = new(300, 0),
        ["A4"] = new(300, -200),
        ["A5"] = new(-300, -200),
        ["E1"] = new(-300, 200),
        ["E2"] = new(0, 200),
        ["E3"] = new(300, 200),
        ["Far"] = new(1500, 0),
        ["Low"] = new(0, -480),
        ["Near1"] = new(-297, 203),
    };

    /// <summary>
    /// Covers things with one start and at most one tidy place. A holder, a waiting list or a
    /// second tidy place needs a full ItemData, as in the later rows.
    /// </summary>
    private static ItemData Record(ItemActionType action, string start, string end = "", ToolType tool = ToolType.none) =>
        new() { ACTION = action, START_POS_ANCHORS = start, END_POS_ANCHOR = end, TOOL = tool };

    /// <summary>
    /// All things get the same anchors whether they use them or not; an unused one such as Far is
    /// not a problem in itself. The order of the arguments is kept in Items, and it matters: where
    /// two things clash over a tidy place or a start, the later one is blamed.
    /// </summary>
    private static RoomLayout Room(params (string Key, ItemData Record)[] things) => new()
    {
        Room = 1,
        Background = "art/rooms/Room1.png",
        PictureShiftY = 0,
        PictureSize = RoomLayout.Frame,
        Anchors = Places,
        Bin = new(760, -330),
        ToolSlots = [new(-840, -475), new(-700, -475), new(-560, -475)],
        TopLeftBorder = new(-900, 410),
        Items = things.Select(t => new KeyValuePair<string, ItemData>(t.Key, t.Record)).ToList(),
    };

    /// <summary>
    /// A thing with nothing wrong, from A1 to E1. Rows use it to give the room a real task, or as
    /// the first of two things that clash.
    /// </summary>
    private static readonly (string, ItemData) Candle = ("Candle", Record(ItemActionType.move, "A1", "E1"));

    /// <summary>
    /// The key is null when the problem belongs to the whole room. Keys are spoken plainly in the
    /// texts: Cobweb*1 becomes "cobweb 1" and Blanket_A "blanket". Holding has to agree from both
    /// sides, with ITEM_HOLDER on the thing and its name in the holder's ITEMS_LIST; the rows break
    /// one side at a time. In the last row Cup_A changes its picture as it moves, so a lid waiting
    /// for Cup_A waits for a picture that never arrives.
    /// </summary>
    public static TheoryData<string, Func<RoomLayout>, string?, string> Refused => new()
    {
        { "no task at all", () => Room(), null, MakerTexts.NoTask },
        { "only things with nothing to do", () => Room(("Candle", Record(ItemActionType.none, "A1"))), null, MakerTexts.NoTask },
        { "a thing with nothing to do", () => Room(Candle, ("Book", Record(ItemActionType.hide, "A2"))), "Book", MakerTexts.NothingToDo("book") },
        { "a move with no tidy place", () => Room(("Candle", Record(ItemActionType.move, "A1"))), "Candle", MakerTexts.NoEnd("candle") },
        { "a swap with no tidy place", () => Room(("Blanket_A", Record(ItemActionType.changeSprite, "A1"))), "Blanket_A", MakerTexts.NoEnd("blanket") },
        { "a wipe with no tool", () => Room(("Cobweb*1", Record(ItemActionType.clean, "A1"))), "Cobweb*1", MakerTexts.NoTool("cobweb 1") },
        { "a wipe with a broom", () => Room(("Dirt*1", Record(ItemActionType.clean, "A1", tool: ToolType.broom))), "Dirt*1", MakerTexts.NoTool("dirt 1") },
        { "a start outside the frame", () => Room(("Cup", Record(ItemActionType.dispose, "Far"))), "Cup", MakerTexts.StartOutside("cup") },
        { "a start under the tools", () => Room(("Cup", Record(ItemActionType.dispose, "Low"))), "Cup", MakerTexts.StartOutside("cup") },
        { "a tidy place outside the frame", () => Room(("Candle", Record(ItemActionType.move, "A1", "Far"))), "Candle", MakerTexts.EndOutside("candle") },
        { "two on one tidy place", () => Room(Candle, ("Book", Record(ItemActionType.move, "A2", "E1"))), "Book", MakerTexts.SameEnd("book", "candle") },
        { "two tidy places on one spot", () => Room(Candle, ("Book", Record(ItemActionType.move, "A2", "Near1"))), "Book", MakerTexts.SameEnd("book", "candle") },
        { "two on one start", () => Room(Candle, ("Book", Record(ItemActionType.rotate, "A1"))), "Book", MakerTexts.SameStart("book", "candle") },
        { "a tidy place another starts on", () => Room(("Candle", Record(ItemActionType.move, "A1", "E1")), ("Book", Record(ItemActionType.rotate, "E1"))),
            "Candle", MakerTexts.EndIsStart("candle", "book") },
        { "a thing starting on its tidy place", () => Room(("Candle", Record(ItemActionType.move, "E1", "E1"))), "Candle", MakerTexts.StartsOnOwnEnd("candle") },
        { "one twin taking the other's place alone", () => Room(
                ("Cactus*1", new ItemData { ACTION = ItemActionType.move, START_POS_ANCHORS = "A1", END_POS_ANCHOR = "E1", END_POS_ANCHOR2 = "E2" }),
                ("Cactus*2", Record(ItemActionType.move, "A2", "E2"))),
            "Cactus*1", MakerTexts.TakesPlaceOf("cactus 1", "cactus 2") },
        { "a holder that never comes", () => Room(("Sock", new ItemData { ACTION = ItemActionType.move, START_POS_ANCHORS = "A1", END_POS_ANCHOR = "E1", ITEM_HOLDER = "Drawer" })),
            "Sock", MakerTexts.HolderMissing("sock", "drawer") },
        { "a holder that does not wait for it", () => Room(
                ("Sock", new ItemData { ACTION = ItemActionType.move, START_POS_ANCHORS = "A1", END_POS_ANCHOR = "E1", ITEM_HOLDER = "Drawer" }),
                ("Drawer", Record(ItemActionType.eraseSprite, "A2"))),
            "Sock", MakerTexts.HolderDoesNotWait("sock", "drawer") },
        { "a holder waiting for what never comes", () => Room(Candle, ("Drawer", new ItemData { ACTION = ItemActionType.eraseSprite, START_POS_ANCHORS = "A2", ITEMS_LIST = "Sock" })),
            "Drawer", MakerTexts.NeverComes("drawer", "sock") },
        { "a holder waiting for a thing that goes elsewhere", () => Room(
                ("Sock", new ItemData { ACTION = ItemActionType.move, START_POS_ANCHORS = "A1", END_POS_ANCHOR = "E1" }),
                ("Drawer", new ItemData { ACTION = ItemActionType.eraseSprite, START_POS_ANCHORS = "A2", ITEMS_LIST = "Sock" })),
            "Drawer", MakerTexts.NeverComes("drawer", "sock") },
        { "a binned thing going into a holder", () => Room(
                ("Sock", new ItemData { ACTION = ItemActionType.dispose, START_POS_ANCHORS = "A1", ITEM_HOLDER = "Drawer" }),
                ("Drawer", new ItemData { ACTION = ItemActionType.eraseSprite, START_POS_ANCHORS = "A2", ITEMS_LIST = "Sock" })),
            "Sock", MakerTexts.OnlyMovedGoIn("sock") },
        { "a swapped thing waiting for the wrong picture", () => Room(
                ("Cup_A", new ItemData { ACTION = ItemActionType.moveAndChangeSprite, START_POS_ANCHORS = "A1", END_POS_ANCHOR = "E1", ITEM_HOLDER = "Lid_A" }),
                ("Lid_A", new ItemData { ACTION = ItemActionType.changeSprite, START_POS_ANCHORS = "A2", END_POS_ANCHOR = "E2", ITEMS_LIST = "Cup_A" })),
            "Lid_A", MakerTexts.NeverComes("lid", "cup") },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_room_that_cannot_be_finished_is_refused_on_its_thing(string why, Func<RoomLayout> room, string? key, string text)
    {
        var problems = RoomCheck.Problems(room());
        // Looks for the expected problem among those found, because one mistake may lead to
        // others. Key and text must both match, so the right words on the wrong thing still fail.
        Assert.True(problems.Contains(new RoomProblem(key, text)), $"{why}: got {string.Join(" | ", problems)}");
        // Holds for each problem found, not only the expected one: its text has to end as a
        // sentence.
        Assert.All(problems, p => Assert.EndsWith(".", p.Text));
    }

    [Fact]
    public void A_room_of_every_kind_of_task_passes()
    {
        // Pillow_A turns into Pillow_B when it is put away, so Lid_A lists Pillow_B while the
        // pillow's own key stays Pillow_A. The pillow also has two starts, A2 and A5, joined by a
        // semicolon.
        var room = Room(
            ("Candle", Record(ItemActionType.move, "A1", "E1")),
            ("Pillow_A", new ItemData { ACTION = ItemActionType.moveAndChangeSprite, START_POS_ANCHORS = "A2;A5", END_POS_ANCHOR = "E2", ITEM_HOLDER = "Lid_A" }),
            ("Lid_A", new ItemData { ACTION = ItemActionType.changeSprite, START_POS_ANCHORS = "A3", END_POS_ANCHOR = "E3", ITEMS_LIST = "Pillow_B" }),
            ("Cup", Record(ItemActionType.dispose, "A4")),
            ("Frame", new ItemData { ACTION = ItemActionType.rotate, START_POS_ANCHORS = "Low2", START_ROT = 20, END_ROT = 0 }),
            ("Cobweb*1", Record(ItemActionType.clean, "C1", tool: ToolType.duster)),
            ("Dirt*1", Record(ItemActionType.clean, "C2", tool: ToolType.brush)),
            ("Stain*1", Record(ItemActionType.clean, "C3", tool: ToolType.sponge)));
        // Room only gives the anchors of Places, which lack Low2 and the three C places named
        // above. They are added to a copy, so the dictionary shared by the other tests stays
        // unchanged.
        var places = new Dictionary<string, Vector2>(Places) { ["Low2"] = new(0, -300), ["C1"] = new(100, 300), ["C2"] = new(200, -300), ["C3"] = new(-200, 100) };
        // The layout is built again around the wider anchors, with the other values taken from the
        // first one. Checking the first layout would leave four things without a known start.
        room = new RoomLayout
        {
            Room = room.Room,
            Background = room.Background,
            PictureShiftY = 0,
            PictureSize = room.PictureSize,
            Anchors = places,
            Bin = room.Bin,
            ToolSlots = room.ToolSlots,
            TopLeftBorder = room.TopLeftBorder,
            Items = room.Items,
        };
        Assert.Empty(RoomCheck.Problems(room));
    }

    /// <summary>
    /// Each cactus names the other's tidy place as its second one, so whichever goes first, a place
    /// is left for the other. The refused row with twins differs only in that Cactus*2 has no
    /// second place: if Cactus*1 took E2, Cactus*2 could not go to E1.
    /// </summary>
    [Fact]
    public void Twins_that_take_each_others_places_pass()
    {
        var room = Room(
            ("Cactus*1", new ItemData { ACTION = ItemActionType.move, START_POS_ANCHORS = "A1", END_POS_ANCHOR = "E1", END_POS_ANCHOR2 = "E2" }),
            ("Cactus*2", new ItemData { ACTION = ItemActionType.move, START_POS_ANCHORS = "A2", END_POS_ANCHOR = "E2", END_POS_ANCHOR2 = "E1" }));
        Assert.Empty(RoomCheck.Problems(room));
    }

    /// <summary>
    /// Runs the check on the game's own rooms, so a rule made too strict for them fails here with
    /// the number of the room.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryRoom.Numbers), MemberType = typeof(EveryRoom))]
    public void Every_built_in_room_passes(int room) => Assert.Empty(RoomCheck.Problems(RoomLayout.Load(room)));
}
