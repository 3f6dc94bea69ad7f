using System.Diagnostics;
using Quillmere.Game;
using Quillmere.Game.SceneBuilders;
using Quillmere.Platform;

namespace Quillmere.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        CommandLine cmd;
        try
        {
            cmd = CommandLine.Parse(args);
        }
        catch (ArgumentException ex)
        {
            Console.Error.WriteLine($"quillmere: {ex.Message}");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (cmd.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (cmd.InstallDesktop || cmd.UninstallDesktop)
            return DesktopEntry.Run(cmd.InstallDesktop);

        var dataDir = DataDir.Resolve(cmd.DataDir);
        try
        {
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"quillmere: the data folder {dataDir} cannot be created: {ex.Message}");
            return 2;
        }
        // The runtime remembers which methods start-up compiles and compiles them on spare cores next time.
        System.Runtime.ProfileOptimization.SetProfileRoot(dataDir);
        System.Runtime.ProfileOptimization.StartProfile("startup.jitprofile");
        Log.OpenFile(Path.Combine(dataDir, "quillmere.log"));
        var settings = new JsonFileSettingsStore(Path.Combine(dataDir, "settings.json"));

        GameOptions.StartScene = cmd.Scene;
        GameOptions.Room = cmd.Room;
        GameOptions.AdsMode = cmd.Ads;
        GameOptions.AdLoadDelay = cmd.AdDelay;
        GameOptions.DateOverride = cmd.Date;
        GameOptions.ShowFps = cmd.Fps;
        GameOptions.LayoutDebug = cmd.LayoutDebug;
        GameOptions.ShowHint = cmd.ShowHint;

        IBackend? backend = null;
        try
        {
            var startWatch = Stopwatch.StartNew();
            backend = cmd.Headless ? new HeadlessBackend(cmd.Width, cmd.Height) : new RaylibBackend(cmd.Width, cmd.Height, cmd.Fullscreen,
                new WindowMemory(Path.Combine(dataDir, "window.json")), cmd.WindowGiven);
            var windowMs = startWatch.ElapsedMilliseconds;
            using var engine = new Engine(backend, settings) { AspectRange = (1.6f, 2.34f) };
            // A fault ends the run loudly rather than leaving a half-working game.
            Engine.FailFast = true;
            GameSetup.Register();
            var artMs = startWatch.ElapsedMilliseconds;
            engine.LoadNow(GameSetup.FirstScene);
            Log.Info($"Start-up: window {windowMs} ms, art tables {artMs - windowMs} ms, first scene {startWatch.ElapsedMilliseconds - artMs} ms");
            Run(engine, backend, cmd);
            return 0;
        }
        catch (MissingAssetException ex)
        {
            Console.Error.WriteLine($"quillmere: {ex.Message}");
            Log.Error(ex.Message);
            return 3;
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine($"quillmere: {ex}");
            Log.Error(ex.ToString());
            settings.Save();
            return 1;
        }
        finally
        {
            (backend as IDisposable)?.Dispose();
            Log.CloseFile();
        }
    }

    private static void Run(Engine engine, IBackend backend, CommandLine cmd)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var window = backend as RaylibBackend;
        for (long frame = 1; ; frame++)
        {
            if (cmd.Date is { } date)
                Device.NowOverride = date + clock.Elapsed;
            var now = clock.Elapsed.TotalSeconds;
            var dt = cmd.Headless ? 1f / 60f : (float)(now - last);
            last = now;
            var final = cmd.Frames > 0 && frame >= cmd.Frames;
            if (final && window != null && cmd.Screenshot != null)
                window.ScreenshotPath = cmd.Screenshot;
            engine.Frame(dt);
            if (frame == 1)
                Log.Info($"First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after start");
            if (engine.QuitRequested || final)
                break;
        }
        engine.Quit();
    }
}
