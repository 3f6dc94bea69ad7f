using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

// What an item knows about itself: copied from its catalogue record by the room set-up,
// or kept while the player handles it.
public partial class Item : Behaviour
{
    public bool bTaskCompleted;
    public ItemActionType itemActionType = ItemActionType.rotate;
    public float startRotation;
    public float endRotation;
    public float endScaleFactor = 1f;
    public bool bDrag;
    public Vector3 StartPosition;
    public Entity? EndPosition;
    public float SnapItemOffset = 1.13f;
    public float x;
    public float y;
    public Vector3 diffPos;
    public int sortingOrder;
    public string itemHolder = "";
    public bool destroyWithItemHolder;
    public string DepnedentItemsList = "";
    public string ContainingItemsList = "";
    public Entity[] alternativeEndPositions = [];
    public string alternativeTemplatesName = "";
    public string selectedAltTemplateName = "";
    public bool bMovingBack;
    public bool bRotated;
}
