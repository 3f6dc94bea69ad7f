using System.Numerics;

namespace Quillmere.Platform;

/// <summary>Says in the log where each named object can be clicked, in window pixels (top-left origin), so that a
/// script driving the real window finds it wherever the layout put it: "Where: NAME X Y", once the object has
/// stood still for a few frames with a tap at its centre landing on it and answered (a button that takes presses
/// now: <see cref="CursorLook.Answers"/>), and again after every other info line
/// (so the place always follows the line a script waits for). Only made when asked for.</summary>
public sealed class PlaceTeller : Behaviour
{
    /// <summary>Frames an object stands still before its place is told: the end of a slide, not a point on it.</summary>
    public const int StillFrames = 10;

    public const string Prefix = "Where: ";

    private sealed class Watched(string name)
    {
        public readonly string Name = name;
        public Entity? Seen;
        public (int X, int Y) At;
        public int Still;
        public bool Told;
    }

    private readonly List<Watched> _watches = [];
    private bool _tellAgain;

    /// <summary>The objects to watch, as <see cref="Entity.Find"/> names them.</summary>
    public void Watch(IEnumerable<string> names)
    {
        foreach (var n in names)
            if (n.Length > 0)
                _watches.Add(new Watched(n));
    }

    protected override void OnCreate() => Log.Line += Heard;

    protected override void OnDestroy() => Log.Line -= Heard;

    private void Heard(LogLevel level, string text)
    {
        if (level == LogLevel.Info && !text.StartsWith(Prefix, StringComparison.Ordinal))
            _tellAgain = true;
    }

    protected override void OnLateUpdate()
    {
        var again = _tellAgain;
        _tellAgain = false;
        foreach (var w in _watches)
        {
            var e = Entity.Find(w.Name);
            var at = e != null ? ClickPlace(e) : null;
            if (at is not { } place)
            {
                w.Seen = null;
                continue;
            }
            if (e != w.Seen || place != w.At)
                (w.Seen, w.At, w.Still, w.Told) = (e, place, 0, false);
            else
                w.Still++;
            if (again)
                w.Told = false;
            if (w.Still >= StillFrames && !w.Told)
            {
                w.Told = true;
                Log.Info($"{Prefix}{w.Name} {place.X} {place.Y}");
            }
        }
    }

    /// <summary>The window pixel at the object's centre, if a tap there lands on it (or on something it holds) and
    /// would be answered.</summary>
    private static (int X, int Y)? ClickPlace(Entity e)
    {
        if (Engine.Current is not { } engine)
            return null;
        var world = CentreOf(e);
        var cam = Camera.Main;
        var s = cam?.WorldToScreen(new Vector3(world, 0)) ?? new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
        var screen = new Vector2(s.X, s.Y);
        var hit = engine.Events.HitTest(screen);
        if (!CursorLook.Answers(hit))
            return null;
        for (; hit != null; hit = hit.Parent)
        {
            if (hit != e)
                continue;
            var view = engine.Viewport(engine.Backend.Width, engine.Backend.Height);
            return ((int)MathF.Round(view.X + screen.X), (int)MathF.Round(view.Y + Screen.Height - screen.Y));
        }
        return null;
    }

    /// <summary>World centre of an entity: its rectangle's centre for interface objects.</summary>
    public static Vector2 CentreOf(Entity e)
    {
        if (e.Rect is { } rt)
            return e.TransformPoint((rt.RectMin + rt.RectMax) / 2);
        var p = e.Position;
        return new Vector2(p.X, p.Y);
    }
}
