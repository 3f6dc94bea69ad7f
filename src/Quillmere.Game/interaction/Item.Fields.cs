using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

// What an item knows about itself: its catalogue record, handed over by the room set-up (the names below read it),
// and what it keeps while the player handles it.
public partial class Item : Behaviour
{
    /// <summary>The item's record in the room's catalogue; a new record's defaults until the set-up hands it over.</summary>
    public ItemData Record = new();

    public bool bTaskCompleted;
    public ItemActionType itemActionType => Record.ACTION;
    public float startRotation => Record.START_ROT;
    public float endRotation => Record.EndRotation;
    public float endScaleFactor => Record.END_SCALE_FACTOR;
    public bool bDrag;
    public Vector3 StartPosition;
    public Entity? EndPosition;
    public float SnapItemOffset = 1.13f;
    public float x;
    public float y;
    public Vector3 diffPos;
    public int sortingOrder;
    public string itemHolder => Record.ITEM_HOLDER;
    public bool destroyWithItemHolder => Record.DESTROY_WITH_I_H;
    public string DepnedentItemsList => Record.ITEMS_LIST;
    public string ContainingItemsList = "";
    public Entity[] alternativeEndPositions = [];
    public string alternativeTemplatesName => Record.TEMPLATE2;
    public string selectedAltTemplateName = "";
    public bool bMovingBack;
    public bool bRotated;
}
