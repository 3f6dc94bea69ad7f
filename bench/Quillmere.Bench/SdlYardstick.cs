using System.Diagnostics;
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Bench;

/// <summary>The least an SDL program does: a window and its renderer, cleared and shown. The game's window is
/// measured against it (and against a bare raylib window, the yardstick of the window the game had before).</summary>
public static unsafe class SdlYardstick
{
    private static SDL_Renderer* Open(string title, out SDL_Window* window)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException(SDL_GetError());
        window = SDL_CreateWindow(title, 1280, 720, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        SDL_SetRenderVSync(renderer, 1);
        return renderer;
    }

    private static void Frame(SDL_Renderer* renderer)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
        }
        SDL_SetRenderDrawColor(renderer, 245, 245, 245, 255);
        SDL_RenderClear(renderer);
        SDL_RenderPresent(renderer);
    }

    /// <summary>Window, one frame, the time since the process started.</summary>
    public static int MinimalWindow()
    {
        var renderer = Open("minimal", out var window);
        Frame(renderer);
        var ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Console.WriteLine($"First frame drawn {ms:F0} ms after start");
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    private static void Paced(SDL_Renderer* renderer, Stopwatch clock, ref double next)
    {
        Frame(renderer);
        next += 1 / 60.0;
        var left = next - clock.Elapsed.TotalSeconds;
        if (left < -1 / 60.0)
            next = clock.Elapsed.TotalSeconds;
        else if (left >= 0.001)
            Thread.Sleep((int)(left * 1000));
    }

    /// <summary>An empty frame 60 times a second, as the game's own pacing holds it; prints the cores it costs.</summary>
    public static void BareWindow(double seconds)
    {
        var renderer = Open("bare", out var window);
        var clock = Stopwatch.StartNew();
        var next = 0.0;
        while (clock.Elapsed.TotalSeconds < 3)
            Paced(renderer, clock, ref next);
        var cpu0 = Process.GetCurrentProcess().TotalProcessorTime;
        var t0 = clock.Elapsed.TotalSeconds;
        var frames = 0;
        while (clock.Elapsed.TotalSeconds - t0 < seconds)
        {
            Paced(renderer, clock, ref next);
            frames++;
        }
        var wall = clock.Elapsed.TotalSeconds - t0;
        var cores = (Process.GetCurrentProcess().TotalProcessorTime - cpu0).TotalSeconds / wall;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bare window at rest: {cores:F3} cores, {frames / wall:F1} frames a second over {seconds:F0} s"));
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
