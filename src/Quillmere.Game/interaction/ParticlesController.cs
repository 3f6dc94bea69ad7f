using System.Collections;
using System.Numerics;
using Quillmere.Game.Room;
using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

/// <summary>Three sparkle trails that fly from a finished task to the task counter; a fourth at once is dropped.
/// It also decides when the room's "a task is still animating" flag goes down.</summary>
public class ParticlesController : Behaviour
{
    public ParticleEmitter? PS1;
    public ParticleEmitter? PS2;
    public ParticleEmitter? PS3;
    public bool bPS1Active;
    public bool bPS2Active;
    public bool bPS3Active;

    protected override void OnStart()
    {
        var children = PS1?.Entity.ChildCount ?? 0;
        foreach (var ps in new[] { PS1, PS2, PS3 })
        {
            if (ps == null)
                continue;
            ps.SortingLayer = "TOOL";
            for (var i = 0; i < children && i < ps.Entity.ChildCount; i++)
                if (ps.Entity.GetChild(i).Get<ParticleEmitter>() is { } child)
                    child.SortingLayer = "TOOL";
            ps.Stop();
        }
    }

    public void ShootPS(Vector3 startPos, Vector3 endPos)
    {
        startPos.Z = -1;
        endPos.Z = -1;
        if (!bPS1Active)
            StartSequence(MovePS1(startPos, endPos));
        else if (!bPS2Active)
            StartSequence(MovePS2(startPos, endPos));
        else if (!bPS3Active)
            StartSequence(MovePS3(startPos, endPos));
    }

    public IEnumerator MovePS1(Vector3 startPos, Vector3 endPos) => Fly(1, startPos, endPos);

    public IEnumerator MovePS2(Vector3 startPos, Vector3 endPos) => Fly(2, startPos, endPos);

    public IEnumerator MovePS3(Vector3 startPos, Vector3 endPos) => Fly(3, startPos, endPos);

    private IEnumerator Fly(int number, Vector3 startPos, Vector3 endPos)
    {
        var ps = number switch { 1 => PS1, 2 => PS2, _ => PS3 };
        SetActive(number, true);
        if (ps != null)
            ps.Entity.Position = startPos;
        yield return Wait.EndOfFrame;
        ps?.Play();
        var p = 0f;
        while (p < 1f)
        {
            if (ps != null)
                ps.Entity.Position = Vector3.Lerp(startPos, endPos, p);
            p += 2 * Clock.Delta;
            yield return Wait.EndOfFrame;
        }
        if (ps != null)
        {
            ps.Entity.Position = endPos;
            ps.Stop();
        }
        SetActive(number, false);
        yield return Wait.Seconds(CleaningTool.bCleaning ? 0.7f : 0.3f);
        // The last trail home lowers the flag once the wipes and glides still going have ended; a wipe or glide
        // whose own trail was dropped (three already flying) would otherwise leave it up for good. The wait is
        // bounded, so a flag that nothing lowers cannot hold pause and more-games back either.
        var waited = 0f;
        while (!AnyTrail && (CleaningTool.bCleaning || Item.bCleaning) && waited < MaxSettle)
        {
            waited += Clock.Delta;
            yield return Wait.NextFrame;
        }
        if (!AnyTrail)
            RoomScene.bTaskAnim = false;
    }

    private const float MaxSettle = 2f;

    private bool AnyTrail => bPS1Active || bPS2Active || bPS3Active;

    private void SetActive(int number, bool value)
    {
        switch (number)
        {
            case 1:
                bPS1Active = value;
                break;
            case 2:
                bPS2Active = value;
                break;
            default:
                bPS3Active = value;
                break;
        }
    }
}
