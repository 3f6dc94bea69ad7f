/*
 * Sends a RoomLayout through RoomFileWriter.Write and RoomFile.Read and demands the same layout
 * back. The theory does this for the rooms EveryRoom lists, the fact for a copy of room 1 filled
 * with floats that are hard to print exactly. Both end in AssertSame, which compares the layouts
 * member by member and hands floats and vectors to the Bits overloads, where a lost last digit or
 * a lost sign of zero counts as a difference.
 */
using Quillmere.Game.Content;

namespace Quillmere.Game.Tests.Maker;

/// <summary>What the maker writes the reader reads back to the same room, field by field and bit for bit.</summary>
public class RoomFileWriterTests
{
    [Theory]
    [MemberData(nameof(EveryRoom.Numbers), MemberType = typeof(EveryRoom))]
    public void A_built_in_room_written_and_read_back_is_its_record(int room)
    {
        var layout = RoomLayout.Load(room);
        var back = RoomFile.Read(RoomFileWriter.Write(layout), room, _ => true);
        AssertSame(layout, back);
    }

    [Fact]
    public void Awkward_floats_come_back_to_the_bit()
    {
        var layout = RoomLayout.Load(1);
        // 0.1f and 1f / 3f have no exact short decimal, -0f equals 0f under == and differs only in
        // its sign bit, and float.Epsilon * 1000 is subnormal.
        float[] awkward = [0.1f, -0f, 1e-7f, 987.654321f, 1f / 3f, float.Epsilon * 1000, 0.01f];
        var items = layout.Items.Select((i, n) =>
        {
            var r = i.Value.Copy();
            // Seven values go round by index: items 0 and 7 both get 0.1f here. SCALE starts one
            // further on, so a single item carries two different awkward values.
            r.END_ROT = awkward[n % awkward.Length];
            r.END_SCALE_FACTOR = 0.7f + n * 0.0001f;
            r.PICTURE_ROOM = n % 3;
            r.SCALE = new(awkward[(n + 1) % awkward.Length] + 12.345678f, 33.333333f);
            return new KeyValuePair<string, ItemData>(i.Key, r);
        }).ToList();
        var odd = new RoomLayout
        {
            Room = 1,
            Background = layout.Background,
            PictureShiftY = -0.3f,
            PictureSize = layout.PictureSize,
            Anchors = layout.Anchors.ToDictionary(a => a.Key, a => a.Value + new System.Numerics.Vector2(0.1f, -1f / 7f)),
            Bin = layout.Bin,
            ToolSlots = layout.ToolSlots,
            TopLeftBorder = layout.TopLeftBorder,
            Items = items,
            Seconds = 123,
            Relaxed = true,
        };
        AssertSame(odd, RoomFile.Read(RoomFileWriter.Write(odd), 1, _ => true));
    }

    private static void AssertSame(RoomLayout a, RoomLayout b)
    {
        Assert.Equal(a.Room, b.Room);
        Assert.Equal(a.Background, b.Background);
        Bits(a.PictureShiftY, b.PictureShiftY);
        Bits(a.PictureSize, b.PictureSize);
        // The keys are compared before the loop because b.Anchors[name] would throw on a missing
        // one instead of failing with a clear difference.
        Assert.Equal(a.Anchors.Keys, b.Anchors.Keys);
        foreach (var (name, at) in a.Anchors)
            Bits(at, b.Anchors[name]);
        Bits(a.Bin, b.Bin);
        // The loop runs to a's count only, so without this check an extra slot in b would pass
        // unnoticed.
        Assert.Equal(a.ToolSlots.Count, b.ToolSlots.Count);
        for (var i = 0; i < a.ToolSlots.Count; i++)
            Bits(a.ToolSlots[i], b.ToolSlots[i]);
        Bits(a.TopLeftBorder, b.TopLeftBorder);
        Assert.Equal((a.Seconds, a.Relaxed), (b.Seconds, b.Relaxed));
        Assert.Equal((a.TutorialWipe, a.TutorialTap, a.TutorialDrag), (b.TutorialWipe, b.TutorialTap, b.TutorialDrag));
        // Equal keys in equal order are what lets the loop below pair the items by index.
        Assert.Equal(a.Items.Select(i => i.Key), b.Items.Select(i => i.Key));
        for (var i = 0; i < a.Items.Count; i++)
        {
            var (x, y) = (a.Items[i].Value, b.Items[i].Value);
            // Reflection picks up the public fields, so a new one on ItemData is compared without
            // a change here; a property would not be.
            foreach (var field in typeof(ItemData).GetFields())
            {
                var (u, v) = (field.GetValue(x), field.GetValue(y));
                // The type of a's value chooses the case. A null matches no type pattern and falls
                // to the default, where Equals copes with null on either side.
                switch (u)
                {
                    case float f:
                        Bits(f, (float)v!);
                        break;
                    case System.Numerics.Vector2 p:
                        Bits(p, (System.Numerics.Vector2)v!);
                        break;
                    default:
                        Assert.True(Equals(u, v), $"{a.Items[i].Key} {field.Name}: {u} became {v}");
                        break;
                }
            }
        }
    }

    /// <summary>
    /// As integers, 0f and -0f are 0 and int.MinValue, so they differ here although == calls them
    /// equal.
    /// </summary>
    private static void Bits(float a, float b) => Assert.Equal(BitConverter.SingleToInt32Bits(a), BitConverter.SingleToInt32Bits(b));

    private static void Bits(System.Numerics.Vector2 a, System.Numerics.Vector2 b)
    {
        Bits(a.X, b.X);
        Bits(a.Y, b.Y);
    }
}
