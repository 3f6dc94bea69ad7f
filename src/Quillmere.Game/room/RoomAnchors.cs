using Quillmere.Platform;

namespace Quillmere.Game.Room;

/// <summary>The chosen room's anchors, made once by the scene's builder and handed to the set-up by reference:
/// an item gets its places from here, never by looking a path up.</summary>
public sealed class RoomAnchors(Entity holder, IReadOnlyDictionary<string, Entity> byName)
{
    /// <summary>"RoomN", under the room picture or the hint overlay.</summary>
    public Entity Holder { get; } = holder;

    public IReadOnlyDictionary<string, Entity> ByName { get; } = byName;

    /// <summary>The anchor of that name; one the room lacks, or one taken out of the room, is a content error that
    /// names it.</summary>
    public Entity this[string name] =>
        ByName.TryGetValue(name, out var anchor) && !anchor.IsDestroyed && anchor.Parent == Holder
            ? anchor
            : throw new MissingAssetException(Holder.Path + "/" + name, "no such anchor in the room scene");
}
