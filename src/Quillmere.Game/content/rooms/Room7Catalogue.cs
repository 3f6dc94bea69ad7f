/*
 * Fills the supplied dictionary with one room's tasks, in groups that mostly share an action.
 * Cleaning comes first, then the drawer, rotating, disposal, shoes, furniture and clothing. Drawer
 * is the only container: it lists five items by key, and those five, added last, point back to it
 * through ITEM_HOLDER. Since the two halves of that link lie far apart, changes to the drawer's
 * contents must be made at both ends of the method.
 */
using static Quillmere.Game.Content.ItemActionType;
using static Quillmere.Game.Content.ToolType;

namespace Quillmere.Game.Content.Rooms;

/// <summary>Room 7: 38 tasks, in the order they are built.</summary>
internal static class Room7Catalogue
{
    /// <summary>
    /// Works on the caller's dictionary in place and throws if a key is already there. The keys are
    /// unique only within a room; Shorts, Sock1 and Sock2, for example, also occur in room 2, so
    /// the two catalogues cannot share a dictionary.
    /// </summary>
    public static void Fill(OrderedDictionary<string, ItemData> room)
    {
        room.Add("Cobweb*1", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A1" });
        room.Add("Cobweb*2", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A2", START_ROT = 65 });
        room.Add("Cobweb*3", new ItemData { ACTION = clean, TOOL = duster, SCALE = new(35, 35), START_POS_ANCHORS = "A3" });
        room.Add("Stain*1", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(35, 35), START_POS_ANCHORS = "A4" });
        room.Add("Stain*2", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(35, 35), START_POS_ANCHORS = "A5" });
        // Only START_ROT is set, to 148; cleaning tasks in these catalogues give no end rotation.
        room.Add("Stain*3", new ItemData { ACTION = clean, TOOL = sponge, SCALE = new(35, 35), START_POS_ANCHORS = "A6", START_ROT = 148 });
        room.Add("Dirt*1", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(35, 35), START_POS_ANCHORS = "A7" });
        room.Add("Dirt*2", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(35, 35), START_POS_ANCHORS = "A8" });
        room.Add("Dirt*3", new ItemData { ACTION = clean, TOOL = brush, SCALE = new(35, 35), START_POS_ANCHORS = "A9" });
        // The container is the tenth entry, at index 9, while its contents sit at indexes 33 to
        // 37. The five names must equal those keys exactly. The action is eraseSprite, so unlike
        // ToyChestLid_A in room 6 there is no end anchor or end rotation.
        room.Add("Drawer", new ItemData { ACTION = eraseSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A10", ITEMS_LIST = "Shorts;Sock1;Sock2;Sock3;Sock4" });
        // Pictures start tilted and end at 0.01f, so 15 turns by 14.99 and Picture2, from -10, by
        // 10.01.
        room.Add("Picture1", new ItemData { ACTION = rotate, SCALE = new(35, 35), START_POS_ANCHORS = "A11", START_ROT = 15, END_ROT = 0.01f });
        room.Add("Picture2", new ItemData { ACTION = rotate, SCALE = new(35, 35), START_POS_ANCHORS = "A12", START_ROT = -10, END_ROT = 0.01f });
        room.Add("Picture3", new ItemData { ACTION = rotate, SCALE = new(35, 35), START_POS_ANCHORS = "A13", START_ROT = 20, END_ROT = 0.01f });
        room.Add("BrokenPlate", new ItemData { ACTION = dispose, SCALE = new(35, 35), START_POS_ANCHORS = "A14" });
        room.Add("CrumpledPaper*1", new ItemData { ACTION = dispose, SCALE = new(40, 40), START_POS_ANCHORS = "A15" });
        room.Add("CrumpledPaper*2", new ItemData { ACTION = dispose, SCALE = new(40, 40), START_POS_ANCHORS = "A16" });
        room.Add("CrumpledPaper*3", new ItemData { ACTION = dispose, SCALE = new(40, 40), START_POS_ANCHORS = "A17" });
        room.Add("AppleBad*1", new ItemData { ACTION = dispose, SCALE = new(35, 35), START_POS_ANCHORS = "A18" });
        room.Add("AppleBad*2", new ItemData { ACTION = dispose, SCALE = new(35, 35), START_POS_ANCHORS = "A19" });
        room.Add("BananaBad", new ItemData { ACTION = dispose, SCALE = new(35, 35), START_POS_ANCHORS = "A20" });
        // This key is "Shoes1", in the plural, while the next four begin with "Shoe". Text that
        // refers to it must use the exact key. Each shoe has one end anchor and no second one, so
        // the shoes are not interchangeable as the cup pair in room 6 is.
        room.Add("Shoes1", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A21", END_POS_ANCHOR = "E1" });
        room.Add("Shoe2", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A22;A23", END_POS_ANCHOR = "E2" });
        room.Add("Shoe3", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A24;A25", END_POS_ANCHOR = "E3" });
        room.Add("Shoe4", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A26;A27", END_POS_ANCHOR = "E4" });
        // Shoe5 uses A33 and E9, out of sequence with the shoes above, because anchor numbers do
        // not follow entry order.
        room.Add("Shoe5", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A33", END_POS_ANCHOR = "E9" });
        // Only the end rotation is given, -90, whereas Vase_A below gives both and goes from 90 to
        // 0.01f.
        room.Add("Stool_A", new ItemData { ACTION = changeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A28", END_POS_ANCHOR = "E5", END_ROT = -90f });
        room.Add("Vase_A", new ItemData { ACTION = changeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A29", START_ROT = 90, END_POS_ANCHOR = "E6", END_ROT = 0.01f });
        room.Add("Knob_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A30;A31", END_POS_ANCHOR = "E7" });
        room.Add("Vest_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A32", END_POS_ANCHOR = "E8" });
        room.Add("Sweater_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A34", END_POS_ANCHOR = "E10" });
        room.Add("Benka_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A35", END_POS_ANCHOR = "E11" });
        room.Add("Jacket_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A36", END_POS_ANCHOR = "E12" });
        // The only clothing task here with an end rotation; the others leave END_ROT unset.
        room.Add("Shirt_A", new ItemData { ACTION = moveAndChangeSprite, SCALE = new(35, 35), START_POS_ANCHORS = "A37", END_POS_ANCHOR = "E13", END_ROT = 90f });
        // Shorts and the four socks repeat the pattern of the hair items in room 2 and the toys in
        // room 6: holder named, factor 0.001, DESTROY_WITH_I_H true, and a separate end anchor
        // each, E14 to E18. In room 2 the item keyed Shorts has another holder and a factor of
        // 0.701, so values cannot be carried over by key.
        room.Add("Shorts", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A38", END_POS_ANCHOR = "E14", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true });
        room.Add("Sock1", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A39", END_POS_ANCHOR = "E15", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true });
        room.Add("Sock2", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A40", END_POS_ANCHOR = "E16", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true });
        room.Add("Sock3", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A41", END_POS_ANCHOR = "E17", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true });
        room.Add("Sock4", new ItemData { ACTION = move, SCALE = new(35, 35), START_POS_ANCHORS = "A42", END_POS_ANCHOR = "E18", END_SCALE_FACTOR = 0.001f, ITEM_HOLDER = "Drawer", DESTROY_WITH_I_H = true });
    }
}
