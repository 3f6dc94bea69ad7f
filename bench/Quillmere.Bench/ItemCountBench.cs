/*
 * Measures how frame cost scales with the number of sprites in room 8. For each multiplier both
 * entry points build a fresh engine and room, let Crowd add the copies, then move the pointer in a
 * circle while the button is held. Headless sets the pointer on the backend directly and times a
 * fixed number of frames; Window sends SDL events through Push and runs for a given wall time,
 * since there the figure is processor use. Copies never carry over from one multiplier to the
 * next.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Quillmere.Desktop;
using Quillmere.Game;
using Quillmere.Game.Interaction;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.State;
using Quillmere.Platform;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Bench;

/// <summary>How a frame's cost grows with the number of things in a room: room 8 with its items drawn once, then
/// 2, 4 and 10 times over (the copies are pictures only, spread over the room), while the duster is dragged in
/// circles (headless) or an item that travels circled (in the window). Headless it measures the game's own frame and what a window would draw; in the window, the cores.</summary>
public static unsafe class ItemCountBench
{
    /// <summary>
    /// 1 adds no copies and so gives the baseline for the others.
    /// </summary>
    private static readonly int[] Times = [1, 2, 4, 10];

    /// <summary>
    /// Copies get a SpriteRenderer but no Item, so they add drawing work and can't be picked up or
    /// found by a search for items. Returns the active originals times the factor: 12 at x4 gives
    /// 48.
    /// </summary>
    private static int Crowd(Engine engine, int times)
    {
        // A fixed seed scatters the copies the same way on each run, which keeps runs comparable.
        var random = new Random(8);
        var originals = engine.AllComponents<Item>().Where(i => i.Entity.ActiveInHierarchy).Select(i => i.Entity).ToList();
        foreach (var item in originals)
        {
            if (item.Get<SpriteRenderer>() is not { Sprite: { } sprite } look)
                continue;
            // Starts at 1 because the original is the first of the set: x4 makes three copies.
            for (var k = 1; k < times; k++)
            {
                // NextSingle lies in [0, 1), so a copy lands up to 3 units to either side and 1.5
                // up or down, at the original's depth.
                var copy = new Entity(item.Name + "#" + k.ToString(CultureInfo.InvariantCulture), item.Parent)
                {
                    LocalPosition = item.LocalPosition + new Vector3(random.NextSingle() * 6 - 3, random.NextSingle() * 3 - 1.5f, 0),
                    LocalScale = item.LocalScale,
                };
                copy.Add<SpriteRenderer>(r =>
                {
                    r.Sprite = sprite;
                    r.SortingLayer = look.SortingLayer;
                    r.SortingOrder = look.SortingOrder;
                });
            }
        }
        return originals.Count * times;
    }

    public static void Headless()
    {
        foreach (var times in Times)
        {
            using var room = new RoomFrameCase();
            var (engine, backend) = (room.EngineForBench, room.BackendForBench);
            var count = Crowd(engine, times);
            engine.Frame(1f / 60f);
            var tool = Entity.Find("Tool01Mask")!.Children.First(c => c.Get<CleaningTool>() != null);
            var s = Camera.Main!.WorldToScreen(tool.Position);
            // World-to-screen y grows upwards and pointer y downwards, hence the flip: 300 on a
            // screen 1080 high becomes 780.
            var start = new Vector2(s.X, Screen.Height - s.Y);
            (backend.PointerX, backend.PointerY) = (start.X, start.Y);
            engine.Frame(1f / 60f);
            backend.Held = true;
            backend.MeasureDrawnArea = true;
            var screens = 0.0;
            var drawn = 0;
            var sw = new Stopwatch();
            for (var f = 0; f < 1200; f++)
            {
                // The angle comes from the frame number, not the clock, so each multiplier follows
                // the same path; at 0.05 radians a frame, one lap takes about 126 frames.
                backend.PointerX = 900 + 300 * MathF.Cos(f * 0.05f);
                backend.PointerY = 500 + 200 * MathF.Sin(f * 0.05f);
                // The first 200 frames are warm-up, which leaves 1000 timed ones.
                if (f == 200)
                    sw.Start();
                engine.Frame(1f / 60f);
                // Frames whose draw list did not change are left out, so the average covers just
                // those with something new to draw.
                if (f >= 200 && !engine.DrawList.Unchanged)
                    (screens, drawn) = (screens + backend.LastDrawnScreens, drawn + 1);
            }
            sw.Stop();
            // The division by 1000 is the number of timed frames and must follow the loop's
            // bounds; 450 ms in all prints 450 us.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"items x{times} ({count} items, {engine.DrawList.Count} draw calls): {sw.Elapsed.TotalMilliseconds * 1000 / 1000:F0} us per drag frame, {screens / Math.Max(1, drawn):F2} screens drawn"));
        }
    }

    public static void Window(double seconds)
    {
        foreach (var times in Times)
        {
            Log.ToConsole = false;
            var settings = new InMemorySettingsStore();
            settings.SetInt("TUTORIAL", 1);
            // Static options, set before the first scene loads because the way to room 8 depends
            // on them.
            GameOptions.Room = 8;
            GameOptions.AdsMode = "never";
            var backend = new SdlBackend(1280, 720, false) { MeasureDrawnArea = true };
            var engine = new Engine(backend, settings) { AspectRange = (1.6f, 2.34f) };
            GameSetup.Register();
            engine.LoadNow(GameSetup.FirstScene);
            var clock = Stopwatch.StartNew();
            var last = 0.0;
            // Steps the game by real elapsed time, capped at 0.1 s: after a stall of 0.4 s the
            // game advances 0.1 s.
            void Frame()
            {
                var now = clock.Elapsed.TotalSeconds;
                engine.Frame((float)Math.Min(now - last, 0.1));
                last = now;
            }
            while (Scenes.CurrentName != "Room" && clock.Elapsed.TotalSeconds < 15)
                Frame();
            // Three more seconds get past the room's opening hold before anything is touched.
            for (var end = clock.Elapsed.TotalSeconds + 3; clock.Elapsed.TotalSeconds < end;)
                Frame();
            // Set once the room is running, so the level doesn't run out of time during the
            // measurement.
            GameData.TimeLeft = 590;
            var count = Crowd(engine, times);
            // An item that travels taken up where it lies and circled, through the window's own event queue.
            var item = engine.AllComponents<Item>().First(i => i.Enabled && i.Entity.ActiveInHierarchy && i.itemActionType == Game.Content.ItemActionType.move);
            var at = Camera.Main!.WorldToScreen(item.Entity.Position);
            // Mouse events count from the window's corner, the camera from the viewport's, so the
            // viewport's offset is added.
            var (px, py) = (at.X + engine.DrawList.Viewport.X, Screen.Height - at.Y + engine.DrawList.Viewport.Y);
            // The motion goes first, so that the press arrives with the pointer already on the
            // item.
            Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, px, py);
            Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, px, py);
            Frame();
            Frame();
            // Read after the press has been handled, so loading and pick-up stay out of the
            // figure.
            var cpu0 = Process.GetCurrentProcess().TotalProcessorTime;
            var t0 = clock.Elapsed.TotalSeconds;
            var screens = 0.0;
            var frames = 0;
            for (var f = 0; clock.Elapsed.TotalSeconds - t0 < seconds; f++)
            {
                Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, 640 + 220 * MathF.Cos(f * 0.12f), 380 + 160 * MathF.Sin(f * 0.12f));
                Frame();
                screens += backend.LastDrawnScreens;
                frames++;
            }
            var wall = clock.Elapsed.TotalSeconds - t0;
            // Processor time of all threads over wall time: 1.5 s used in 5 s is 0.300 cores, and
            // several busy threads can exceed 1.
            var cores = (Process.GetCurrentProcess().TotalProcessorTime - cpu0).TotalSeconds / wall;
            Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 640, 380);
            Frame();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"window drag, items x{times} ({count} items): {cores:F3} cores, {frames / wall:F1} fps, {screens / Math.Max(1, frames):F2} screens a frame"));
            // The engine goes before the backend it runs on.
            engine.Quit();
            engine.Dispose();
            backend.Dispose();
        }
    }

    private static void Push(SDL_EventType type, float x, float y)
    {
        // SDL_Event is a union, so just the member matching the type is filled. SDL_PushEvent
        // copies the event into the queue, which makes a pointer to this local enough.
        var e = new SDL_Event();
        if (type == SDL_EventType.SDL_EVENT_MOUSE_MOTION)
            e.motion = new SDL_MouseMotionEvent { type = type, x = x, y = y };
        else
            e.button = new SDL_MouseButtonEvent { type = type, button = 1, down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x = x, y = y };
        SDL_PushEvent(&e);
    }
}
