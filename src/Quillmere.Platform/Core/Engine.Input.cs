using System.Numerics;

namespace Quillmere.Platform;

public sealed partial class Engine
{
    /// <summary>The topmost object that takes a hit at a screen point (pixels, bottom-left origin).</summary>
    public Entity? HitAt(Vector2 screen) => Events.HitTest(screen);
}
