using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

// A tool's own state: its kind comes with the template, its slot number from the room set-up.
public partial class CleaningTool : Behaviour
{
    public ToolType toolType = ToolType.none;
    public Vector3 StartPosition;
    public bool bIskoriscen;
    public bool bDrag;
    public Entity? StartParent;
    public Entity? ActiveToolParent;
    public RectTransform? recTransform;
    public float x;
    public float y;
    public Vector3 diffPos;
    public int ToolNo;
    public bool bMovingBack;

    // Where the tool rests inside its slot; its place on screen follows the slot.
    private Vector3 _homeInSlot;
}
