using System.Diagnostics;
using System.Globalization;
using Quillmere.Desktop;
using Quillmere.Game;
using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Bench;

/// <summary>What a player's window costs: the real SDL backend with its textures, driven by the same loop
/// as the program (the frame step is the time the last frame took). Needs a display (run under xvfb-run).</summary>
public static class WindowBench
{
    private static Engine Open(out SdlBackend backend)
    {
        Log.ToConsole = false;
        var settings = new InMemorySettingsStore();
        settings.SetInt("TUTORIAL", 1);
        // BENCH_LANG: the game in another language (its table, its font atlas).
        if (Environment.GetEnvironmentVariable("BENCH_LANG") is { Length: > 0 } lang)
            settings.SetString(Game.State.GameLanguage.Key, lang);
        backend = new SdlBackend(1280, 720, false);
        var engine = new Engine(backend, settings) { AspectRange = (1.6f, 2.34f) };
        GameOptions.AdsMode = "never";
        GameSetup.Register();
        engine.LoadNow(GameSetup.FirstScene);
        return engine;
    }

    private sealed class Loop(Engine engine)
    {
        private readonly Stopwatch _clock = Stopwatch.StartNew();
        private double _last;
        private double _hwm;

        // BENCH_TRACE: each frame after which the peak rose, and in which scene.
        private static readonly bool Trace = Environment.GetEnvironmentVariable("BENCH_TRACE") != null;

        public double Now => _clock.Elapsed.TotalSeconds;

