/*
 * Converts between screen pixels and world units for an orthographic view, and finds the camera to
 * use. The scale comes from the window height alone, so a wider window shows more world at the
 * same size. Main searches the entities on each call and is null without an engine or an active
 * camera.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>Orthographic camera: the window is 2 × HalfHeight world units tall, centred on the camera.</summary>
public sealed class Camera : Component
{
    public const float DefaultHalfHeight = 5f;

    public float HalfHeight { get; set; } = DefaultHalfHeight;
    public Color Background { get; set; } = new(0.96f, 0.92f, 0.85f);

    public static Camera? Main
    {
        get
        {
            var engine = Engine.Current;
            if (engine == null)
                return null;
            Camera? any = null;
            var entities = engine.Entities;
            for (var i = 0; i < entities.Count; i++)
            {
                var e = entities[i];
                if (e.IsDestroyed || !e.ActiveInHierarchy)
                    continue;
                var c = e.Get<Camera>();
                if (c == null)
                    continue;
                if (e.Tag == "MainCamera")
                    return c;
                // Remembers the first active camera as a fallback, while the search goes on for a
                // tagged one.
                any ??= c;
            }
            return any;
        }
    }

    public float HalfWidth => HalfHeight * Screen.Aspect;

    /// <summary>Screen pixels (bottom-left origin) to world; z is the camera's depth plus the given distance.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var cam = Entity.Position;
        // Pixels per world unit: a height of 720 with HalfHeight 5 gives 72, so in a 1280-wide
        // window pixel x 1000 lies (1000 - 640) / 72 = 5 units right of the camera.
        var ppu = Screen.Height / (2 * HalfHeight);
        return new Vector3(
            cam.X + (screen.X - Screen.Width / 2f) / ppu,
            cam.Y + (screen.Y - Screen.Height / 2f) / ppu,
            cam.Z + screen.Z);
    }

    public Vector3 WorldToScreen(Vector3 world)
    {
        var cam = Entity.Position;
        var ppu = Screen.Height / (2 * HalfHeight);
        return new Vector3(Screen.Width / 2f + (world.X - cam.X) * ppu, Screen.Height / 2f + (world.Y - cam.Y) * ppu, world.Z - cam.Z);
    }
}
