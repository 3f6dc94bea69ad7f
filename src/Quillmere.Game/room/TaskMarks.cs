using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.SceneBuilders;
using Quillmere.Platform;

namespace Quillmere.Game.Room;

/// <summary>Where the player still has to act: a ring in the strong glow's colours round each thing still to
/// tidy, with an arrow pointing at it, so a task shows by its shape as well as its colour, on any room and to any
/// eye. Drawn above the hint's tidy room, the marks follow the live things (dirt, rubbish and containers too).</summary>
public class TaskMarks : Behaviour
{
    /// <summary>Above the hint's tidy pictures and their edges, below the interface.</summary>
    public const int Order = 30;

    private const float RingShare = 1.15f;
    private const float SmallestRing = 1.05f;
    private const float LargestRing = 2.4f;
    private const float ArrowSize = 0.6f;

    private readonly List<(Entity Mark, Item Target)> _marks = new();
    private float _until = float.MaxValue;

    /// <summary>The marks now on screen, each with the thing it marks.</summary>
    public IReadOnlyList<(Entity Mark, Item Target)> Shown => _marks;

    public static TaskMarks Create() => new Entity("TaskMarks").Add<TaskMarks>();

    /// <summary>Every thing that is still a task: not done, not on its way to done, and in the room.</summary>
    public static List<Item> TasksLeft(Engine engine)
    {
        var left = new List<Item>();
        foreach (var item in engine.AllComponents<Item>())
            if (IsTaskLeft(item))
                left.Add(item);
        return left;
    }

    // A wiped patch fades with its collider off; placed things and tidy pictures have their component off.
    private static bool IsTaskLeft(Item item) =>
        item is { IsActiveAndEnabled: true, IsDestroyed: false, bTaskCompleted: false }
        && item.Entity.ActiveInHierarchy
        && !(item.itemActionType == ItemActionType.clean && item.Entity.Get<Collider2D>() is { Enabled: false });

    /// <summary>Marks these things until <see cref="Clear"/>, or for the given seconds.</summary>
    public void Mark(IEnumerable<Item> targets, float seconds = float.PositiveInfinity)
    {
        Clear();
        foreach (var target in targets)
            _marks.Add((Build(target), target));
        _until = float.IsPositiveInfinity(seconds) ? float.MaxValue : Clock.Now + seconds;
        Place();
    }

    public void Clear()
    {
        foreach (var (mark, _) in _marks)
            if (!mark.IsDestroyed)
                mark.Destroy();
        _marks.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (_marks.Count == 0)
            return;
        if (Clock.Now >= _until)
        {
            Clear();
            return;
        }
        Place();
    }

    private Entity Build(Item target)
    {
        var mark = new Entity("TaskMark", Entity);
        var ring = new Entity("Ring", mark);
        ring.Add<SpriteRenderer>(r =>
        {
            r.Sprite = GameArt.Ui("GlowRing");
            r.SortingLayer = "HINT";
            r.SortingOrder = Order;
        });
        var arrow = new Entity("Arrow", mark) { LocalRotation = -90 };
        arrow.Add<SpriteRenderer>(r =>
        {
            r.Sprite = GameArt.Ui("IconArrowRight");
            r.SortingLayer = "HINT";
            r.SortingOrder = Order + 1;
        });
        mark.Name = "TaskMark_" + target.Name;
        return mark;
    }

    // Each mark sits on its thing as it is now; one done meanwhile loses its mark.
    private void Place()
    {
        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            var (mark, target) = _marks[i];
            if (mark.IsDestroyed || !IsTaskLeft(target))
            {
                if (!mark.IsDestroyed)
                    mark.Destroy();
                _marks.RemoveAt(i);
                continue;
            }
            var at = target.Entity.Position;
            var size = RingSize(target.Entity);
            mark.Position = new Vector3(at.X, at.Y, 0);
            var ring = mark.GetChild(0);
            var arrow = mark.GetChild(1);
            if (ring.Get<SpriteRenderer>()?.Sprite is { } ringSprite)
            {
                var k = size / ringSprite.UnitWidth;
                ring.LocalScale = new Vector3(k, k, 1);
            }
            if (arrow.Get<SpriteRenderer>()?.Sprite is { } arrowSprite)
            {
                var k = ArrowSize / arrowSprite.UnitWidth;
                arrow.LocalScale = new Vector3(k, k, 1);
            }
            // The arrow points down from above the ring, or up from below it where the top of the screen is near.
            var bob = 0.06f * MathF.Sin(Clock.Now * 7f);
            var gap = size / 2 + ArrowSize * 0.45f + bob;
            var top = (Camera.Main?.Entity.Position.Y ?? 0) + (Camera.Main?.HalfHeight ?? Camera.DefaultHalfHeight);
            var above = at.Y + gap + ArrowSize / 2 < top;
            arrow.LocalPosition = new Vector3(0, above ? gap : -gap, 0);
            arrow.LocalRotation = above ? -90 : 90;
        }
    }

    /// <summary>About the size of the thing's picture, never so small the ring is lost nor so large it leaves the thing.</summary>
    private static float RingSize(Entity thing)
    {
        var s = thing.LossyScale;
        var across = thing.Get<SpriteRenderer>()?.Sprite is { } sprite
            ? MathF.Max(sprite.UnitWidth * MathF.Abs(s.X), sprite.UnitHeight * MathF.Abs(s.Y)) * 0.7f
            : SmallestRing;
        return Math.Clamp(across * RingShare, SmallestRing, LargestRing);
    }
}
