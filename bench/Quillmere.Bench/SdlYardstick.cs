using System.Diagnostics;
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Bench;

/// <summary>The least an SDL program does: a window and its renderer, cleared and shown. The game's window is
/// measured against it.</summary>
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

    // With a kept picture, each frame copies it to the window instead of clearing: the least a window that keeps its
    // last picture pays for a frame where anything changed.
    private static SDL_Texture* _kept;

    private static void Frame(SDL_Renderer* renderer)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
        }
        SDL_SetRenderDrawColor(renderer, 245, 245, 245, 255);
        SDL_RenderClear(renderer);
        if (_kept != null)
            SDL_RenderTexture(renderer, _kept, null, null);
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
    public static void BareWindow(double seconds, bool copying = false)
    {
        var renderer = Open("bare", out var window);
        if (copying)
        {
            int w, h;
            SDL_GetCurrentRenderOutputSize(renderer, &w, &h);
            _kept = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, w, h);
            SDL_SetTextureBlendMode(_kept, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetTextureScaleMode(_kept, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }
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
