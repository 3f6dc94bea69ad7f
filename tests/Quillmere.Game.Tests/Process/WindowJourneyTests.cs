/*
 * Replays a written walk through the game inside the test process. Steps parses lines of the form
 * "action | expected log line", and the test performs each action, then steps the harness until
 * that exact info line is logged. Two log positions keep old lines from counting: mark is where
 * the last real action began, and landedAt is just past the line the last step landed on. For a
 * click, PlaceOf reads the pixels from the log and AssertOn proves they hit the target before the
 * press is sent. Steps marked "never" are not performed; their lines must be missing from the
 * whole log.
 */
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Process;

/// <summary>The window journey of .ci/run, step for step on the harness: each click goes to the window pixels the
/// game's own "Where:" line gives for its object (as the script reads them from the log), instant clicks and key
/// taps fed through the window's input as the desktop feeds them, the same log lines awaited.</summary>
public class WindowJourneyTests
{
    /// <summary>
    /// Line is the 1-based line in the steps file, kept for failure messages; Expect must equal a
    /// log line's whole text.
    /// </summary>
    public sealed record Step(int Line, string Action, string Expect);

    public static IReadOnlyList<Step> Steps()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test build's folder to the nearest ancestor that holds the steps file;
        // dir ends as null once the root is passed.
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, ".ci", "window_journey.steps")))
            dir = dir.Parent;
        Assert.NotNull(dir);
        var steps = new List<Step>();
        var lines = File.ReadAllLines(Path.Combine(dir.FullName, ".ci", "window_journey.steps"));
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            // Only the first bar divides, so the expected text may hold more of them. A bar at
            // position 0 fails too, as it leaves no action.
            var cut = line.IndexOf('|');
            Assert.True(cut > 0, $"line {i + 1} has no '|'");
            steps.Add(new Step(i + 1, line[..cut].Trim(), line[(cut + 1)..].Trim()));
        }
        return steps;
    }

    [Fact]
    public void The_journey_lands_every_step_with_instant_clicks_and_key_taps()
    {
        var settings = new InMemorySettingsStore();
        settings.SetInt("TUTORIAL", 1);
        using var run = new GameRun(settings, 1280, 720);
        // Names the target of every click step, before the launch, because PlaceOf depends on the
        // game logging where they are.
        GameOptions.SayWhere = string.Join(",", Steps().Select(s => s.Action.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(w => w[0] == "click").Select(w => w[1]));
        run.H.Engine.AspectRange = (1.6f, 2.34f);
        var window = new WindowInput();
        run.H.Backend.Window = window;

        var steps = Steps().Where(s => s.Action != "never").ToList();
        var never = Steps().Where(s => s.Action == "never").Select(s => s.Expect).ToList();
        Assert.Equal("start", steps[0].Action);
        var mark = 0;
        var landedAt = 0;
        foreach (var step in steps)
        {
            var words = step.Action.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A wait keeps the mark of the action before it, so its line still counts if it was
            // logged while the previous step was landing.
            if (words[0] != "wait")
                mark = run.H.LogLines.Count;
            switch (words[0])
            {
                case "start":
                    run.Launch();
                    break;
                case "click":
                    var (x, y) = PlaceOf(run.H, step, words[1], landedAt);
                    AssertOn(run.H, step, x, y, words[1]);
                    // Press and release come with no frame stepped between them, which is what
                    // makes the click instant.
                    window.ButtonPressed(MouseButtonKind.Primary, x, y);
                    window.ButtonReleased(MouseButtonKind.Primary, x, y);
                    break;
                case "key":
                    Assert.Equal("Escape", words[1]);
                    window.BackPressed();
                    break;
                case "wait":
                    break;
                default:
                    Assert.Fail($"line {step.Line}: unknown action '{step.Action}'");
                    break;
            }
            var from = mark;
            var landed = run.H.StepUntil(
                () => run.H.LogLines.Skip(from).Any(l => l.Level == LogLevel.Info && l.Text == step.Expect), 15);
            Assert.True(landed, $"line {step.Line}: '{step.Action}' never led to '{step.Expect}' (in {Scenes.CurrentName}); "
                                + "last lines: " + string.Join(" / ", run.H.LogLines.TakeLast(6).Select(l => l.Text)));
            // Places are read from the line that landed on, as the script reads them.
            landedAt = Enumerable.Range(from, run.H.LogLines.Count - from)
                .First(i => run.H.LogLines[i].Level == LogLevel.Info && run.H.LogLines[i].Text == step.Expect) + 1;
        }
        Assert.Empty(run.H.Errors);
        Assert.DoesNotContain(run.H.LogLines, l => l.Level == LogLevel.Info && never.Contains(l.Text));
    }

    /// <summary>The place the game's log gives for the object after the last step landed, waited for as the script does.</summary>
    private static (float X, float Y) PlaceOf(Harness h, Step step, string target, int from)
    {
        // The closing space keeps a target from matching a longer name that begins with it.
        var prefix = PlaceTeller.Prefix + target + " ";
        // The latest line wins, so an object told of twice is clicked at its newer place.
        string? Told() => h.LogLines.Skip(from).Where(l => l.Level == LogLevel.Info && l.Text.StartsWith(prefix, StringComparison.Ordinal))
            .Select(l => l.Text).LastOrDefault();
        Assert.True(h.StepUntil(() => Told() != null, 5), $"line {step.Line}: the log never said where '{target}' is (in {Scenes.CurrentName})");
        var xy = Told()![prefix.Length..].Split(' ');
        return (float.Parse(xy[0], System.Globalization.CultureInfo.InvariantCulture), float.Parse(xy[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    private static void AssertOn(Harness h, Step step, float x, float y, string target)
    {
        var goal = h.Find(target);
        Assert.True(goal != null, $"line {step.Line}: no '{target}' in {Scenes.CurrentName}");
        // Window pixels, top-left origin, to the game's screen inside any bars, bottom-left origin.
        var view = h.Engine.Viewport(h.Backend.Width, h.Backend.Height);
        // Flips y within the view: with view.Y 40 and view.H 640, window y 100 becomes 640 - 60 =
        // 580.
        var world = Camera.Main!.ScreenToWorld(new System.Numerics.Vector3(x - view.X, view.H - (y - view.Y), 0));
        var hit = h.HitAt(new System.Numerics.Vector2(world.X, world.Y));
        // A hit on a descendant of the target counts as the target; a hit on nothing goes straight
        // to the failure.
        for (var e = hit; e != null; e = e.Parent)
            if (e == goal)
                return;
        var centre = h.ToScreen(Harness.CentreOf(goal));
        Assert.Fail($"line {step.Line}: ({x}, {y}) lands on '{hit?.Path}', not on '{target}', whose centre is at ({centre.X:F0}, {centre.Y:F0})");
    }
}
