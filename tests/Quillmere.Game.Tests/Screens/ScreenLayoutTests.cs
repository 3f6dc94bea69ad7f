/*
 * Looks at what is really drawn: each test opens a scene at a given window size, lets it settle,
 * then reads the engine's draw list or the tiles' places on screen. Visible turns a draw command
 * into the screen box that survives its clip, and the map tests judge cards and the hint's backing
 * by it. The poster test measures text with the backend and compares it with the paper it belongs
 * to. Most loops are paired with a count or a flag, so a test cannot pass because nothing was
 * drawn.
 */
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>What the window shows at awkward shapes: nothing of the map outside the game's area, a readable
/// hint, and the more-games tiles in reading order.</summary>
public class ScreenLayoutTests
{
    /// <summary>The part of a draw call that reaches the screen: its box cut by its clip.</summary>
    private static ScreenRect Visible(in DrawCommand c, DrawList list)
    {
        // The upright box around a turned one: 100 by 50 at 90 degrees becomes 50 by 100, and at
        // 30 degrees about 112 by 93. The absolute values make a turn to the left count like one
        // to the right.
        var r = c.Rotation * MathF.PI / 180f;
        var (sin, cos) = (MathF.Abs(MathF.Sin(r)), MathF.Abs(MathF.Cos(r)));
        var w = c.Size.X * cos + c.Size.Y * sin;
        var h = c.Size.X * sin + c.Size.Y * cos;
        // For text, Center is used as the upper left corner; the width is not known here, so one
        // square of the font size stands for the line.
        var box = c.Kind == DrawKind.Text ? new ScreenRect(c.Center.X, c.Center.Y, c.FontSize, c.FontSize)
            : new ScreenRect(c.Center.X - w / 2, c.Center.Y - h / 2, w, h);
        // A negative clip index means the command is not clipped.
        return c.Clip >= 0 ? box.Intersect(list.Clips[c.Clip]) : box;
    }

    [Theory]
    [InlineData(1280, 400)]
    [InlineData(2560, 800)]
    [InlineData(400, 1200)]
    [InlineData(1920, 1080)]
    public void The_map_draws_its_cards_only_inside_the_game_area_of_a_letterboxed_window(int width, int height)
    {
        using var run = new GameRun(width: width, height: height);
        // Set before the map opens. 1280x400 is 3.2 wide to 1 and 400x1200 is 0.33, both outside
        // this range, so bars are needed; 1920x1080 at 1.78 fits without them.
        run.H.Engine.AspectRange = (1.6f, 2.34f);
        ScreenRun.Into(run, "Map");
        run.H.StepSeconds(1);
        var list = run.H.Engine.DrawList;
        var cards = 0;
        foreach (var c in list.Commands)
        {
            // Comparing with true also skips commands that have no source.
            if (c.Source?.Entity.Path.Contains("RoomList/Content", StringComparison.Ordinal) != true)
                continue;
            var seen = Visible(c, list);
            // Cards scrolled out of the list are clipped to nothing; they neither count nor fail.
            if (seen.W <= 0 || seen.H <= 0)
                continue;
            cards++;
            // Half a pixel is allowed at each edge for rounding.
            Assert.True(seen.X >= -0.5f && seen.Y >= -0.5f && seen.X + seen.W <= Screen.Width + 0.5f && seen.Y + seen.H <= Screen.Height + 0.5f,
                $"{c.Source!.Entity.Path} shows at {seen} outside the game's {Screen.Width}x{Screen.Height} at {width}x{height}");
        }
        Assert.True(cards > 0, "no card was drawn");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(800, 1200)]
    public void The_map_hint_sits_on_a_backing_of_its_own_whatever_the_picture_behind(int width, int height)
    {
        using var run = new GameRun(width: width, height: height);
        ScreenRun.Into(run, "Map");
        run.H.StepSeconds(1);
        var list = run.H.Engine.DrawList;
        var commands = list.Commands;
        // Keeps the index and not just the command, since a backing must come earlier in the list
        // to lie under the letters.
        var text = -1;
        for (var i = 0; i < commands.Length; i++)
            if (commands[i].Kind == DrawKind.Text && commands[i].Source?.Entity.Name == "TextHint")
                text = i;
        Assert.True(text >= 0, "the hint was not drawn");
        var line = commands[text];
        var box = new ScreenRect(line.Center.X, line.Center.Y, run.H.Backend.MeasureText(line.Text!, line.FontSize), line.FontSize);
        var backed = false;
        for (var i = 0; i < text; i++)
        {
            ref readonly var c = ref commands[i];
            // A backing that is more than half transparent does not count.
            if (c.Source?.Entity.Name != "HintBack" || c.Color.A < 0.5f)
                continue;
            var covered = box.Intersect(Visible(c, list));
            // Any overlap with the line is enough; whether the letters can be read is asked of
            // WhyUnreadable below.
            backed |= covered.W * covered.H > 0;
        }
        Assert.True(backed, "the hint's letters lie bare on the picture");
        Assert.Null(run.H.WhyUnreadable(line.Source as Label ?? throw new InvalidOperationException()));
    }

