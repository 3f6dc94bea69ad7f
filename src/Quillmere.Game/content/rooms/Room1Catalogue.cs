/*
 * Fills the first room's catalogue with its item records, each keyed by the item's name. RoomTable
 * holds the method in row 1, and ItemsData.Init runs it only while that room's map is still empty,
 * so later visits share the same records and see any change made to them. Some records refer to
 * others by key: a holder lists its contents and the contents name the holder, so a renamed key
 * has to change on both sides.
 */
using static Quillmere.Game.Content.ItemActionType;
using static Quillmere.Game.Content.ToolType;

namespace Quillmere.Game.Content.Rooms;

/// <summary>Room 1: 24 tasks, in the order they are built.</summary>
internal static class Room1Catalogue
{
    /// <summary>
    /// Add throws on a key that is already there, so the map must come in without these names. A
    /// field left out keeps ItemData's default, such as a start angle of 0 and a scale factor of 1.
    /// </summary>
    public static void Fill(OrderedDictionary<string, ItemData> room)
    {
        // The "*1" keeps keys unique while BaseName still gives "Cobweb". With no END_ROT,
        // EndRotation falls back to the start angle, -45.
        room.Add("Cobweb*1", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(40, 40), START_POS_ANCHORS = "A1;A3", START_ROT = -45 });
        room.Add("Cobweb*2", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(30, 30), START_POS_ANCHORS = "A2" });
        room.Add("Stain*1", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(35, 35), START_POS_ANCHORS = "A4;A5", START_ROT = -170 });
        room.Add("Stain*2", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(30, 30), START_POS_ANCHORS = "A6", START_ROT = 28 });
        room.Add("Dirt*1", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(40, 30), START_POS_ANCHORS = "A7;A9" });
        room.Add("Dirt*2", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(40, 30), START_POS_ANCHORS = "A8" });
        // SecondPictureName turns this key into "Pillow_B", so the "_A" matters.
        room.Add("Pillow_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A18;A34", END_POS_ANCHOR = "E2", END_ROT = 0.01f });
        room.Add("Knob_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A21;A30", END_POS_ANCHOR = "E5", END_ROT = 0.01f });
        room.Add("Blanket_A", new ItemData { ACTION = changeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A23", END_POS_ANCHOR = "E7", END_ROT = 0.01f });
        room.Add("LampShade_A", new ItemData { ACTION = changeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A25", END_POS_ANCHOR = "E9", END_ROT = -90f });
        // The five names in ITEMS_LIST must match the keys of the records below whose ITEM_HOLDER
        // is "Drawer".
        room.Add("Drawer", new ItemData { ACTION = eraseSprite, SCALE = new(37, 35), START_POS_ANCHORS = "A11", START_ROT = 90, END_ROT = 90f, ITEMS_LIST = "Benkica;Sweater;Sock2;Sock1;Shorts" });
        room.Add("Candle", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A24", END_POS_ANCHOR = "E8", END_ROT = 0.01f });
        room.Add("Sweater", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A17;A32", END_POS_ANCHOR = "E1", END_SCALE_FACTOR = 0.6f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true });
        room.Add("Benkica", new ItemData { ACTION = move, SCALE = new(39, 39), START_POS_ANCHORS = "A20", END_POS_ANCHOR = "E4", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true });
        room.Add("Sock2", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A26;A35", END_POS_ANCHOR = "E10", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true });
        room.Add("Sock1", new ItemData { ACTION = move, SCALE = new(45, 45), START_POS_ANCHORS = "A27;A28;A33", END_POS_ANCHOR = "E11", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true });
        room.Add("Shorts", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A19;A31", END_POS_ANCHOR = "E3", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true });
        // END_ROT is needed here: without it EndRotation would return the start angle, -25, and
        // the picture would end as crooked as it began.
        room.Add("Picture1", new ItemData { ACTION = rotate, SCALE = new(45, 45), START_POS_ANCHORS = "A15", START_ROT = -25, END_ROT = 0.01f });
        room.Add("Picture2", new ItemData { ACTION = rotate, SCALE = new(45, 45), START_POS_ANCHORS = "A16", START_ROT = 15, END_ROT = 0.01f });
        room.Add("Picture3", new ItemData { ACTION = rotate, SCALE = new(45, 45), START_POS_ANCHORS = "A14", START_ROT = -15, END_ROT = 0.01f });
        room.Add("Rocket", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A29;A36", START_ROT = 90, END_POS_ANCHOR = "E12", END_ROT = 90f });
        // END_ROT stays at -999, so the end angle is START_ROT, here 0.
        room.Add("PalmTree", new ItemData { ACTION = move, SCALE = new(45, 45), START_POS_ANCHORS = "A10", END_POS_ANCHOR = "E6" });
        room.Add("BabyMonitor", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A12", END_POS_ANCHOR = "E14" });
        room.Add("PictureFrame", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A13", END_POS_ANCHOR = "E15", END_ROT = 0.01f });
    }
}
