using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The object templates of the rooms: one per item picture ("Items/RoomN/Name"), the three tools
/// and the bin. Every name a room's catalogue needs gets a template, so a picture that is still being drawn
/// leaves an invisible but playable item rather than a room that cannot open.</summary>
public static class ItemTemplates
{
    /// <summary>Item art is a 256 px frame; the touch circle covers most of the object inside it.</summary>
    public const float ItemFramePixels = 256f;
    public const float ColliderShare = 0.45f;

    private static readonly string[] Dirt = ["Cobweb", "Dirt", "Stain"];
    private static readonly string[] ChandelierRooms = ["Items/Room4/Chandelier", "Items/Room5/Chandelier", "Items/Room8/Chandelier"];

    public static void Register()
    {
        foreach (var room in RoomTable.Numbers)
            foreach (var name in NamesOf(room))
            {
                var path = $"Items/Room{room}/{name}";
                Assets.RegisterTemplate(path, parent => BuildItem(path, name, parent));
            }
        foreach (var path in Assets.SpritePaths.Where(p => p.StartsWith("Items/Room", StringComparison.Ordinal)).ToArray())
        {
            if (Assets.HasTemplate(path))
                continue;
            var name = path[(path.LastIndexOf('/') + 1)..];
            Assets.RegisterTemplate(path, parent => BuildItem(path, name, parent));
        }
        Assets.RegisterTemplate("Tools/Duster", parent => BuildTool("Duster", ToolType.duster, parent));
        Assets.RegisterTemplate("Tools/Brush", parent => BuildTool("Brush", ToolType.brush, parent));
        Assets.RegisterTemplate("Tools/Sponge", parent => BuildTool("Sponge", ToolType.sponge, parent));
    }

    /// <summary>Every picture a room's catalogue asks for: its items, their tidy pictures and the alternatives.</summary>
    public static IEnumerable<string> NamesOf(int room)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        if (!RoomTable.Has(room))
            return names;
        foreach (var (key, record) in RoomLayout.BuiltIn(room).Items)
        {
            var name = ItemsData.BaseName(key);
            names.Add(name);
            names.Add(ItemsData.SecondPictureName(name));
            foreach (var alt in record.TEMPLATE2.Split(';', StringSplitOptions.RemoveEmptyEntries))
                names.Add(alt);
        }
        return names;
    }

    private static Entity BuildItem(string path, string name, Entity? parent)
    {
        var item = new Entity(name, parent);
        var sprite = Assets.TryLoadSprite(path);
        var isDirt = Dirt.Contains(name);
        item.Add<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = "Default";
            // Dirt lies on the furniture, so whatever is dropped there covers it.
            r.SortingOrder = isDirt ? -1 : 0;
        });
        var frame = sprite == null ? ItemFramePixels / GameArt.ItemPixelsPerUnit : Math.Max(sprite.UnitWidth, sprite.UnitHeight);
        item.Add<CircleCollider2D>(c => c.Radius = frame * ColliderShare);
        item.Add<Item>();
        if (ChandelierRooms.Contains(path))
            AddChandelierLight(item, frame);
        return item;
    }

    // The chandelier's warm light hangs under it as a child of the same name, so its hint picture glows too.
    private static void AddChandelierLight(Entity chandelier, float frame)
    {
        var light = new Entity("Chandelier", chandelier);
        var glow = Assets.TryLoadSprite("UI/Glow");
        light.Add<SpriteRenderer>(r =>
        {
            r.Sprite = glow;
            r.SortingLayer = "Default";
            r.SortingOrder = -1;
            r.Color = new Color(1f, 0.9f, 0.55f, 0.55f);
        });
        var size = glow == null ? 1f : Math.Max(glow.UnitWidth, glow.UnitHeight);
        var k = frame * 1.5f / size;
        light.LocalScale = new Vector3(k, k, 1);
        light.LocalPosition = new Vector3(0, -frame * 0.15f, 0);
    }

    /// <summary>A tool in its slot: the handle the player drags, and a first child that carries the picture
    /// and the wiping strokes.</summary>
    private static Entity BuildTool(string name, ToolType type, Entity? parent)
    {
        var tool = new Entity(name, parent) { Layer = 5 };
        tool.Add<RectTransform>().At(UiKit.Centre, Vector2.Zero, new Vector2(130, 130));
        var picture = new Entity("Picture", tool) { Layer = 5 };
        picture.Add<RectTransform>().At(UiKit.Centre, Vector2.Zero, new Vector2(130, 130));
        picture.Add<Image>(i =>
        {
            i.Sprite = Assets.TryLoadSprite("Tools/" + name);
            i.Color = i.Sprite == null ? UiKit.Cream : Color.White;
            i.PreserveAspect = true;
        });
        picture.Add<Animator>(a => WipingStrokes(a));
        tool.Add<CleaningTool>(t => t.toolType = type);
        return tool;
    }

    // Short strokes a player can read: the duster flicks, the brush sweeps sideways, the sponge scrubs up and down.
    private static void WipingStrokes(Animator a)
    {
        a.State(new AnimationClip("Idle", 0.5f, loop: true), isDefault: true)
            .State(new AnimationClip("DusterClean", 0.8f)
                .Key(AnimProperty.Rotation, (0, 0), (0.1f, 25), (0.2f, -20), (0.3f, 25), (0.4f, -20), (0.5f, 25), (0.6f, -20), (0.8f, 0))
                .Key(AnimProperty.PositionX, (0, 0), (0.2f, 18), (0.4f, -18), (0.6f, 18), (0.8f, 0)))
            .State(new AnimationClip("LeftRightClean", 0.8f)
                .Key(AnimProperty.PositionX, (0, 0), (0.1f, -40), (0.25f, 40), (0.4f, -40), (0.55f, 40), (0.7f, -20), (0.8f, 0))
                .Key(AnimProperty.Rotation, (0, 0), (0.1f, 8), (0.25f, -8), (0.4f, 8), (0.55f, -8), (0.8f, 0)))
            .State(new AnimationClip("UpDownClean", 0.8f)
                .Key(AnimProperty.PositionY, (0, 0), (0.1f, 35), (0.25f, -35), (0.4f, 35), (0.55f, -35), (0.7f, 15), (0.8f, 0))
                .Key(AnimProperty.PositionX, (0, 0), (0.25f, 12), (0.55f, -12), (0.8f, 0)))
            .On(null, "DusterClean", trigger: Anim.tDusterClean)
            .On(null, "LeftRightClean", trigger: Anim.tLeftRightClean)
            .On(null, "UpDownClean", trigger: Anim.tUpDownClean)
            .On("DusterClean", "Idle", atEnd: true)
            .On("LeftRightClean", "Idle", atEnd: true)
            .On("UpDownClean", "Idle", atEnd: true);
    }
}