    [Fact]
    public void The_more_games_tiles_read_left_to_right_in_their_order()
    {
        using var run = new GameRun();
        ScreenRun.Into(run, "Home");
        run.H.StepSeconds(1);
        run.H.Tap("Canvas/ButtonMoreGames");
        run.H.StepSeconds(1);
        var list = run.H.Get("PopUps/PopUpCrossPromotion/AnimationHolder/Body/ContentHolder/List");
        // Sorted by where the tiles lie on screen, so the names come out in reading order whatever
        // the order of the children.
        var byPlace = list.Children.ToArray().OrderBy(t => Harness.CentreOf(t).X).Select(t => t.Name).ToArray();
        Assert.Equal(["Tile_Puzzles", "Tile_Gardens", "Tile_Tunes"], byPlace);
        Assert.True(Harness.CentreOf(list.Child("Tile_Puzzles")!).X < Harness.CentreOf(list).X);
    }

    // The tiles are posters, not buttons: pinned paper a little askew, nothing on them answers a press, and
    // every word stays on its paper, the "coming soon" band's too.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(900, 500)]
    public void The_more_games_tiles_are_posters_with_their_words_on_the_paper(int width, int height)
    {
        using var run = new GameRun(width: width, height: height);
        ScreenRun.Into(run, "Home");
        run.H.StepSeconds(1);
        run.H.Tap("Canvas/ButtonMoreGames");
        run.H.StepSeconds(1);
        var list = run.H.Get("PopUps/PopUpCrossPromotion/AnimationHolder/Body/ContentHolder/List");
        var lines = 0;
        foreach (var poster in list.Children.ToArray())
        {
            // Every poster must be turned a little, and GetInChildren must find no button on it.
            Assert.NotEqual(0, poster.LocalRotation);
            Assert.Null(poster.GetInChildren<Button>(true));
            var paper = poster.Child("Paper")!;
            var rt = paper.Rect!;
            // Two opposite corners on screen. After the change to screen coordinates either may
            // have the smaller value, hence Min and Abs below.
            var a = run.H.ToScreen(paper.TransformPoint(rt.RectMin));
            var b = run.H.ToScreen(paper.TransformPoint(rt.RectMax));
            // The paper is turned a little: its upright box, less the corners the turn moves, holds the words.
            var margin = MathF.Abs(b.Y - a.Y) * 0.05f;
            var box = new ScreenRect(Math.Min(a.X, b.X) - margin, Math.Min(a.Y, b.Y) - margin, Math.Abs(b.X - a.X) + 2 * margin,
                Math.Abs(b.Y - a.Y) + 2 * margin);
            foreach (var c in run.H.Engine.DrawList.Commands)
            {
                // Only text that belongs to this poster is measured; e is bound here for that
                // check.
                if (c.Kind != DrawKind.Text || c.Source?.Entity is not { } e || !IsWithin(e, poster))
                    continue;
                lines++;
                var text = new ScreenRect(c.Center.X, c.Center.Y, run.H.Backend.MeasureText(c.Text!, c.FontSize), c.FontSize);
                Assert.True(text.X >= box.X && text.Y >= box.Y && text.X + text.W <= box.X + box.W && text.Y + text.H <= box.Y + box.H,
                    $"\"{c.Text}\" of {poster.Name} lies at {text}, off its paper {box} at {width}x{height}");
            }
        }
        // Six lines over all the posters together, so a word that was not drawn fails the test
        // instead of being passed over.
        Assert.Equal(6, lines);
    }

    private static bool IsWithin(Entity e, Entity root)
    {
        // Starts at e itself, so an entity lies within itself, and climbs until there is no parent
        // left.
        for (var x = e; x != null; x = x.Parent)
            if (x == root)
                return true;
        return false;
    }
}
