/*
 * Fills a dictionary with the tasks of one room, each a string key paired with an ItemData that
 * says what action applies, where the item starts and, for actions that need it, where it ends.
 * The bare names such as clean, move and duster come from the two static imports. Tasks refer to
 * each other only by text: a container lists its contents in ITEMS_LIST, and each content item
 * names the container in ITEM_HOLDER. Insertion order is the task order, so moving a line changes
 * the build sequence.
 */
using static Quillmere.Game.Content.ItemActionType;
using static Quillmere.Game.Content.ToolType;

namespace Quillmere.Game.Content.Rooms;

/// <summary>Room 2: 27 tasks, in the order they are built.</summary>
internal static class Room2Catalogue
{
    /// <summary>
    /// Adds to the caller's dictionary and returns nothing. Add throws on a key that is already
    /// present, so the dictionary must not yet hold any of these keys; a second call on the same
    /// one stops at "Cobweb*1".
    /// </summary>
    public static void Fill(OrderedDictionary<string, ItemData> room)
    {
        // The number after the asterisk keeps keys unique when the same kind of item occurs more
        // than once. START_POS_ANCHORS is a single string in which semicolons separate anchor
        // names, here A1 and A2.
        room.Add("Cobweb*1", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A1;A2" });
        room.Add("Cobweb*2", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A3;A4" });
        room.Add("Stain*1", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(45, 45), START_POS_ANCHORS = "A5" });
        room.Add("Stain*2", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(45, 45), START_POS_ANCHORS = "A6;A7" });
        room.Add("Dirt*1", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(35, 35), START_POS_ANCHORS = "A8" });
        room.Add("Dirt*2", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(35, 35), START_POS_ANCHORS = "A9" });
        // The five names here must match the keys of the next five tasks letter for letter, and
        // each of those names "Door" in return. Renaming an item means editing its key and this
        // list together.
        room.Add("Door", new ItemData { ACTION = eraseSprite, SCALE = new(36, 35), START_POS_ANCHORS = "A10", ITEMS_LIST = "HairCurlers;HairBrushRound;HairGel;HairDryer;HairBrushFlat" });
        room.Add("HairCurlers", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A22;A36", END_POS_ANCHOR = "E12", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Door", DESTROY_WITH_I_H = true });
        room.Add("HairBrushRound", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A23;A35", END_POS_ANCHOR = "E13", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Door", DESTROY_WITH_I_H = true });
        room.Add("HairGel", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A25", START_ROT = 90, END_POS_ANCHOR = "E15", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Door", DESTROY_WITH_I_H = true });
        room.Add("HairDryer", new ItemData { ACTION = move, SCALE = new(30, 30), START_POS_ANCHORS = "A26;A37", END_POS_ANCHOR = "E16", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Door", DESTROY_WITH_I_H = true });
        room.Add("HairBrushFlat", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A27", START_ROT = 90, END_POS_ANCHOR = "E17", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Door", DESTROY_WITH_I_H = true });
        // A second container, linked to the five clothing tasks below in the same two-way manner
        // as Door. Unlike Door it has an end anchor and an end rotation.
        room.Add("DoorWashingMachine_A", new ItemData { ACTION = changeSprite, SCALE = new(40, 40), START_POS_ANCHORS = "A34", END_POS_ANCHOR = "E11", END_ROT = 90f, ITEMS_LIST = "Shorts;Sweater;Benkica;Sock1;Sock2" });
        // Clothes held by the washing machine end at factor 0.701 and leave DESTROY_WITH_I_H
        // unset, whereas the hair items held by Door use 0.001 and set it to true.
        room.Add("Shorts", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A11", END_POS_ANCHOR = "E1", END_SCALE_FACTOR = 0.701f, ITEM_HOLDER = "DoorWashingMachine_A" });
        room.Add("Sweater", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A12", END_POS_ANCHOR = "E2", END_SCALE_FACTOR = 0.701f, ITEM_HOLDER = "DoorWashingMachine_A" });
        room.Add("Benkica", new ItemData { ACTION = move, SCALE = new(40, 40), START_POS_ANCHORS = "A13", END_POS_ANCHOR = "E3", END_SCALE_FACTOR = 0.701f, ITEM_HOLDER = "DoorWashingMachine_A" });
        room.Add("Sock1", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A14", END_POS_ANCHOR = "E4", END_SCALE_FACTOR = 0.701f, ITEM_HOLDER = "DoorWashingMachine_A" });
        room.Add("Sock2", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A15", END_POS_ANCHOR = "E5", END_SCALE_FACTOR = 0.701f, ITEM_HOLDER = "DoorWashingMachine_A" });
        // Apple1 and Apple2 are separate keys without an asterisk, and each has one end anchor of
        // its own, E6 and E7, with no second one.
        room.Add("Apple1", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A16;A17", END_POS_ANCHOR = "E6" });
        room.Add("Apple2", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A18;A19", END_POS_ANCHOR = "E7" });
        room.Add("ShampooPurple", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A20", END_POS_ANCHOR = "E8" });
        room.Add("Sponge", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A21;A24", END_POS_ANCHOR = "E9" });
        room.Add("SoapBotle", new ItemData { ACTION = move, SCALE = new(36, 36), START_POS_ANCHORS = "A28", END_POS_ANCHOR = "E10" });
        // An END_ROT of 0.01f is nearly upright yet not equal to zero, so an exact comparison with
        // 0 does not match it.
        room.Add("Towel_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(36, 36), START_POS_ANCHORS = "A29", END_POS_ANCHOR = "E14", END_ROT = 0.01f });
        room.Add("HeartBottle_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(42, 42), START_POS_ANCHORS = "A30", END_POS_ANCHOR = "E18", END_ROT = 0.01f });
        room.Add("ToothBrush_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(36, 36), START_POS_ANCHORS = "A31", END_POS_ANCHOR = "E19", END_ROT = 0.01f });
        room.Add("ToothPaste_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(36, 36), START_POS_ANCHORS = "A32", START_ROT = 90, END_POS_ANCHOR = "E20", END_ROT = 0.01f });
    }
}
