using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>What a player sees of a room from the catalogue alone: where each entry's thing lies, where it
/// belongs, and which tool cleans it. Shared by the room tests and the soak's purposeful hands.</summary>
internal static class RoomLook
{
    public static Entity Anchor(int room, string name) => Entity.Find($"ImageBG/Room{room}/{name}")
                                                          ?? throw new InvalidOperationException($"no anchor {name} in room {room}");

    public static Entity Bin(int room) => Anchor(room, "Bin");

    public static Entity ToolInSlot(int slot) =>
        Entity.Find($"Tool0{slot}Mask")!.Children.First(c => c.Get<CleaningTool>() != null);

    /// <summary>The tool in its slot, or null while it is out of it (in use, or flying home).</summary>
    public static Entity? ToolAtHome(int room, ToolType type) =>
        Entity.Find($"Tool0{Array.IndexOf(CleaningTool.ReturnRoomTools(room), type) + 1}Mask")?.Children
            .FirstOrDefault(c => c.Get<CleaningTool>() != null);

    public static Entity ToolOf(int room, ToolType type) => ToolInSlot(Array.IndexOf(CleaningTool.ReturnRoomTools(room), type) + 1);

    /// <summary>The untouched scene object of a catalogue entry, on one of its start anchors.</summary>
    public static Entity? ItemOf(int room, string key)
    {
        var record = ItemsData.ActiveRoom[key];
        var name = ItemsData.BaseName(key);
        foreach (var start in record.START_POS_ANCHORS.Split(';'))
            if (Entity.Find($"ImageBG/Room{room}/{start}") is { } anchor)
                foreach (var child in anchor.Children)
                    if (child.Name == name && child.Get<Item>() is { Enabled: true, bTaskCompleted: false } && !child.IsDestroyed)
                        return child;
        return null;
    }

    /// <summary>A container, which takes its contents first and is tapped last.</summary>
    public static bool IsContainer(ItemData r) =>
        r.ACTION is ItemActionType.changeSprite or ItemActionType.eraseSprite && r.ITEMS_LIST.Length > 0;

    /// <summary>Where a thing to be moved can go now: its end anchor, else a free second one.</summary>
    public static Entity? FreeEnd(int room, ItemData record)
    {
        var end = Anchor(room, record.END_POS_ANCHOR);
        if (end.ChildCount == 0)
            return end;
        foreach (var alt in record.END_POS_ANCHOR2.Split(';', StringSplitOptions.RemoveEmptyEntries))
            if (Anchor(room, alt) is { ChildCount: 0 } free)
                return free;
        return null;
    }
}
