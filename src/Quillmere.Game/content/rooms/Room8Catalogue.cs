/*
 * Holds one room as plain data: Fill adds an ItemData per task to the caller's dictionary, and
 * Item and CleaningTool act the tasks out. ACTION decides which other fields matter: a clean entry
 * names a TOOL, a rotate entry an END_ROT, and an entry that travels an END_POS_ANCHOR. Containers
 * and contents are tied together by name in both directions, ITEMS_LIST on the container and
 * ITEM_HOLDER on each content, so renaming a key means changing both ends. Start anchors run from
 * A1 to A39 and end anchors from E1 to E25, with none used twice.
 */
using static Quillmere.Game.Content.ItemActionType;
using static Quillmere.Game.Content.ToolType;

namespace Quillmere.Game.Content.Rooms;

/// <summary>Room 8: 39 tasks, in the order they are built.</summary>
internal static class Room8Catalogue
{
    /// <summary>
    /// The caller owns the dictionary and must pass it without these keys: Add throws on a key that
    /// is already there, so a second call on the same dictionary fails at its first line.
    /// </summary>
    public static void Fill(OrderedDictionary<string, ItemData> room)
    {
        // Clean entries have no end anchor because the item never travels and does not answer a
        // press. It fades when a CleaningTool let go over it sends FadeOut_CleaningTool. Duster,
        // sponge and brush get three patches each.
        room.Add("Cobweb*1", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A1" });
        room.Add("Cobweb*2", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A2" });
        room.Add("Cobweb*3", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A3" });
        room.Add("Stain*1", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(45, 45), START_POS_ANCHORS = "A4" });
        room.Add("Stain*2", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(45, 45), START_POS_ANCHORS = "A5" });
        room.Add("Stain*3", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(30, 40), START_POS_ANCHORS = "A6" });
        room.Add("Dirt*1", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(30, 25), START_POS_ANCHORS = "A7" });
        room.Add("Dirt*2", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(30, 25), START_POS_ANCHORS = "A8" });
        room.Add("Dirt*3", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(30, 25), START_POS_ANCHORS = "A9" });
        // EraseSprite fades the drawer only when each listed name is a direct child of it,
        // compared letter for letter. The spelling here must therefore equal the keys of the three
        // jewellery entries at the end, Bracelete included.
        room.Add("Drawer", new ItemData { ACTION = eraseSprite, SCALE = new(36, 36), START_POS_ANCHORS = "A10", ITEMS_LIST = "Bracelete;Necklace;Tiara" });
        // The door swaps its picture only after all nine listed items have been recorded as
        // placed; until then a tap just plays the error sound. The order of names is free, but
        // each needs an entry below with Door_A as its ITEM_HOLDER, or the door can never be
        // finished.
        room.Add("Door_A", new ItemData { ACTION = changeSprite, SCALE = new(34, 35), START_POS_ANCHORS = "A11", END_POS_ANCHOR = "E1", END_ROT = 0.01f, ITEMS_LIST = "Comb;Wig2;Wig1;HairStraightener;HairCurlers;HairDryer;HairBrushFlat;HairBrushRound;Powder" });
        // A changeSprite entry needs an END_POS_ANCHOR although the item is only tapped:
        // ChangeSprite hangs the new picture on that anchor and does not test it for null.
        room.Add("Perfume_A", new ItemData { ACTION = changeSprite, SCALE = new(55, 55), START_POS_ANCHORS = "A12", END_POS_ANCHOR = "E2", END_ROT = 0.01f });
        room.Add("Poster_A", new ItemData { ACTION = changeSprite, SCALE = new(21, 22), START_POS_ANCHORS = "A13", END_POS_ANCHOR = "E3", END_ROT = 0.01f });
        // The second picture takes the item's scale times END_SCALE_FACTOR, so 51 at 0.7 comes out
        // at 35.7. Entries that leave the factor out rely on the default.
        room.Add("GreenBook_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(51, 51), START_POS_ANCHORS = "A14", END_POS_ANCHOR = "E4", END_SCALE_FACTOR = 0.7f });
        room.Add("PinkBook_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(51, 51), START_POS_ANCHORS = "A15", END_POS_ANCHOR = "E5", END_SCALE_FACTOR = 0.7f });
        room.Add("Shoe_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(36, 36), START_POS_ANCHORS = "A16", START_ROT = -90, END_POS_ANCHOR = "E6", END_ROT = 0.01f });
        room.Add("Brush_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(33, 33), START_POS_ANCHORS = "A17", END_POS_ANCHOR = "E7", END_ROT = 0.01f });
        room.Add("Flower_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(30, 30), START_POS_ANCHORS = "A18", END_POS_ANCHOR = "E8", END_ROT = 0.01f });
        room.Add("EyeShadow_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(30, 30), START_POS_ANCHORS = "A19", END_POS_ANCHOR = "E9", END_ROT = 0.01f });
        room.Add("Brush2_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(33, 33), START_POS_ANCHORS = "A20", END_POS_ANCHOR = "E10", END_ROT = 0.01f });
        // Rotate entries turn in place from START_ROT to END_ROT by the shorter way: here from 5
        // to -2, a turn of -7, and for Picture2 from -18 to -3, a turn of +15.
        room.Add("Chandelier", new ItemData { ACTION = rotate, SCALE = new(40, 40), START_POS_ANCHORS = "A21", START_ROT = 5, END_ROT = -2f });
        room.Add("Lamp", new ItemData { ACTION = rotate, SCALE = new(30, 30), START_POS_ANCHORS = "A22", END_ROT = 5f });
        room.Add("Picture1", new ItemData { ACTION = rotate, SCALE = new(25, 25), START_POS_ANCHORS = "A23", END_ROT = -9f });
        room.Add("Picture2", new ItemData { ACTION = rotate, SCALE = new(30, 30), START_POS_ANCHORS = "A24", START_ROT = -18, END_ROT = -3f });
        // A move entry keeps its own entity and picture on the end anchor, where
        // moveAndChangeSprite replaces it with a second picture.
        room.Add("CandlePink", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A25", END_POS_ANCHOR = "E11" });
        room.Add("CandleWhite", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A26", END_POS_ANCHOR = "E12" });
        // An item with an ITEM_HOLDER is refused at its main anchor once that holder is gone.
        // Door_A waits for its contents before it changes, so the two rules fit together only
        // while both lists agree.
        room.Add("Powder", new ItemData { ACTION = move, SCALE = new(32, 32), START_POS_ANCHORS = "A27", END_POS_ANCHOR = "E13", END_SCALE_FACTOR = 0.8f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true });
        room.Add("Perfume2", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A28", END_POS_ANCHOR = "E14" });
        room.Add("HairBrushRound", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A29", END_POS_ANCHOR = "E15", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true });
        room.Add("HairBrushFlat", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A30", START_ROT = 90, END_POS_ANCHOR = "E16", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true });
        room.Add("HairDryer", new ItemData { ACTION = move, SCALE = new(28, 28), START_POS_ANCHORS = "A31", END_POS_ANCHOR = "E17", END_SCALE_FACTOR = 0.6f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true });
        room.Add("HairCurlers", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A32", END_POS_ANCHOR = "E18", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true });
        room.Add("HairStraightener", new ItemData { ACTION = move, SCALE = new(30, 30), START_POS_ANCHORS = "A33", END_POS_ANCHOR = "E19", END_SCALE_FACTOR = 0.7f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true });
        room.Add("Wig1", new ItemData { ACTION = move, SCALE = new(30, 30), START_POS_ANCHORS = "A34", END_POS_ANCHOR = "E20", END_SCALE_FACTOR = 0.8f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true });
        room.Add("Wig2", new ItemData { ACTION = move, SCALE = new(30, 30), START_POS_ANCHORS = "A35", END_POS_ANCHOR = "E21", END_SCALE_FACTOR = 0.8f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true });
        room.Add("Comb", new ItemData { ACTION = move, SCALE = new(33, 33), START_POS_ANCHORS = "A36", END_POS_ANCHOR = "E22", END_SCALE_FACTOR = 0.8f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true });
        // DESTROY_WITH_I_H has to stay true for the drawer's contents: it makes the placed item a
        // child of Drawer, which is what EraseSprite looks for and what lets the item fade along
        // with it. The factor 0.45 takes a scale of 33 down to 14.85.
        room.Add("Bracelete", new ItemData { ACTION = move, SCALE = new(33, 33), START_POS_ANCHORS = "A37", END_POS_ANCHOR = "E23", END_SCALE_FACTOR = 0.45f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true });
        room.Add("Necklace", new ItemData { ACTION = move, SCALE = new(33, 33), START_POS_ANCHORS = "A38", END_POS_ANCHOR = "E24", END_SCALE_FACTOR = 0.45f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true });
        room.Add("Tiara", new ItemData { ACTION = move, SCALE = new(33, 33), START_POS_ANCHORS = "A39", END_POS_ANCHOR = "E25", END_SCALE_FACTOR = 0.45f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true });
    }
}
