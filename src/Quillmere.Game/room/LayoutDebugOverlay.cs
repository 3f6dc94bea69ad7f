using System.Numerics;
using Quillmere.Game.SceneBuilders;
using Quillmere.Platform;

namespace Quillmere.Game.Room;

/// <summary>Development view (--layout-debug): every anchor with its name, every collider's circle and the
/// drag border drawn over the room, so a layout can be checked by eye.</summary>
public class LayoutDebugOverlay : Behaviour
{
    private readonly List<(Collider2D Collider, Entity Marker)> _circles = new();
    private Entity? _canvas;
    private int _frames;

    protected override void OnLateUpdate()
    {
        // The second frame: the set-up has placed the items and the other rooms' anchors are gone.
        if (++_frames == 2)
            Build();
        foreach (var (collider, marker) in _circles)
        {
            var live = collider.IsLive;
            marker.SetActive(live);
            if (!live || collider is not CircleCollider2D circle)
                continue;
            var p = collider.Entity.TransformPoint(collider.Offset);
            var s = collider.Entity.LossyScale;
            var d = 2 * circle.Radius * Math.Max(Math.Abs(s.X), Math.Abs(s.Y)) * Canvas.UnitsPerWorldUnit;
            marker.LocalPosition = new Vector3(p * Canvas.UnitsPerWorldUnit, 0);
            marker.Rect!.SizeDelta = new Vector2(d, d);
        }
    }

    private void Build()
    {
        _canvas = Canvas.Create("LayoutDebug", "Overlay", 10);
        var dot = GameArt.Ui("Dot");
        foreach (var anchor in Entity.Get<RoomScene>()?.Anchors?.ByName.Values ?? [])
        {
            var at = anchor.Position * Canvas.UnitsPerWorldUnit;
            var end = anchor.Name.StartsWith('E');
            var color = end ? new Color(0.2f, 0.75f, 0.3f, 0.9f) : new Color(0.9f, 0.2f, 0.2f, 0.9f);
            var mark = UiKit.Image("Anchor " + anchor.Name, _canvas, null, UiKit.Centre, new Vector2(at.X, at.Y), new Vector2(14, 14), color);
            mark.Sprite = dot;
            mark.RaycastTarget = false;
            var label = UiKit.Text("Name", mark.Entity, anchor.Name, UiKit.Centre, new Vector2(0, 18), new Vector2(80, 26), 22, color);
            label.Shadow = Color.Black.WithAlpha(0.6f);
        }
        foreach (var collider in Entity.Engine.AllComponents<Collider2D>().ToList())
        {
            var marker = UiKit.Rect("Collider", _canvas, UiKit.Centre, Vector2.Zero, new Vector2(10, 10));
            var img = marker.Add<Image>();
            img.Sprite = dot;
            img.Color = new Color(0.3f, 0.5f, 1f, 0.25f);
            img.RaycastTarget = false;
            marker.SetAsLastSibling();
            _circles.Add((collider, marker));
        }
        // The drag border: items may go no higher than its line and no further left.
        if (Entity.Find("TopLeftBorder") is { } border)
        {
            var b = border.Position * Canvas.UnitsPerWorldUnit;
            var yellow = new Color(1f, 0.85f, 0.1f, 0.8f);
            UiKit.Image("Top border", _canvas, null, UiKit.Centre, new Vector2(0, b.Y), new Vector2(4000, 4), yellow).RaycastTarget = false;
            UiKit.Image("Left border", _canvas, null, UiKit.Centre, new Vector2(b.X, 0), new Vector2(4, 4000), yellow).RaycastTarget = false;
        }
    }
}
