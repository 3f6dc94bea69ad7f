using System.Diagnostics;

namespace Quillmere.Game.Tests.Process;

/// <summary>The real window under a window manager (openbox), as every desktop has one: it frames the window, hands
/// focus around and grabs the button of the windows it manages. Walked by the window journey's own script with a
/// walk of its own: xdotool's instant clicks, each awaited in the game's log.</summary>
public class WindowManagerTests
{
    private const string Music = "PopUpSettings/AnimationHolder/Body/ContentHolder/List/RowMusic/ButtonMusic";

    private static bool Present(string tool) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(':').Any(d => File.Exists(Path.Combine(d, tool)));

    [Fact]
    public void Twenty_instant_clicks_under_openbox_are_each_taken_once()
    {
        if (!Present("Xvfb") || !Present("openbox") || !Present("xdotool") || !Present("xmessage"))
            return;
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, ".ci", "window_journey.sh")))
            dir = dir.Parent;
        Assert.NotNull(dir);

        // Each click turns the music switch over once and says so in the log: twenty clicks, twenty turns. Halfway
        // another window takes the focus, and the next click is the one that brings it back.
        var walk = new List<string>
        {
            "start | Scene loaded: Home",
            "click Canvas/ButtonSettings | Pop-up open: PopUpSettings",
        };
        for (var i = 0; i < 20; i++)
        {
            if (i == 10)
                walk.Add("away | Window: focus lost");
            walk.Add($"click {Music} | Settings: music {(i % 2 == 0 ? "off" : "on")}");
        }
        var steps = Path.Combine(Path.GetTempPath(), $"quillmere-wm-{Guid.NewGuid():N}.steps");
        var log = Path.ChangeExtension(steps, ".log");
        File.WriteAllLines(steps, walk);
        try
        {
            var psi = new ProcessStartInfo(Path.Combine(dir.FullName, ".ci", "window_journey.sh"))
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            psi.ArgumentList.Add("dotnet");
            psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quillmere.dll"));
            psi.Environment["QUILLMERE_JOURNEY_WM"] = "openbox";
            psi.Environment["QUILLMERE_JOURNEY_STEPS"] = steps;
            psi.Environment["QUILLMERE_JOURNEY_LOG"] = log;
            var (code, output, err) = TheProgram.Run(psi, 170);
            // The walk's own tools (xdotool, xmessage) can fail on a loaded machine; that says nothing of the game,
            // so such a walk is taken once more. A click the game lost still fails: its step never leads to its line.
            if (code != 0 && err.Contains("a command of the script failed", StringComparison.Ordinal))
                (code, output, err) = TheProgram.Run(psi, 170);
            Assert.True(code == 0, $"exit {code}: {output}\n{err}");
            Assert.Contains("all 23 steps landed under openbox", output);
            var turns = File.ReadAllLines(log).Where(l => l.Contains("[info] Settings: music ", StringComparison.Ordinal))
                .Select(l => l[(l.LastIndexOf(' ') + 1)..]).ToList();
            Assert.Equal(Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? "off" : "on"), turns);
        }
        finally
        {
            File.Delete(steps);
            File.Delete(log);
        }
    }
}
