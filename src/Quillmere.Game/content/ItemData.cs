using System.Numerics;

namespace Quillmere.Game.Content;

/// <summary>One task of a room: an item to tidy or a patch of dirt to wipe.</summary>
public class ItemData
{
    /// <summary>The end angle that means "not set": the item ends at its start angle.</summary>
    public const float EndRotationUnset = -999f;

    public ItemActionType ACTION = ItemActionType.rotate;
    public Vector2 SCALE = new(45f, 45f);
    public float END_SCALE_FACTOR = 1f;
    public string END_POS_ANCHOR = "";
    public string START_POS_ANCHORS = "";
    public int START_ROT;
    public float END_ROT = EndRotationUnset;
    public ToolType TOOL = ToolType.none;
    public string ITEM_HOLDER = "";
    public bool DESTROY_WITH_I_H;
    public string ITEMS_LIST = "";
    public string END_POS_ANCHOR2 = "";
    public string TEMPLATE2 = "";

    /// <summary>The room whose picture set the thing is drawn from; 0 for its own room's (a player's room may mix).</summary>
    public int PICTURE_ROOM;

    /// <summary>The angle the item ends at: its end angle, or its start angle when none is set.</summary>
    public float EndRotation => END_ROT == EndRotationUnset ? START_ROT : END_ROT;

    /// <summary>A record of its own with the same values.</summary>
    public ItemData Copy() => (ItemData)MemberwiseClone();
}
