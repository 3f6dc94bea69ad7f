/*
 * Adds one room's tasks to a dictionary supplied by the caller, keyed by item name and grouped by
 * action. Every entry stands alone: there are no containers, no held items and no second end
 * anchors, so a task can be edited without touching another, provided its key stays unique. What
 * varies is the start and end state, given through anchors, rotations and, for three books, an end
 * scale factor. Entry order is kept by the dictionary and is the order in which the tasks are
 * built.
 */
using static Quillmere.Game.Content.ItemActionType;
using static Quillmere.Game.Content.ToolType;

namespace Quillmere.Game.Content.Rooms;

/// <summary>Room 5: 35 tasks, in the order they are built.</summary>
internal static class Room5Catalogue
{
    /// <summary>
    /// The dictionary must exist and must not contain these keys: calling Add on null or with a
    /// repeated key throws. Nothing is returned; the caller reads the result from the same
    /// dictionary.
    /// </summary>
    public static void Fill(OrderedDictionary<string, ItemData> room)
    {
        // Cleaning tasks may start rotated, here by 85, but set no end rotation. The tool follows
        // the kind of dirt: duster for cobwebs, sponge for stains and brush for dirt.
        room.Add("Cobweb*1", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A1", START_ROT = 85 });
        room.Add("Cobweb*2", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A2", START_ROT = 20 });
        room.Add("Cobweb*3", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A3;A4", START_ROT = 65 });
        room.Add("Stain*1", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(35, 35), START_POS_ANCHORS = "A13;A14" });
        room.Add("Stain*2", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(35, 35), START_POS_ANCHORS = "A15", START_ROT = 32 });
        room.Add("Stain*3", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(30, 30), START_POS_ANCHORS = "A16;A17", START_ROT = 40 });
        room.Add("Dirt*1", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(30, 30), START_POS_ANCHORS = "A44;A45" });
        room.Add("Dirt*2", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(30, 30), START_POS_ANCHORS = "A46" });
        room.Add("Dirt*3", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(30, 30), START_POS_ANCHORS = "A47;A48" });
        // END_ROT is given without START_ROT, so this item has an explicit rotation only for its
        // end state. The value is 91f, not an even quarter turn.
        room.Add("Scissors_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(45, 45), START_POS_ANCHORS = "A5", END_POS_ANCHOR = "E1", END_ROT = 91f });
        room.Add("Pen_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(45, 45), START_POS_ANCHORS = "A6;A7", END_POS_ANCHOR = "E2", END_ROT = 0.01f });
        room.Add("Pencil_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(45, 45), START_POS_ANCHORS = "A8;A9", END_POS_ANCHOR = "E3", END_ROT = 85f });
        room.Add("PinkBook_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(45, 45), START_POS_ANCHORS = "A22", START_ROT = 90, END_POS_ANCHOR = "E9", END_ROT = 0.01f });
        // Three books change size as well as place. As plain products with SCALE, 55 times 0.7
        // gives 38.5 for this one, 45 times 0.8 gives 36 for BlueBook_A, and 45 times 1.2 gives 54
        // for BrownBook_A, the only one whose factor is above 1. PinkBook_A sets no factor.
        room.Add("GreenBook_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(55, 55), START_POS_ANCHORS = "A39", START_ROT = -90, END_POS_ANCHOR = "E13", END_ROT = 0.01f, END_SCALE_FACTOR = 0.7f });
        room.Add("BlueBook_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(45, 45), START_POS_ANCHORS = "A41", START_ROT = -90, END_POS_ANCHOR = "E14", END_ROT = 0.01f, END_SCALE_FACTOR = 0.8f });
        room.Add("BrownBook_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(45, 45), START_POS_ANCHORS = "A42", END_POS_ANCHOR = "E15", END_ROT = 0.01f, END_SCALE_FACTOR = 1.2f });
        room.Add("LampSpring_A", new ItemData { ACTION = changeSprite, SCALE = new(45, 45), START_POS_ANCHORS = "A10", END_POS_ANCHOR = "E4", END_ROT = 42f });
        // This turns from 90 to 0.01f, and E6 is the end anchor even though the action changes
        // only the sprite.
        room.Add("Vase_A", new ItemData { ACTION = changeSprite, SCALE = new(45, 45), START_POS_ANCHORS = "A12", START_ROT = 90, END_POS_ANCHOR = "E6", END_ROT = 0.01f });
        room.Add("Box", new ItemData { ACTION = move, SCALE = new(45, 45), START_POS_ANCHORS = "A11", END_POS_ANCHOR = "E5" });
        room.Add("Quill", new ItemData { ACTION = move, SCALE = new(45, 45), START_POS_ANCHORS = "A18;A19", END_POS_ANCHOR = "E7" });
        room.Add("PinkCandle", new ItemData { ACTION = move, SCALE = new(45, 45), START_POS_ANCHORS = "A20;A21", END_POS_ANCHOR = "E8" });
        room.Add("PalmTree", new ItemData { ACTION = move, SCALE = new(45, 45), START_POS_ANCHORS = "A24", END_POS_ANCHOR = "E10" });
        room.Add("BlueCandle", new ItemData { ACTION = move, SCALE = new(45, 45), START_POS_ANCHORS = "A27;A28", END_POS_ANCHOR = "E11" });
        // Only one cup exists in this room, so the key needs no asterisk suffix and there is no
        // second end anchor to keep in step.
        room.Add("CoffeeCup", new ItemData { ACTION = move, SCALE = new(45, 45), START_POS_ANCHORS = "A33;A34", END_POS_ANCHOR = "E12" });
        room.Add("Paper", new ItemData { ACTION = dispose, SCALE = new(45, 45), START_POS_ANCHORS = "A23" });
        room.Add("BrokenPlate", new ItemData { ACTION = dispose, SCALE = new(45, 45), START_POS_ANCHORS = "A29" });
        room.Add("CrumpledPaper1*1", new ItemData { ACTION = dispose, SCALE = new(45, 45), START_POS_ANCHORS = "A30" });
        room.Add("CrumpledPaper1*2", new ItemData { ACTION = dispose, SCALE = new(45, 45), START_POS_ANCHORS = "A31" });
        // Apple is thrown away here, while Apple1 and Apple2 in room 2 are moved to an end anchor.
        // The ACTION value decides the handling, not the item name.
        room.Add("Apple", new ItemData { ACTION = dispose, SCALE = new(45, 45), START_POS_ANCHORS = "A35;A36" });
        room.Add("Banana", new ItemData { ACTION = dispose, SCALE = new(45, 45), START_POS_ANCHORS = "A37" });
        room.Add("Painting3", new ItemData { ACTION = rotate, SCALE = new(45, 45), START_POS_ANCHORS = "A25", END_ROT = -8f });
        room.Add("Painting2", new ItemData { ACTION = rotate, SCALE = new(45, 45), START_POS_ANCHORS = "A26", END_ROT = 6f });
        // The turn crosses zero, from 8 to -2, which is 10 in all.
        room.Add("Chandelier", new ItemData { ACTION = rotate, SCALE = new(45, 45), START_POS_ANCHORS = "A38", START_ROT = 8, END_ROT = -2f });
        room.Add("Clock", new ItemData { ACTION = rotate, SCALE = new(53, 53), START_POS_ANCHORS = "A43", END_ROT = -5f });
        // An eraseSprite task without ITEMS_LIST, unlike Door in room 2 and Drawer in room 7, so
        // nothing is tied to it. Its scale of 110 is the largest in the room.
        room.Add("Curtain", new ItemData { ACTION = eraseSprite, SCALE = new(110, 110), START_POS_ANCHORS = "A40" });
    }
}
