using Quillmere.Desktop;

namespace Quillmere.Game.Tests.Process;

/// <summary>The bars beside a letterboxed game stay bars in the real window: a room picture that is larger than the
/// game's screen is cut at its edge, so nothing of it shows past the dimmed backdrop of a pop-up.</summary>
public sealed class LetterboxTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-bars-" + Guid.NewGuid().ToString("N"));

    public LetterboxTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    [Theory]
    [InlineData(1000, 1100, 6)]
    [InlineData(800, 700, 8)]
    public void Nothing_of_the_room_is_drawn_in_the_bars(int width, int height, int room)
    {
        if (!File.Exists("/usr/bin/xvfb-run"))
            return;
        var data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "settings.json"), "{ \"TUTORIAL\": 1 }");
        var shot = Path.Combine(_dir, "shot.png");
        var (code, _, err) = TheProgram.InWindow("1280x1200", ["--size", $"{width}x{height}", "--room", room.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--frames", "60", "--screenshot", shot, "--data-dir", data]);
        Assert.True(code == 0, $"exit {code}: {err}");

        using var img = Picture.Decode(shot);
        {
            Assert.Equal((width, height), (img.Width, img.Height));
            // The game's screen is 16:10 here, centred; the rows just past its top and bottom edges are bar.
            var view = MathF.Round(width / 1.6f);
            var top = (int)MathF.Floor((height - view) / 2);
            foreach (var y in new[] { top - 2, top + (int)view + 2 })
                for (var x = 0; x < width; x += 10)
                {
                    var c = img.Level(0).Slice((y * width + x) * 4, 3);
                    Assert.True((c[0], c[1], c[2]) == (58, 42, 34), $"row {y} at x {x} shows ({c[0]}, {c[1]}, {c[2]}), not the bar's brown");
                }
        }
    }
}
