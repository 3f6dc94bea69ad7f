/*
 * Fills the dictionary it is given with one room's tasks, from cleaning and disposal through
 * rotating and moving to sprite changes. Two kinds of link join the entries, both made of plain
 * strings that the compiler does not check. Three pairs of items name each other in TEMPLATE2 and
 * swap their end anchors, and seven toys share one holder, ToyChestLid_A, which lists them in
 * turn. The toys are added before their holder, so these links can be followed only once filling
 * is complete.
 */
using static Quillmere.Game.Content.ItemActionType;
using static Quillmere.Game.Content.ToolType;

namespace Quillmere.Game.Content.Rooms;

/// <summary>Room 6: 39 tasks, in the order they are built.</summary>
internal static class Room6Catalogue
{
    /// <summary>
    /// Each call expects a dictionary free of these keys, because Add throws on a duplicate.
    /// Entries already added remain if that happens.
    /// </summary>
    public static void Fill(OrderedDictionary<string, ItemData> room)
    {
        room.Add("Cobweb*1", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A1;A2" });
        room.Add("Cobweb*2", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A3" });
        room.Add("Cobweb*3", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A4" });
        room.Add("Stain*1", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(35, 35), START_POS_ANCHORS = "A5" });
        room.Add("Stain*2", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(35, 35), START_POS_ANCHORS = "A6;A7" });
        room.Add("Dirt*1", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(30, 25), START_POS_ANCHORS = "A8" });
        room.Add("Dirt*2", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(30, 25), START_POS_ANCHORS = "A9" });
        room.Add("Apple*1", new ItemData { ACTION = dispose, SCALE = new(42, 42), START_POS_ANCHORS = "A10" });
        room.Add("Apple*2", new ItemData { ACTION = dispose, SCALE = new(42, 42), START_POS_ANCHORS = "A11" });
        room.Add("Banana", new ItemData { ACTION = dispose, SCALE = new(35, 35), START_POS_ANCHORS = "A12" });
        room.Add("CrumpledPaper*1", new ItemData { ACTION = dispose, SCALE = new(42, 42), START_POS_ANCHORS = "A13" });
        room.Add("CrumpledPaper*2", new ItemData { ACTION = dispose, SCALE = new(42, 42), START_POS_ANCHORS = "A14" });
        room.Add("BrokenPlate", new ItemData { ACTION = dispose, SCALE = new(35, 35), START_POS_ANCHORS = "A15" });
        // The rotating tasks in this room start tilted and end at 0.01f: here -13 to 0.01 is a
        // turn of 13.01, and "O" below, from 70, turns 69.99. Room 4 does the reverse for most of
        // its rotating tasks, giving only a tilted end value.
        room.Add("Poster", new ItemData { ACTION = rotate, SCALE = new(35, 35), START_POS_ANCHORS = "A16", START_ROT = -13, END_ROT = 0.01f });
        room.Add("MushrumShade", new ItemData { ACTION = rotate, SCALE = new(35, 35), START_POS_ANCHORS = "A17", START_ROT = -20, END_ROT = 0.01f });
        room.Add("O", new ItemData { ACTION = rotate, SCALE = new(35, 35), START_POS_ANCHORS = "A18", START_ROT = 70, END_ROT = 0.01f });
        room.Add("Note", new ItemData { ACTION = rotate, SCALE = new(35, 35), START_POS_ANCHORS = "A19", START_ROT = 15, END_ROT = 0.01f });
        room.Add("Painting", new ItemData { ACTION = rotate, SCALE = new(35, 35), START_POS_ANCHORS = "A20", START_ROT = 13, END_ROT = 0.01f });
        // Start and end rotation are both 90, so the net turn is zero. The end value is still
        // written out, as it is for the flower pots at -90 and for Puppy at 90.
        room.Add("TeaPot", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A21;A22", START_ROT = 90, END_POS_ANCHOR = "E1", END_ROT = 90f });
        room.Add("LavaLamp", new ItemData { ACTION = move, SCALE = new(30, 30), START_POS_ANCHORS = "A23", END_POS_ANCHOR = "E2" });
        // FlowerPot1 and FlowerPot2 are different templates that can trade places: this one has E3
        // then E4, the other E4 then E3, and each names the other in TEMPLATE2. The cacti of rooms
        // 3 and 4 share one template, so there the field holds the common base name instead.
        // Renaming either pot means changing its key and the other pot's TEMPLATE2.
        room.Add("FlowerPot1", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A24;A25", START_ROT = -90, END_POS_ANCHOR = "E3", END_ROT = -90f, END_POS_ANCHOR2 = "E4", TEMPLATE2 = "FlowerPot2" });
        room.Add("FlowerPot2", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A26;A27", START_ROT = -90, END_POS_ANCHOR = "E4", END_ROT = -90f, END_POS_ANCHOR2 = "E3", TEMPLATE2 = "FlowerPot1" });
        // The Lego pair follows the same swap with E5 and E6. Only the end anchors mirror; the
        // start anchors are separate, one for Lego1 and two for Lego2.
        room.Add("Lego1", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A28", END_POS_ANCHOR = "E5", END_POS_ANCHOR2 = "E6", TEMPLATE2 = "Lego2" });
        room.Add("Lego2", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A29;A30", END_POS_ANCHOR = "E6", END_POS_ANCHOR2 = "E5", TEMPLATE2 = "Lego1" });
        room.Add("Puppy", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A31", START_ROT = 90, END_POS_ANCHOR = "E7", END_ROT = 90f });
        room.Add("Kitty", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A32", END_POS_ANCHOR = "E8" });
        room.Add("TeddyBear", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A33", END_POS_ANCHOR = "E9" });
        // The third swapping pair, using E11 and E12. E10 lies outside it and belongs to
        // LetterBricks.
        room.Add("TeaCup1", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A36;A37", END_POS_ANCHOR = "E11", END_POS_ANCHOR2 = "E12", TEMPLATE2 = "TeaCup2" });
        room.Add("TeaCup2", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A38;A39", END_POS_ANCHOR = "E12", END_POS_ANCHOR2 = "E11", TEMPLATE2 = "TeaCup1" });
        // First of seven toys that name ToyChestLid_A as holder, end at a factor of 0.001 and set
        // DESTROY_WITH_I_H. Even inside the chest each toy has its own end anchor, here E10 and
        // then E13 to E18.
        room.Add("LetterBricks", new ItemData { ACTION = move, SCALE = new(45, 45), START_POS_ANCHORS = "A34;A35", END_POS_ANCHOR = "E10", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true });
        room.Add("Ball", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A40", END_POS_ANCHOR = "E13", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true });
        room.Add("RubberDucky", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A41", END_POS_ANCHOR = "E14", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true });
        room.Add("Airplane", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A42", END_POS_ANCHOR = "E15", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true });
        room.Add("Car", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A43", END_POS_ANCHOR = "E16", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true });
        room.Add("Elephant", new ItemData { ACTION = move, SCALE = new(25, 25), START_POS_ANCHORS = "A44", END_POS_ANCHOR = "E17", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true });
        room.Add("Octopuss", new ItemData { ACTION = move, SCALE = new(25, 25), START_POS_ANCHORS = "A45", END_POS_ANCHOR = "E18", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "ToyChestLid_A", DESTROY_WITH_I_H = true });
        // The list holds the same seven names as the toys above but in another order, with
        // LetterBricks fourth rather than first. Spelling must match the keys exactly, including
        // "Octopuss". A toy added to or removed from the chest needs both its own ITEM_HOLDER and
        // this list updated.
        room.Add("ToyChestLid_A", new ItemData { ACTION = changeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A46", END_POS_ANCHOR = "E19", END_ROT = 0.01f, ITEMS_LIST = "Ball;RubberDucky;Airplane;LetterBricks;Car;Elephant;Octopuss" });
        // This is the one END_ROT written as exactly 0f in these catalogues; other upright end
        // values use 0.01f. The two differ under an exact comparison with zero.
        room.Add("Book_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A47", END_POS_ANCHOR = "E20", END_ROT = 0f });
        room.Add("Book2_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A48", END_POS_ANCHOR = "E21", END_ROT = 90f });
    }
}
