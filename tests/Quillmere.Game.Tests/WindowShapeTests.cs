/*
 * Loads Home, Map and Room in one run at a tiny, a very wide and a very tall window, taps the
 * middle of each scene, and finally resizes the window. The run must end without errors.
 */
using Quillmere.Game.Room;
using Quillmere.Platform;

namespace Quillmere.Game.Tests;

/// <summary>A tiny window and extreme shapes still draw every scene, with and without the desktop's bars.</summary>
public class WindowShapeTests
{
    [Theory]
    [InlineData(200, 120, false)]
    [InlineData(1600, 400, false)]
    [InlineData(400, 1200, false)]
    [InlineData(200, 120, true)]
    [InlineData(1600, 400, true)]
    [InlineData(400, 1200, true)]
    public void Every_scene_draws_at_any_window_shape(int width, int height, bool bars)
    {
        using var run = new GameRun(width: width, height: height);
        // 1600x400 (4.0) lies above this range and 400x1200 (0.33) below it, while 200x120 (about
        // 1.67) fits inside.
        if (bars)
            run.H.Engine.AspectRange = (1.6f, 2.34f);
        run.LaunchInto("Home");
        foreach (var scene in new[] { "Home", "Map", "Room" })
        {
            RoomScene.selectedRoom = 8;
            run.H.Load(scene);
            run.H.StepSeconds(2.5f);
            Assert.True(run.H.DrawCount > 10, $"{scene} drew {run.H.DrawCount} things at {width}x{height}");
            // Taps anywhere on screen are safe.
            run.H.MoveToScreen(width / 2f, height / 2f);
            // Held for one frame and released in the next, because a tap needs a frame for each
            // state.
            run.H.Backend.Held = true;
            run.H.Step();
            run.H.Backend.Held = false;
            run.H.Step();
        }
        run.H.Resize(1920, 1080);
        run.H.Step();
        Assert.Empty(run.H.Errors);
    }
}
