/*
 * Fills the caller's dictionary with one room's tasks, grouped mostly by action: cleaning,
 * disposal, moving, then sprite changes. Cleaning tasks carry a tool, disposal tasks have only a
 * scale and start anchors, and the remaining tasks also have an end anchor. Two containers, Door_A
 * and BreadBoxLid_A, are tied to their contents by matching strings in ITEMS_LIST and ITEM_HOLDER.
 * Some contents are added before their container, so a holder name cannot be resolved reliably
 * until the whole room is filled.
 */
using static Quillmere.Game.Content.ItemActionType;
using static Quillmere.Game.Content.ToolType;

namespace Quillmere.Game.Content.Rooms;

/// <summary>Room 3: 30 tasks, in the order they are built.</summary>
internal static class Room3Catalogue
{
    /// <summary>
    /// Expects a dictionary without any of these keys, since Add throws on a duplicate. Other rooms
    /// use the same keys, "Cobweb*1" among them, so each room needs its own dictionary.
    /// </summary>
    public static void Fill(OrderedDictionary<string, ItemData> room)
    {
        room.Add("Cobweb*1", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(36, 36), START_POS_ANCHORS = "A1" });
        room.Add("Cobweb*2", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(36, 36), START_POS_ANCHORS = "A2" });
        room.Add("Dirt*1", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(36, 36), START_POS_ANCHORS = "A3" });
        room.Add("Dirt*2", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(36, 36), START_POS_ANCHORS = "A4" });
        room.Add("Stain*1", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(36, 36), START_POS_ANCHORS = "A5" });
        room.Add("Stain*2", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(36, 36), START_POS_ANCHORS = "A6" });
        // This stain uses A32, the highest start anchor in the room, although it is added seventh.
        // Anchor numbers are labels and do not have to follow the task order.
        room.Add("Stain*3", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(36, 36), START_POS_ANCHORS = "A32" });
        room.Add("AppleBad*1", new ItemData { ACTION = dispose, SCALE = new(42, 42), START_POS_ANCHORS = "A7" });
        room.Add("AppleBad*2", new ItemData { ACTION = dispose, SCALE = new(42, 42), START_POS_ANCHORS = "A8" });
        room.Add("CrumpledPaper*1", new ItemData { ACTION = dispose, SCALE = new(42, 42), START_POS_ANCHORS = "A9" });
        room.Add("CrumpledPaper*2", new ItemData { ACTION = dispose, SCALE = new(42, 42), START_POS_ANCHORS = "A10" });
        room.Add("BrokenPlate", new ItemData { ACTION = dispose, SCALE = new(42, 42), START_POS_ANCHORS = "A11" });
        room.Add("BananaBad", new ItemData { ACTION = dispose, SCALE = new(36, 36), START_POS_ANCHORS = "A12" });
        // Cup names Door_A as its holder five entries before Door_A itself is added.
        room.Add("Cup", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A13", END_POS_ANCHOR = "E1", ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true });
        // The two cacti are interchangeable: this one ends at E2 with E3 as second anchor, and the
        // other has E3 with E2. TEMPLATE2 holds "Cactus", the key without its asterisk suffix.
        // Change an end anchor in one line and the other line must change too, or the pair no
        // longer mirrors.
        room.Add("Cactus*1", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A14", END_POS_ANCHOR = "E2", END_POS_ANCHOR2 = "E3", TEMPLATE2 = "Cactus" });
        room.Add("Cactus*2", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A15", END_POS_ANCHOR = "E3", END_POS_ANCHOR2 = "E2", TEMPLATE2 = "Cactus" });
        room.Add("Vinegar", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A16;A17", END_POS_ANCHOR = "E4" });
        room.Add("Bread", new ItemData { ACTION = move, SCALE = new(42, 42), START_POS_ANCHORS = "A18", END_POS_ANCHOR = "E5", ITEM_HOLDER = "BreadBoxLid_A", DESTROY_WITH_I_H = true });
        // Not each name in this list is a key in the dictionary. Cup is, but Cup2_B and Plate_B
        // belong with the tasks keyed Cup2_A and Plate_A, which both name Door_A as holder and use
        // moveAndChangeSprite. A direct key lookup of the list would find Cup alone.
        room.Add("Door_A", new ItemData { ACTION = changeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A19", START_ROT = 90, END_POS_ANCHOR = "E6", END_ROT = 0.01f, ITEMS_LIST = "Cup;Cup2_B;Plate_B" });
        room.Add("BreadBoxLid_A", new ItemData { ACTION = changeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A20", END_POS_ANCHOR = "E7", ITEMS_LIST = "Bread" });
        room.Add("Cup2_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A21", START_ROT = 90, END_POS_ANCHOR = "E8", END_ROT = -1f, ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true });
        room.Add("Plate_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A22", END_POS_ANCHOR = "E9", ITEM_HOLDER = "Door_A", DESTROY_WITH_I_H = true });
        room.Add("Salt_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A23", END_POS_ANCHOR = "E10" });
        room.Add("Heart_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A24", END_POS_ANCHOR = "E11" });
        room.Add("CuttingBoard_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A25", END_POS_ANCHOR = "E12" });
        room.Add("Fork_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(42, 42), START_POS_ANCHORS = "A26;A27", END_POS_ANCHOR = "E13" });
        // The start rotation of 25 ends at 0.01f, a turn of 24.99; Glowe_A mirrors it from -25.
        room.Add("Spoon_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(42, 42), START_POS_ANCHORS = "A28", START_ROT = 25, END_POS_ANCHOR = "E14", END_ROT = 0.01f });
        room.Add("Knife_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A29", END_POS_ANCHOR = "E15" });
        room.Add("Glowe_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A30", START_ROT = -25, END_POS_ANCHOR = "E16", END_ROT = 0.01f });
        room.Add("TeaTowel_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A31", END_POS_ANCHOR = "E17" });
    }
}
