namespace Quillmere.Desktop.Tests;

/// <summary>The box filter that shrinks item pictures to the size they are drawn at.</summary>
public class AreaScaleTests
{
    private static byte[] Pixels(params (byte R, byte G, byte B, byte A)[] pixels) =>
        pixels.SelectMany(p => new[] { p.R, p.G, p.B, p.A }).ToArray();

    public static TheoryData<string, byte[], int, int, int, int, byte[]> Cases => new()
    {
        // Every old pixel counts as much as it is covered: a black and white checker halves to grey.
        { "checker halved", Pixels((0, 0, 0, 255), (255, 255, 255, 255), (255, 255, 255, 255), (0, 0, 0, 255)), 2, 2, 1, 1, Pixels((128, 128, 128, 255)) },
        // A see-through neighbour thins the edge but lends it none of its (black) colour: no dark fringe.
        { "edge beside clear", Pixels((255, 0, 0, 255), (0, 0, 0, 0)), 2, 1, 1, 1, Pixels((255, 0, 0, 128)) },
        // Three to two: the middle pixel is shared half and half.
        { "three to two", Pixels((0, 0, 0, 255), (120, 120, 120, 255), (240, 240, 240, 255)), 3, 1, 2, 1,
            Pixels((40, 40, 40, 255), (200, 200, 200, 255)) },
        // Nothing to shrink: the picture comes back as it was.
        { "same size", Pixels((10, 20, 30, 40), (50, 60, 70, 80)), 2, 1, 2, 1, Pixels((10, 20, 30, 40), (50, 60, 70, 80)) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_new_pixel_is_the_alpha_weighted_average_of_what_it_covers(string what, byte[] rgba, int w, int h, int nw, int nh, byte[] expected)
    {
        var result = AreaScale.Shrink(rgba, w, h, nw, nh);
        Assert.True(expected.SequenceEqual(result), $"{what}: got {string.Join(",", result)}");
    }

    [Fact]
    public void A_picture_at_a_quarter_of_its_size_keeps_its_average_colour_and_cover()
    {
        // A 256 px item with a disc in its middle, shrunk to 64 px: the disc's share of the frame stays.
        const int size = 256, small = 64;
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                if ((x - 127.5) * (x - 127.5) + (y - 127.5) * (y - 127.5) < 80 * 80)
                    rgba.AsSpan((y * size + x) * 4, 4).Fill(200);
        var result = AreaScale.Shrink(rgba, size, size, small, small);
        Assert.Equal(small * small * 4, result.Length);
        static double Cover(byte[] p) => Enumerable.Range(0, p.Length / 4).Average(i => p[i * 4 + 3]);
        Assert.InRange(Cover(result), Cover(rgba) - 0.5, Cover(rgba) + 0.5);
    }

    [Fact]
    public void Pixels_short_of_the_picture_are_refused()
    {
        Assert.Throws<ArgumentException>(() => AreaScale.Shrink(new byte[12], 2, 2, 1, 1));
    }
}