        /// <summary>One frame as the program runs it; returns how long it took, in seconds.</summary>
        public double Frame()
        {
            var now = Now;
            var dt = (float)(now - _last);
            _last = now;
            engine.Frame(Math.Min(dt, 0.1f));
            if (Trace)
            {
                var hwm = Status("VmHWM");
                if (hwm > _hwm + 0.5)
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"  peak {_hwm:F1} -> {hwm:F1} MB in {Scenes.CurrentName} (resident {Status("VmRSS"):F1}, managed {ManagedMb():F0})"));
                _hwm = hwm;
            }
            return Now - now;
        }

        public void Run(double seconds)
        {
            var end = Now + seconds;
            while (Now < end)
                Frame();
        }

        /// <summary>Frames until the scene is the named one and has been drawn once: the time that picture is
        /// on screen, and the longest single frame on the way.</summary>
        public (double ShownAt, double LongestFrame) RunUntilShown(string scene, double maxSeconds = 5)
        {
            var end = Now + maxSeconds;
            var longest = 0.0;
            while (Now < end)
            {
                var switching = Scenes.CurrentName != scene;
                longest = Math.Max(longest, Frame());
                if (!switching)
                    return (Now, longest);
            }
            throw new InvalidOperationException($"{scene} never showed (at {Scenes.CurrentName})");
        }
    }

    private static void Close(Engine engine, SdlBackend backend)
    {
        engine.Quit();
        engine.Dispose();
        backend.Dispose();
    }

    private static T Controller<T>() where T : Component =>
        Entity.Find("Main Camera")?.Get<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} in {Scenes.CurrentName}");

    /// <summary>Title to map and map to each room through the real buttons' actions, scene switches and
    /// pictures; the figure is the time from the press to the new scene's first drawn frame, less the
    /// game's own wait before it switches (0.3 s for both).</summary>
    public static void Switches(int rounds)
    {
        var engine = Open(out var backend);
        try
        {
            var loop = new Loop(engine);
            loop.RunUntilShown("Home", 10);
            loop.Run(1);
            var toMap = new List<(double, double)>();
            var toRoom = new List<(double, double)>();
            var backToMap = new List<(double, double)>();
            for (var round = 0; round < rounds; round++)
            {
                GameData.LastLevel = 8;
                var pressed = loop.Now;
                Controller<HomeScene>().btnPlayClick();
                var (shown, longest) = loop.RunUntilShown("Map");
                toMap.Add((shown - pressed - 0.3, longest));
                loop.Run(0.5);
                for (var room = 1; room <= 8; room++)
                {
                    GameData.LastLevel = 8;
                    pressed = loop.Now;
                    Controller<MapScene>().btnPlayClick(room);
                    (shown, longest) = loop.RunUntilShown("Room");
                    toRoom.Add((shown - pressed - 0.3, longest));
                    loop.Run(1);
                    pressed = loop.Now;
                    Controller<RoomScene>().btnHomeClick();
                    (shown, longest) = loop.RunUntilShown("Map");
                    backToMap.Add((shown - pressed, longest));
                    loop.Run(0.3);
                }
                Controller<MapScene>().btnBackYes();
                loop.RunUntilShown("Home");
                loop.Run(0.5);
            }
            Report("title -> map, beyond the 0.3 s wait", toMap);
            Report("map card -> room picture, beyond the 0.3 s wait", toRoom);
            Report("room -> map (a frame's background step, no wait)", backToMap);
        }
        finally
        {
            Close(engine, backend);
        }
    }

    private static void Report(string what, List<(double Stall, double Longest)> runs)
    {
        // The first visit of each kind is the one a player meets first, so it is shown on its own as well.
        var stalls = runs.Select(r => r.Stall * 1000).ToList();
        var longest = runs.Select(r => r.Longest * 1000).ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what}: median {StartupBench.Median(stalls):F0} ms, range {stalls.Min():F0}-{stalls.Max():F0} ms, first {stalls[0]:F0} ms; " +
            $"longest frame median {StartupBench.Median(longest):F0} ms, max {longest.Max():F0} ms ({runs.Count} runs)"));
    }

    /// <summary>Memory along the path a player takes: title, map, each room through the card's button and back to the
    /// map by the room's home button, then <paramref name="visits"/> more room visits the same way.</summary>
    public static void ButtonMemory(int visits)
    {
        var engine = Open(out var backend);
        try
        {
            var loop = new Loop(engine);
            loop.RunUntilShown("Home", 10);
            loop.Run(0.5);
            GameData.LastLevel = 8;
            Controller<HomeScene>().btnPlayClick();
            loop.RunUntilShown("Map");
            loop.Run(0.5);
            void Visit(int room)
            {
                GameData.LastLevel = 8;
                Controller<MapScene>().btnPlayClick(room);
                loop.RunUntilShown("Room");
                loop.Run(0.5);
                Controller<RoomScene>().btnHomeClick();
                loop.RunUntilShown("Map");
                loop.Run(0.3);
            }
            var steps = new List<string> { $"map {Status("VmHWM"):F0}" };
            for (var room = 1; room <= 8; room++)
            {
                Visit(room);
                steps.Add($"{room}: {Status("VmHWM"):F0}/{Status("VmRSS"):F0} (managed {ManagedMb():F0}, anonymous {Status("RssAnon"):F0})");
            }
            if (Environment.GetEnvironmentVariable("BENCH_STEPS") != null)
                Console.WriteLine("peak/resident after each visit: " + string.Join(", ", steps));
            var peakAfterRooms = Status("VmHWM");
            var marks = new List<string>();
            for (var i = 1; i <= visits; i++)
            {
                Visit(i % 8 + 1);
                if (i % Math.Max(1, visits / 4) == 0)
                    marks.Add($"{Status("VmRSS"):F0}");
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"button path memory: peak resident {peakAfterRooms:F0} MB after title, map and all eight rooms; " +
                $"resident over {visits} more visits {string.Join("/", marks)} MB; peak at the end {Status("VmHWM"):F0} MB"));
        }
        finally
        {
            Close(engine, backend);
        }
    }

    /// <summary>Peak resident memory after all eight rooms in one window, then resident memory over 200 more
    /// room loads, each drawn, with every texture a player's window has.</summary>
    public static void Memory()
    {
        var engine = Open(out var backend);
        try
        {
            var loop = new Loop(engine);
            loop.RunUntilShown("Home", 10);
            for (var room = 1; room <= 8; room++)
            {
                RoomScene.selectedRoom = room;
                engine.LoadNow("Room");
                loop.Run(1);
            }
            var peakAfterRooms = Status("VmHWM");
            var afterRooms = Status("VmRSS");
            var marks = new List<string>();
            for (var i = 1; i <= 200; i++)
            {
                RoomScene.selectedRoom = i % 8 + 1;
                engine.LoadNow("Room");
                loop.Frame();
                loop.Frame();
                if (i % 50 == 0)
                    marks.Add($"{Status("VmRSS"):F0}");
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"window memory: peak resident {peakAfterRooms:F0} MB after all eight rooms (resident then {afterRooms:F0} MB); " +
                $"resident after 50/100/150/200 more loads {string.Join("/", marks)} MB; peak at the end {Status("VmHWM"):F0} MB"));
        }
        finally
        {
            Close(engine, backend);
        }
    }

    // Room 8 shown and past its opening hold, with time enough left that nothing runs out while measured.
    private static Engine OpenRoom8AtRest(out SdlBackend backend, out Loop loop)
    {
        GameOptions.Room = 8;
        var engine = Open(out backend);
        loop = new Loop(engine);
        loop.RunUntilShown("Room", 10);
        GameData.TimeLeft = 590;
        loop.Run(3);
        return engine;
    }

    /// <summary>CPU of room 8 at rest (past its hold, the clock running, nothing touched), in cores.</summary>
    public static void Idle(double seconds)
    {
        var engine = OpenRoom8AtRest(out var backend, out var loop);
        try
        {
            var (cores, frames) = CpuOver(loop, seconds);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"room 8 at rest: {cores:F3} cores, {frames / seconds:F1} frames a second over {seconds:F0} s"));
        }
        finally
        {
            Close(engine, backend);
        }
    }

    /// <summary>Frames a second room 8 delivers, and how many frames took longer than two frames' time.</summary>
    public static void FrameRate(double seconds)
    {
        var engine = OpenRoom8AtRest(out var backend, out var loop);
        try
        {
            var start = loop.Now;
            var frames = 0;
            var slow = 0;
            var last = start;
            while (loop.Now - start < seconds)
            {
                loop.Frame();
                frames++;
                var now = loop.Now;
                if (now - last > 2 / 60.0)
                    slow++;
                last = now;
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"room 8 frame rate: {frames / (loop.Now - start):F1} fps over {seconds:F0} s, {slow} frames over 33 ms"));
        }
        finally
        {
            Close(engine, backend);
        }
    }

    private static (double Cores, int Frames) CpuOver(Loop loop, double seconds)
    {
        var cpu0 = Process.GetCurrentProcess().TotalProcessorTime;
        var t0 = loop.Now;
        var frames = 0;
        while (loop.Now - t0 < seconds)
        {
            loop.Frame();
            frames++;
        }
        var wall = loop.Now - t0;
        return ((Process.GetCurrentProcess().TotalProcessorTime - cpu0).TotalSeconds / wall, frames);
    }

    private static double ManagedMb() => GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0;

    /// <summary>A field of /proc/self/status (VmHWM, VmRSS, ...), in megabytes.</summary>
    internal static double Status(string key)
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith(key + ":", StringComparison.Ordinal))
                return double.Parse(line[(key.Length + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
        return double.NaN;
    }
}
