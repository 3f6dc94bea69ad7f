/*
 * Sizes a list from its children once the frame ends. SetSizeAndChildern starts WaitAndDoWork as a
 * sequence, which measures the first child, gives the list its new length, then resizes and places
 * the children in index order. Nothing here watches for changes, so a list whose children change
 * needs another call.
 */
using System.Collections;
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>Lays a list's children out in one column or row, all as long as the first, and sizes the
/// list to hold them with even gaps before, between and after.</summary>
public class DynamicContentSize : Behaviour
{
    public bool isVertical = true;
    public float itemSpacing = 10;
    /// <summary>
    /// Overwritten from the first child on each layout; an empty list leaves it as it was.
    /// </summary>
    public float itemSize;

    public void SetSizeAndChildern() => StartSequence(WaitAndDoWork());

    public IEnumerator WaitAndDoWork()
    {
        // Children are counted after this wait, so ones added later in the calling frame are
        // included.
        yield return Wait.EndOfFrame;
        var n = Entity.ChildCount;
        // With no first child to measure, the list keeps its old size.
        if (n == 0)
            yield break;
        var content = Entity.Rect!;
        var first = Entity.GetChild(0);
        if (isVertical)
        {
            content.Size = new Vector2(content.Size.X, 1);
            first.LocalScale = Vector3.One;
            itemSize = first.Rect!.Size.Y;
            var total = (n + 1) * itemSpacing + n * itemSize;
            content.Size = new Vector2(content.Size.X, total);
            // Positions count from the middle: three items of 100 with gaps of 10 give total 340
            // and centres at 110, 0 and -110.
            var y = total * 0.5f - itemSpacing - itemSize * 0.5f;
            for (var i = 0; i < n; i++)
            {
                var child = Entity.GetChild(i);
                child.LocalScale = Vector3.One;
                child.Rect!.Size = new Vector2(content.Size.X, itemSize);
                child.LocalPosition = new Vector3(0, y, 0);
                y -= itemSpacing + itemSize;
            }
        }
        else
        {
            content.Size = new Vector2(1, content.Size.Y);
            first.LocalScale = Vector3.One;
            itemSize = first.Rect!.Size.X;
            var total = (n + 1) * itemSpacing + n * itemSize;
            content.Size = new Vector2(total, content.Size.Y);
            var x = total * 0.5f - itemSpacing - itemSize * 0.5f;
            for (var i = 0; i < n; i++)
            {
                var child = Entity.GetChild(i);
                child.LocalScale = Vector3.One;
                child.Rect!.Size = new Vector2(itemSize, content.Size.Y);
                child.LocalPosition = new Vector3(x, 0, 0);
                x -= itemSpacing + itemSize;
            }
        }
    }
}
