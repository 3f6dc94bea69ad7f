/*
 * Turns a room layout into indented JSON under the field names the reader looks up. Write lays
 * down the room's own fields, then hands each record to Item; both lean on small helpers that
 * write points as two-number arrays and split semicolon lists into arrays. Limits and names are
 * checked only by RoomFile when the bytes are read, so a new field has to be added on both sides.
 */
using System.Numerics;
using System.Text.Json;

namespace Quillmere.Game.Content;

/// <summary>
/// A room layout as the bytes of a room file, which <see cref="RoomFile.Read"/> reads back to an equal layout:
/// every number is written as the shortest text that parses to the same float, and a field at its default is left
/// out, as the built-in files do.
/// </summary>
public static class RoomFileWriter
{
    /// <summary>
    /// The layout's Notes stay out of the file: they tell what one reading ignored, and each
    /// reading gathers its own.
    /// </summary>
    public static byte[] Write(RoomLayout layout)
    {
        using var stream = new MemoryStream();
        // The writer buffers, so its block has to end before the stream is copied; otherwise the
        // tail of the JSON would be missing.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", RoomFile.Version);
            w.WriteNumber("room", layout.Room);
            w.WriteString("background", layout.Background);
            w.WriteNumber("pictureShiftY", layout.PictureShiftY);
            Point(w, "pictureSize", layout.PictureSize);
            w.WriteStartObject("anchors");
            foreach (var (name, at) in layout.Anchors)
                Point(w, name, at);
            w.WriteEndObject();
            Point(w, "bin", layout.Bin);
            // Slot order carries meaning and the points have no names here; the reader takes
            // exactly three.
            w.WriteStartArray("toolSlots");
            foreach (var slot in layout.ToolSlots)
                Point(w, null, slot);
            w.WriteEndArray();
            Point(w, "topLeftBorder", layout.TopLeftBorder);
            if (layout.Seconds is { } seconds)
                w.WriteNumber("seconds", seconds);
            if (layout.Relaxed)
                w.WriteBoolean("relaxed", true);
            if (layout.TutorialWipe != null || layout.TutorialTap != null || layout.TutorialDrag != null)
            {
                w.WriteStartObject("tutorial");
                Pick(w, "wipe", layout.TutorialWipe);
                Pick(w, "tap", layout.TutorialTap);
                Pick(w, "drag", layout.TutorialDrag);
                w.WriteEndObject();
            }
            // An array keeps the records in the order they are built.
            w.WriteStartArray("items");
            foreach (var (key, record) in layout.Items)
                Item(w, key, record);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return stream.ToArray();
    }

    private static void Item(Utf8JsonWriter w, string key, ItemData r)
    {
        // Holds the defaults to compare with. The reader also starts from a new ItemData, so a
        // field left out comes back with the same value.
        var d = new ItemData();
        w.WriteStartObject();
        w.WriteString("key", key);
        // The reader accepts only a defined member's exact name; a value without one would be
        // written as digits and refused.
        w.WriteString("action", r.ACTION.ToString());
        Point(w, "scale", r.SCALE);
        List(w, "start", r.START_POS_ANCHORS);
        // A single name, written as a text where the other places are lists.
        if (r.END_POS_ANCHOR.Length > 0)
            w.WriteString("end", r.END_POS_ANCHOR);
        if (r.TOOL != d.TOOL)
            w.WriteString("tool", r.TOOL.ToString());
        if (r.START_ROT != d.START_ROT)
            w.WriteNumber("startRot", r.START_ROT);
        // Compared by bits: -0 and the unset marker must come back as they went.
        if (BitConverter.SingleToInt32Bits(r.END_ROT) != BitConverter.SingleToInt32Bits(d.END_ROT))
            w.WriteNumber("endRot", r.END_ROT);
        if (BitConverter.SingleToInt32Bits(r.END_SCALE_FACTOR) != BitConverter.SingleToInt32Bits(d.END_SCALE_FACTOR))
            w.WriteNumber("endScale", r.END_SCALE_FACTOR);
        if (r.ITEM_HOLDER.Length > 0)
            w.WriteString("holder", r.ITEM_HOLDER);
        if (r.DESTROY_WITH_I_H)
            w.WriteBoolean("destroyWithHolder", true);
        if (r.ITEMS_LIST.Length > 0)
            List(w, "needs", r.ITEMS_LIST);
        if (r.END_POS_ANCHOR2.Length > 0)
            List(w, "altEnd", r.END_POS_ANCHOR2);
        if (r.TEMPLATE2.Length > 0)
            List(w, "altTemplate", r.TEMPLATE2);
        // Zero means the room's own set and must be left out, since the reader takes only 1 to
        // RoomTable.Count.
        if (r.PICTURE_ROOM > 0)
            w.WriteNumber("set", r.PICTURE_ROOM);
        w.WriteEndObject();
    }

    /// <summary>
    /// Undoes the reader's join: "a;b" becomes ["a","b"], and empty pieces are dropped.
    /// </summary>
    private static void List(Utf8JsonWriter w, string name, string list)
    {
        w.WriteStartArray(name);
        foreach (var n in list.Split(';', StringSplitOptions.RemoveEmptyEntries))
            w.WriteStringValue(n);
        w.WriteEndArray();
    }

    private static void Pick(Utf8JsonWriter w, string name, string? key)
    {
        if (key != null)
            w.WriteString(name, key);
    }

    // Utf8JsonWriter writes a float as its shortest round-trip text, which the reader parses to the same bits.
    private static void Point(Utf8JsonWriter w, string? name, Vector2 p)
    {
        // Inside an array a value may not have a property name, while inside an object it must;
        // the tool slots therefore pass null.
        if (name == null)
            w.WriteStartArray();
        else
            w.WriteStartArray(name);
        w.WriteNumberValue(p.X);
        w.WriteNumberValue(p.Y);
        w.WriteEndArray();
    }
}
