/*
 * Carries the camera, screen size and per-item alpha, clip and source to the drawing code, and
 * maps world points to pixels.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>What a drawable needs to place itself on screen this frame.</summary>
internal readonly struct RenderContext
{
    public required IBackend Backend { get; init; }
    public required Vector2 CameraPosition { get; init; }
    public required float HalfHeight { get; init; }
    public required float ScreenWidth { get; init; }
    public required float ScreenHeight { get; init; }
    public float Alpha { get; init; }
    public int Clip { get; init; }
    public Renderable? Source { get; init; }

    public float PixelsPerUnit => ScreenHeight / (2 * HalfHeight);

    /// <summary>
    /// World y points up but pixel y points down, hence the subtraction. With a 1280 by 720 screen,
    /// HalfHeight 5 and the camera at the origin, (1, 1) becomes (712, 288).
    /// </summary>
    public Vector2 ToScreen(Vector2 world) => new(
        ScreenWidth / 2 + (world.X - CameraPosition.X) * PixelsPerUnit,
        ScreenHeight / 2 - (world.Y - CameraPosition.Y) * PixelsPerUnit);
}
