using Quillmere.Desktop;

namespace Quillmere.Game.Tests.Process;

/// <summary>Under software GL the window draws only what changed straight into the picture it keeps on screen: after
/// many such frames that picture is the one a whole redraw of the same frame gives.</summary>
public sealed class KeptPictureTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-kept-" + Guid.NewGuid().ToString("N"));

    public KeptPictureTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    [Theory]
    // The lesson's hand moving over room 1: a changed rectangle every frame.
    [InlineData(1280, 720, 1, false, 150)]
    // Room 8 letterboxed, the clock ticking over the bars' edge.
    [InlineData(1000, 1100, 8, true, 200)]
    public void The_picture_drawn_in_place_is_the_whole_frame(int width, int height, int room, bool lessonDone, int frames)
    {
        if (!File.Exists("/usr/bin/xvfb-run"))
            return;
        var data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(data);
        if (lessonDone)
            File.WriteAllText(Path.Combine(data, "settings.json"), "{ \"TUTORIAL\": 1 }");
        var shot = Path.Combine(_dir, "shot.png");
        var (code, _, err) = TheProgram.InWindow("1280x1200",
            ["--size", $"{width}x{height}", "--room", room.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", data],
            new Dictionary<string, string> { ["QUILLMERE_SHOT_WHOLE"] = "1" });
        Assert.True(code == 0, $"exit {code}: {err}");
        var log = File.ReadAllText(Path.Combine(data, "quillmere.log"));
        Assert.Contains("changes drawn in place", log);
        Assert.DoesNotContain("does not keep its picture", log);

        using var kept = Picture.Decode(shot);
        using var whole = Picture.Decode(Path.ChangeExtension(shot, ".whole.png"));
        Assert.Equal((width, height), (kept.Width, kept.Height));
        Assert.Equal((width, height), (whole.Width, whole.Height));
        var a0 = kept.Level(0);
        var b0 = whole.Level(0);
        var differing = 0;
        var first = -1;
        for (var p = 0; p < width * height; p++)
            if (Math.Abs(a0[p * 4] - b0[p * 4]) > 6 || Math.Abs(a0[p * 4 + 1] - b0[p * 4 + 1]) > 6 || Math.Abs(a0[p * 4 + 2] - b0[p * 4 + 2]) > 6)
            {
                differing++;
                if (first < 0)
                    first = p;
            }
        Assert.True(differing == 0, $"{differing} pixels differ from the whole redraw, the first at ({first % width}, {first / width})");
    }
}
