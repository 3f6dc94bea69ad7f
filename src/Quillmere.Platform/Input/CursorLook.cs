using System.Numerics;

namespace Quillmere.Platform;

/// <summary>Picks the mouse pointer's look: a pointing hand over anything that answers a press, else the arrow.
/// It looks again when the pointer moves, or, a few frames apart at most, after the picture changed under a
/// still pointer (a pop-up opening there); a still pointer over a still picture costs nothing. The backend
/// hears only of a change of look.</summary>
internal sealed class CursorLook(Engine engine)
{
    /// <summary>Frames between looks under a still pointer while the picture keeps changing (animations).</summary>
    internal const int StillRecheckFrames = 6;

    private CursorShape _shape = CursorShape.Arrow;
    private bool _pictureChanged;
    private int _sinceLook;

    public CursorShape Shape => _shape;

    /// <param name="hit">This frame's hit when the pointer moved; otherwise the last one, and looked up here if needed.</param>
    public void Update(bool moved, Entity? hit, Vector2 pointer)
    {
        // The draw list still holds the last frame: whether it differed from the one before.
        _pictureChanged |= !engine.DrawList.Unchanged;
        _sinceLook++;
        if (!moved && !(_pictureChanged && _sinceLook >= StillRecheckFrames))
            return;
        _sinceLook = 0;
        _pictureChanged = false;
        var shape = Answers(moved ? hit : engine.Events.HitTest(pointer)) ? CursorShape.PointingHand : CursorShape.Arrow;
        if (shape == _shape)
            return;
        _shape = shape;
        engine.Backend.SetCursor(shape);
    }

    /// <summary>Whether a press on the entity, or on what holds it, would be answered.</summary>
    public static bool Answers(Entity? e)
    {
        for (var x = e; x != null; x = x.Parent)
        {
            var comps = x.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is IPressable { AnswersPress: true } && (comps[i] is not Behaviour b || b.IsActiveAndEnabled))
                    return true;
        }
        return false;
    }
}
