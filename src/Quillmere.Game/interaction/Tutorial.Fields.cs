using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

// The hand, the points it travels between, and the working values of its lesson.
public partial class Tutorial : Behaviour
{
    public Animator? animPointer;
    public Button? btnHints;
    public Entity? F1Start;
    public Entity? F1End;
    public Entity? F2Start;
    public Entity? F3Start;
    public Entity? F3End;
    public Entity? F4Start;
    public CleaningTool? ct1;
    public float lerpTime;
    public float showAgainTime;
    public Vector3 movedPos;
}
