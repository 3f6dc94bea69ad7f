/*
 * Builds one room's task list by adding ItemData entries to the dictionary passed in, in blocks of
 * cleaning, rotating, moving and disposing. The action decides which fields matter: rotating tasks
 * give an end rotation but no end anchor, moving tasks give an end anchor, and disposal tasks give
 * neither. No task here is held in a container, so the only links between entries are the mirrored
 * end anchors of the cactus and coffee cup pairs. Anchor names such as A1 recur in other rooms and
 * identify a place only together with the room.
 */
using static Quillmere.Game.Content.ItemActionType;
using static Quillmere.Game.Content.ToolType;

namespace Quillmere.Game.Content.Rooms;

/// <summary>Room 4: 35 tasks, in the order they are built.</summary>
internal static class Room4Catalogue
{
    /// <summary>
    /// Entries are added one at a time with no rollback, so if a key already exists, Add throws and
    /// the entries before it stay in the dictionary.
    /// </summary>
    public static void Fill(OrderedDictionary<string, ItemData> room)
    {
        room.Add("Cobweb*1", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(45, 45), START_POS_ANCHORS = "A1", START_ROT = -25 });
        room.Add("Cobweb*2", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(38, 38), START_POS_ANCHORS = "A2" });
        room.Add("Stain*1", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(45, 45), START_POS_ANCHORS = "A5" });
        // SCALE takes two separate numbers and need not be square: 25 and 35 here, 30 and 25 for
        // the dirt, 30 and 32 for the pictures.
        room.Add("Stain*2", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(25, 35), START_POS_ANCHORS = "A6" });
        room.Add("Dirt*1", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(30, 25), START_POS_ANCHORS = "A3" });
        room.Add("Dirt*2", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(30, 25), START_POS_ANCHORS = "A4" });
        // Rotating tasks state both ends of the turn through START_ROT and END_ROT. Here only the
        // end value, 8, is given, and Picture2 uses the opposite sign.
        room.Add("Picture1", new ItemData { ACTION = rotate, SCALE = new(30, 32), START_POS_ANCHORS = "A7", END_ROT = 8f });
        room.Add("Picture2", new ItemData { ACTION = rotate, SCALE = new(30, 32), START_POS_ANCHORS = "A8", END_ROT = -8f });
        room.Add("Lamp1", new ItemData { ACTION = rotate, SCALE = new(36, 36), START_POS_ANCHORS = "A9", END_ROT = -33f });
        room.Add("Lamp3", new ItemData { ACTION = rotate, SCALE = new(36, 36), START_POS_ANCHORS = "A10", END_ROT = -20f });
        // Both rotations are set and lie on either side of zero: from 5 to -2 is a turn of 7.
        // Crown below goes from -15 to 10, a turn of 25.
        room.Add("Chandelier", new ItemData { ACTION = rotate, SCALE = new(36, 36), START_POS_ANCHORS = "A11", START_ROT = 5, END_ROT = -2f });
        room.Add("Crown", new ItemData { ACTION = rotate, SCALE = new(36, 36), START_POS_ANCHORS = "A12", START_ROT = -15, END_ROT = 10f });
        room.Add("VaseAndFlowers", new ItemData { ACTION = rotate, SCALE = new(30, 30), START_POS_ANCHORS = "A13", END_ROT = 18f });
        room.Add("Blanket_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(36, 36), START_POS_ANCHORS = "A14", END_POS_ANCHOR = "E1" });
        room.Add("BookBlue_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(36, 36), START_POS_ANCHORS = "A15", END_POS_ANCHOR = "E2" });
        // A37 is this task's second start anchor. A36 to A40 occur in this room only as second
        // entries, so removing one leaves its task with a single start anchor.
        room.Add("BookPink_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(36, 36), START_POS_ANCHORS = "A16;A37", END_POS_ANCHOR = "E3" });
        room.Add("Doily_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(36, 36), START_POS_ANCHORS = "A18", END_POS_ANCHOR = "E5" });
        room.Add("Flowers_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(36, 36), START_POS_ANCHORS = "A19;A39", END_POS_ANCHOR = "E6" });
        room.Add("WheelScrew_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(36, 36), START_POS_ANCHORS = "A20;A38", END_POS_ANCHOR = "E7" });
        room.Add("Cushion_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A21", END_POS_ANCHOR = "E8" });
        // The action is changeSprite alone, yet an end anchor is still given, as with the other
        // changeSprite tasks in these catalogues.
        room.Add("Curtain_A", new ItemData { ACTION = changeSprite, SCALE = new(45, 45), START_POS_ANCHORS = "A17", END_POS_ANCHOR = "E4" });
        // The cactus pair swaps E9 and E10 between first and second end anchor, and TEMPLATE2
        // names the shared base "Cactus". Keep both lines in step when an anchor changes.
        room.Add("Cactus*1", new ItemData { ACTION = move, SCALE = new(45, 45), START_POS_ANCHORS = "A22", END_POS_ANCHOR = "E9", END_POS_ANCHOR2 = "E10", TEMPLATE2 = "Cactus" });
        room.Add("Cactus*2", new ItemData { ACTION = move, SCALE = new(45, 45), START_POS_ANCHORS = "A23", END_POS_ANCHOR = "E10", END_POS_ANCHOR2 = "E9", TEMPLATE2 = "Cactus" });
        room.Add("CandleBlue", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A24", END_POS_ANCHOR = "E11" });
        room.Add("CandleWhite", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A25", END_POS_ANCHOR = "E12" });
        room.Add("TeddyBear", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A26", END_POS_ANCHOR = "E13" });
        // The same mirrored arrangement as the cacti, with E14 and E15. Each cup also has two
        // start anchors, which are not shared with the other cup.
        room.Add("CoffeeCup*1", new ItemData { ACTION = move, SCALE = new(45, 45), START_POS_ANCHORS = "A27;A40", END_POS_ANCHOR = "E14", END_POS_ANCHOR2 = "E15", TEMPLATE2 = "CoffeeCup" });
        room.Add("CoffeeCup*2", new ItemData { ACTION = move, SCALE = new(45, 45), START_POS_ANCHORS = "A28;A36", END_POS_ANCHOR = "E15", END_POS_ANCHOR2 = "E14", TEMPLATE2 = "CoffeeCup" });
        room.Add("Kitty", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A29", END_POS_ANCHOR = "E16" });
        // Disposal tasks need no end anchor or rotation; scale and start anchors are all they set.
        room.Add("AppleBad*1", new ItemData { ACTION = dispose, SCALE = new(45, 45), START_POS_ANCHORS = "A30" });
        room.Add("AppleBad*2", new ItemData { ACTION = dispose, SCALE = new(45, 45), START_POS_ANCHORS = "A31" });
        room.Add("Paper", new ItemData { ACTION = dispose, SCALE = new(36, 36), START_POS_ANCHORS = "A32" });
        room.Add("CrumpledPaper1*1", new ItemData { ACTION = dispose, SCALE = new(36, 36), START_POS_ANCHORS = "A33" });
        room.Add("CrumpledPaper1*2", new ItemData { ACTION = dispose, SCALE = new(36, 36), START_POS_ANCHORS = "A34" });
        room.Add("BananaBad", new ItemData { ACTION = dispose, SCALE = new(36, 36), START_POS_ANCHORS = "A35" });
    }
}
