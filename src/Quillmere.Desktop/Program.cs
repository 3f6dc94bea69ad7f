using System.Diagnostics;
using System.Runtime.InteropServices;
using Quillmere.Game;
using Quillmere.Game.Content;
using Quillmere.Game.SceneBuilders;
using Quillmere.Platform;

namespace Quillmere.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        FindSdlInTheBundle();
        CommandLine cmd;
        try
        {
            cmd = CommandLine.Parse(args);
        }
        catch (ArgumentException ex)
        {
            Fatal(ex.Message, windowed: !args.Contains("--headless"));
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

        var startWatch = Stopwatch.StartNew();
        // From the very start, so a stop asked for while the game starts still ends it as from its window.
        var signals = StopOnSignals();
        try
        {
            return Play(cmd, startWatch);
        }
        finally
        {
            foreach (var s in signals)
                s.Dispose();
        }
    }

    private static int Play(CommandLine cmd, Stopwatch startWatch)
    {
        var dataDir = DataDir.Resolve(cmd.DataDir);
        try
        {
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Fatal($"the data folder {dataDir} cannot be created: {ex.Message}", !cmd.Headless);
            return 2;
        }
        // One running copy per data folder: a second one would write over the first one's progress (and its log).
        using var folderLock = DataFolderLock.TryTake(dataDir, out var notALock);
        if (notALock != null)
        {
            Fatal(notALock, !cmd.Headless);
            return 4;
        }
        if (folderLock == null)
        {
            Fatal($"Quillmere is already running with the data folder {dataDir}. " +
                  "Go back to that window, or give this copy a folder of its own with --data-dir.", !cmd.Headless);
            return 4;
        }
        var rooms = PlayerRooms.Current = new PlayerRooms(dataDir);
        if (cmd.PlayRoom != null)
        {
            // Checked and copied in before anything opens: a file that cannot be played says why and goes no further.
            var (name, why) = rooms.Import(cmd.PlayRoom);
            if (why != null)
            {
                Fatal(why, !cmd.Headless);
                return 6;
            }
            GameOptions.PlayRoom = name;
        }
        // Everything else before the first frame is made on its own thread while this one opens the window.
        // Before the other thread starts: it picks the language the window's font is made for.
        GameOptions.Language = cmd.Lang;
        GameOptions.SystemLocales = Locales.Preferred();
        var prepared = Task.Factory.StartNew(() => Prepare(cmd, dataDir, folderLock), TaskCreationOptions.LongRunning);
        GameOptions.StartScene = cmd.Scene;
        GameOptions.Room = cmd.Room;
        GameOptions.AdsMode = cmd.Ads;
        GameOptions.AdLoadDelay = cmd.AdDelay;
        GameOptions.ShowFps = cmd.Fps;
        GameOptions.LayoutDebug = cmd.LayoutDebug;
        GameOptions.ShowHint = cmd.ShowHint;
        GameOptions.Language = cmd.Lang;
        GameOptions.FinishRoom = cmd.FinishRoom;
        GameOptions.SystemLocales = Locales.Preferred();
        JsonFileSettingsStore? settings = null;
        IBackend? backend = null;
        try
        {
            backend = cmd.Headless ? new HeadlessBackend(cmd.Width, cmd.Height) : new SdlBackend(cmd.Width, cmd.Height, cmd.Fullscreen,
                prepared.ContinueWith(t => t.GetAwaiter().GetResult().Window!, TaskScheduler.Default), cmd.WindowGiven);
            var (assetCheck, _, settingsRead, setup) = prepared.GetAwaiter().GetResult();
            var windowMs = startWatch.ElapsedMilliseconds;
            assetCheck.Wait();
            var checkMs = startWatch.ElapsedMilliseconds;
            settings = settingsRead.GetAwaiter().GetResult();
            using var engine = new Engine(backend, settings) { AspectRange = (1.6f, 2.34f) };
            // The X library ends the program as soon as this returns; the leave time goes in first.
            SdlBackend.DisplayLost = why =>
            {
                Log.Error($"The game stops: {why}.");
                engine.Quit();
                Log.CloseFile();
            };
            // A fault ends the run loudly rather than leaving a half-working game.
            Engine.FailFast = true;
            setup.GetAwaiter().GetResult();
            // The window's desktop may ask for less motion: the default of the game's switch, read off this thread.
            if (!cmd.Headless)
                _ = Task.Run(() => GameOptions.SystemAsksLessMotion = SystemMotion.AsksLess());
            var artMs = startWatch.ElapsedMilliseconds;
            engine.LoadNow(GameSetup.FirstScene);
            Log.Info($"Start-up: window {windowMs} ms, then asset check {checkMs - windowMs} ms, art tables {artMs - checkMs} ms, first scene {startWatch.ElapsedMilliseconds - artMs} ms");
            return Run(engine, backend, cmd);
        }
        catch (Exception ex)
        {
            Settle(prepared);
            // A file the record let through unread that its loader found damaged: the next start checks it again.
            if (ex is MissingAssetException missing && prepared.IsCompletedSuccessfully)
                prepared.Result.Check.Forget(missing.AssetPath);
            var expected = ex is NoWindowException or MissingAssetException;
            Console.Error.WriteLine($"quillmere: {(expected ? ex.Message : ex.ToString())}");
            // Once the window is up the player is looking at it, not at a console: it must not just vanish.
            if (backend is SdlBackend || (!cmd.Headless && !HasConsole))
                FatalBox.Show(ex.Message + (expected ? "" : $"\n\nThe details are in {Path.Combine(dataDir, "quillmere.log")}."),
                    started: backend is SdlBackend);
            // Said once on the console; the log file gets it too.
            Log.ToConsole = false;
            Log.Error(expected ? ex.Message : ex.ToString());
            if (!expected)
                settings?.Save();
            return ex switch
            {
                NoWindowException => 5,
                MissingAssetException => 3,
                _ => 1,
            };
        }
        finally
        {
            (backend as IDisposable)?.Dispose();
            Log.CloseFile();
        }
    }

    // A Mac app keeps its libraries in Contents/Frameworks, apart from the program in Contents/MacOS, where .NET
    // would look for them.
    private static void FindSdlInTheBundle()
    {
        if (!OperatingSystem.IsMacOS())
            return;
        var library = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "Frameworks", "libSDL3.dylib"));
        if (!File.Exists(library))
            return;
        NativeLibrary.SetDllImportResolver(typeof(SDL.SDL3).Assembly,
            (name, _, _) => name == "SDL3" ? NativeLibrary.Load(library) : 0);
    }

    /// <summary>Whether what the program prints can be seen: a Windows program built to open no console has none,
    /// nor has a Mac bundle opened from the Finder.</summary>
    private static bool HasConsole =>
        !OperatingSystem.IsWindows() && !(OperatingSystem.IsMacOS() && Console.IsErrorRedirected);

    // Said on stderr, and where nobody would read that, in a message box too.
    private static void Fatal(string message, bool windowed)
    {
        Console.Error.WriteLine($"quillmere: {message}");
        if (windowed && !HasConsole)
            FatalBox.Show(message);
    }

    // A start that failed on this thread still lets the other one finish, so the log file is open for the reason.
    private static void Settle(Task task)
    {
        try
        {
            task.Wait();
        }
        catch (AggregateException)
        {
            // Its own failure is said by whoever waited for it first.
        }
    }

    // Earlier versions kept the runtime's start-up profile here. Precompiled code left it a few milliseconds to
    // save, and the runtime opens that file by name, following whatever stands there; what is left of it goes.
    private const string OldJitProfile = "startup.jitprofile";

    private readonly record struct Prepared(AssetCheck.Running Check, WindowStart? Window, Task<JsonFileSettingsStore> Settings, Task Setup);

    // The part of start-up that needs no window, on a thread of its own beside the one opening it.
    private static Prepared Prepare(CommandLine cmd, string dataDir, DataFolderLock folderLock)
    {
        try
        {
            File.Delete(Path.Combine(dataDir, OldJitProfile));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A folder or a locked file at that name harms nothing: nothing opens it now.
        }
        Log.OpenFile(Path.Combine(dataDir, "quillmere.log"));
        if (folderLock.Warning != null)
            Log.Warning(folderLock.Warning);
        // Before any native library sees a file, and the same with or without a window; it runs while the
        // window opens, which widens it once it stands and waits only for the fonts and icons it reads itself.
        var check = AssetCheck.Start(Assets.Root, Path.Combine(dataDir, "assets-checked.txt"));
        // Read (and a damaged file set aside) while the window opens; the engine is the first to need it. Each
        // write first asks whether this copy still holds the folder.
        var settings = Task.Run(() => new JsonFileSettingsStore(Path.Combine(dataDir, "settings.json"), folderGuard: folderLock.WhyNotHeld));
        // The font (for the language the game starts in), the icons, the sound device, the remembered place: on
        // workers, so the window is the wait.
        var window = cmd.Headless ? null : WindowStart.Begin(check, new WindowMemory(Path.Combine(dataDir, "window.json")),
            settings.ContinueWith(t => t.IsCompletedSuccessfully ? Game.State.GameLanguage.Chosen(t.Result) : Texts.English, TaskScheduler.Default));
        // The art tables (managed code reading only picture headers) are read while the window opens too.
        var setup = Task.Run(GameSetup.Register);
        return new Prepared(check, window, settings, setup);
    }

    private static volatile bool _stopAsked;

    // Asked to stop by the system (logging out, a terminal closed, Ctrl+C, kill): the game quits as from its
    // window's close button, so the leave time and the window's place are kept.
    private static PosixSignalRegistration[] StopOnSignals()
    {
        var list = new List<PosixSignalRegistration>();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                list.Add(PosixSignalRegistration.Create(signal, ctx =>
                {
                    ctx.Cancel = true;
                    _stopAsked = true;
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // This system has no such signal; it ends the game its own way.
            }
        }
        return [.. list];
    }

    private static int Run(Engine engine, IBackend backend, CommandLine cmd)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var window = backend as SdlBackend;
        for (long frame = 1; ; frame++)
        {
            if (cmd.Date is { } date)
                Device.NowOverride = CommandLine.PretendNow(date, clock.Elapsed);
            var now = clock.Elapsed.TotalSeconds;
            var dt = cmd.Headless ? 1f / 60f : (float)(now - last);
            last = now;
            var final = cmd.Frames > 0 && frame >= cmd.Frames;
            if (final && window != null && cmd.Screenshot != null)
                window.ScreenshotPath = cmd.Screenshot;
            engine.Frame(dt);
            if (frame == 1)
                Log.Info($"First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after start");
            if (engine.QuitRequested || final || _stopAsked)
                break;
            if (window?.WindowGone is { } gone)
            {
                Log.Error($"The game stops: {gone}.");
                engine.Quit();
                return 1;
            }
        }
        engine.Quit();
        if (cmd.Screenshot != null && window is { ScreenshotSaved: false })
        {
            var why = window.ScreenshotError ?? $"the game ended before frame {cmd.Frames}";
            Console.Error.WriteLine($"quillmere: no screenshot saved to {cmd.Screenshot}: {why}");
            return 1;
        }
        return 0;
    }
}
