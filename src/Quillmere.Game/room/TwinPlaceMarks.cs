using Quillmere.Game.Interaction;
using Quillmere.Platform;

namespace Quillmere.Game.Room;

/// <summary>The marks of the twins' places: each twin's picture carries a shape on a cream badge (a circle, a
/// triangle, a square, a star), and the same badge lies where it belongs, under whatever is put there, so no twin
/// is told from the other by colour alone.</summary>
public sealed class TwinPlaceMarks : Behaviour
{
    /// <summary>The badge's size on the room's canvas: about a third of an item, small enough to hide under it.</summary>
    public const float MarkScale = 15;

    private readonly List<(Entity Mark, Entity Place)> _marks = new();

    /// <summary>Lays a badge at the place of every twin among the room's things (after they are made).</summary>
    public static void Lay(Entity camera, int room)
    {
        var marks = camera.Get<TwinPlaceMarks>() ?? camera.Add<TwinPlaceMarks>();
        marks._marks.Clear();
        var items = camera.Engine.AllComponents<Item>().Where(i => !i.IsDestroyed).ToList();
        foreach (var (key, mark) in Twins.Marks(room))
        {
            var item = items.FirstOrDefault(i => i.Entity.Name == key);
            if (item?.EndPosition is not { Parent: { } holder } place)
                continue;
            var badge = new Entity("PlaceMark" + mark, holder) { LocalScale = new System.Numerics.Vector3(MarkScale, MarkScale, 1) };
            badge.Add<SpriteRenderer>(r =>
            {
                r.Sprite = Assets.TryLoadSprite(Twins.MarkPicture(mark));
                r.SortingLayer = "Default";
                r.SortingOrder = Item.PlacedOrder - 1; // beneath whatever is put there
            });
            badge.Position = place.Position;
            marks._marks.Add((badge, place));
        }
    }

    // The room's anchors hold still in play, but a window that changes shape may move them.
    protected override void OnLateUpdate()
    {
        foreach (var (mark, place) in _marks)
            if (!mark.IsDestroyed && !place.IsDestroyed && mark.Position != place.Position)
                mark.Position = place.Position;
    }
}
