/*
 * Feeds argument arrays to CommandLine.Parse and checks either the options it returns or the
 * ArgumentException it throws. Parsing needs no window or running game, so each case stands alone
 * and shares no state. The clock test goes one step further, handing the parsed date to
 * CommandLine.PretendNow with an elapsed time.
 */
namespace Quillmere.Desktop.Tests;

/// <summary>What the command line makes of options that are fine on their own but had no clear outcome.</summary>
public class CommandLineTests
{
    /// <summary>
    /// Tags match whatever their case but come back in the table's spelling: "zh-hans" gives
    /// "zh-Hans".
    /// </summary>
    [Theory]
    [InlineData("de", "de")]
    [InlineData("JA", "ja")]
    [InlineData("zh-hans", "zh-Hans")]
    [InlineData("qps", "qps")]
    public void Lang_names_a_language_for_this_run(string tag, string expected) =>
        Assert.Equal(expected, CommandLine.Parse(["--lang", tag]).Lang);

    [Theory]
    [InlineData("klingon")]
    [InlineData("../../etc/passwd")]
    public void An_unknown_language_is_a_usage_error_that_lists_the_known_ones(string tag)
    {
        var e = Assert.Throws<ArgumentException>(() => CommandLine.Parse(["--lang", tag]));
        // One known tag stands for the list, so the test survives added languages.
        Assert.Contains("pt-BR", e.Message);
    }

    /// <summary>
    /// An explicit --frames wins over ScreenshotFrame, and with neither option the count is 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--screenshot", "shot.png" }, CommandLine.ScreenshotFrame)]
    [InlineData(new[] { "--screenshot", "shot.PNG", "--frames", "30" }, 30)]
    [InlineData(new[] { "--frames", "30" }, 30)]
    [InlineData(new string[0], 0)]
    public void A_screenshot_without_frames_is_taken_at_a_set_frame(string[] args, int frames)
    {
        Assert.Equal(frames, CommandLine.Parse(args).Frames);
    }

    /// <summary>
    /// From 23:59:00 on the last day, 59 seconds still fit; 61 would pass DateTime's range, so the
    /// result is DateTime.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31T23:59", 0, "9999-12-31T23:59:00")]
    [InlineData("9999-12-31T23:59", 59, "9999-12-31T23:59:59")]
    [InlineData("9999-12-31T23:59", 61, "max")]
    [InlineData("9999-12-31T23:59", 86_400 * 400, "max")]
    [InlineData("2026-12-31T23:59", 120, "2027-01-01T00:01:00")]
    public void The_pretended_clock_runs_on_from_date_and_stops_at_the_end_of_time_instead_of_failing(string date, int seconds, string expected)
    {
        var start = CommandLine.Parse(["--date", date]).Date!.Value;
        var now = CommandLine.PretendNow(start, TimeSpan.FromSeconds(seconds));
        // Attributes cannot hold a DateTime, hence the text and the "max" marker.
        Assert.Equal(expected == "max" ? DateTime.MaxValue : DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture), now);
    }

    /// <summary>
    /// A following option is not taken as the file name, and a blank name gets its own message.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--play-room", "friend.quillroom" }, "friend.quillroom", null)]
    [InlineData(new[] { "--play-room", "dir/with space.quillroom", "--headless" }, "dir/with space.quillroom", null)]
    [InlineData(new[] { "--play-room" }, null, "--play-room needs a value")]
    [InlineData(new[] { "--play-room", "--headless" }, null, "--play-room needs a value")]
    [InlineData(new[] { "--play-room", " " }, null, "--play-room needs a room file's name")]
    public void Play_room_takes_one_file_name(string[] args, string? file, string? error)
    {
        if (error == null)
            Assert.Equal(file, CommandLine.Parse(args).PlayRoom);
        else
            Assert.StartsWith(error, Assert.Throws<ArgumentException>(() => CommandLine.Parse(args)).Message);
    }
}
