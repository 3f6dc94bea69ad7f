namespace Quillmere.Desktop.Tests;

/// <summary>The first window, with nothing remembered: wholly inside the screen's usable area, centred there, and the
/// whole area when the asked (scaled) size is larger than it.</summary>
public class WindowPlaceTests
{
    public static TheoryData<int, int, ScreenArea, (int, int, int, int), (int, int, int, int)> Cases => new()
    {
        // 1280x720 grown by 150 % on a 1920x1080 screen with a 40 px task bar below and a 31 px title bar.
        { 1920, 1080, new ScreenArea(0, 0, 1920, 1040), (31, 8, 8, 8), (8, 31, 1904, 1001) },
        // Fits: centred in the usable area, not on the whole screen.
        { 1280, 720, new ScreenArea(0, 27, 1920, 1053), (0, 0, 0, 0), (320, 193, 1280, 720) },
        // A small display: the whole usable area.
        { 1280, 720, new ScreenArea(0, 0, 1024, 600), (0, 0, 0, 0), (0, 0, 1024, 600) },
        // A second screen to the left of the first.
        { 1280, 720, new ScreenArea(-1920, 0, 1920, 1080), (20, 0, 0, 0), (-1600, 190, 1280, 720) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_window_lies_wholly_in_the_usable_area(int width, int height, ScreenArea usable, (int, int, int, int) frame,
        (int, int, int, int) expected)
    {
        var (x, y, w, h) = WindowMemory.FirstPlace(width, height, usable, frame);
        Assert.Equal(expected, (x, y, w, h));
        var (top, left, bottom, right) = frame;
        Assert.True(x - left >= usable.X && y - top >= usable.Y, "frame off the top left");
        Assert.True(x + w + right <= usable.X + usable.Width && y + h + bottom <= usable.Y + usable.Height, "frame off the bottom right");
    }
}
