/*
 * Puts each active child that has a rectangle at the centre of its cell, at start and again in
 * every late update, so children shown, hidden or added later fall into place without a call.
 * Apply overwrites the child's size, anchors, pivot and position; PreferredSize only computes and
 * resizes nothing.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>Lays its active children out in a grid of equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Behaviour
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    /// <summary>Cells per row; 0 lays everything out in one row.</summary>
    public int Columns { get; set; }
    public Vector2 Padding { get; set; }

    protected override void OnLateUpdate() => Apply();

    protected override void OnStart() => Apply();

    public int ActiveChildren
    {
        get
        {
            var n = 0;
            for (var i = 0; i < Entity.ChildCount; i++)
                if (Entity.GetChild(i) is { ActiveSelf: true, IsDestroyed: false })
                    n++;
            return n;
        }
    }

    public void Apply()
    {
        var rt = Entity.Rect;
        if (rt == null)
            return;
        var min = rt.RectMin;
        var max = rt.RectMax;
        var i = 0;
        for (var k = 0; k < Entity.ChildCount; k++)
        {
            var child = Entity.GetChild(k);
            // Skipped children do not advance i, so the grid closes up and leaves no empty cell.
            if (!child.ActiveSelf || child.IsDestroyed || child.Rect == null)
                continue;
            // With 3 columns, the fifth child placed (i = 4) gets column 1 and row 1, both counted
            // from 0.
            var col = Columns > 0 ? i % Columns : i;
            var row = Columns > 0 ? i / Columns : 0;
            var x = min.X + Padding.X + col * (CellSize.X + Spacing.X) + CellSize.X / 2;
            // Y grows upwards, so rows step down from the top edge; the half cell reaches the
            // centre, where the pivot is set.
            var y = max.Y - Padding.Y - row * (CellSize.Y + Spacing.Y) - CellSize.Y / 2;
            var crt = child.Rect;
            crt.AnchorMin = crt.AnchorMax = new Vector2(0.5f, 0.5f);
            crt.SizeDelta = CellSize;
            crt.Pivot = new Vector2(0.5f, 0.5f);
            child.LocalPosition = new Vector3(x, y, child.LocalPosition.Z);
            i++;
        }
    }

    /// <summary>Width and height the cells take with padding.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var n = ActiveChildren;
            var cols = Columns > 0 ? Math.Min(Columns, n) : n;
            // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
            var rows = Columns > 0 ? (n + Columns - 1) / Columns : 1;
            return new Vector2(
                Padding.X * 2 + cols * CellSize.X + Math.Max(0, cols - 1) * Spacing.X,
                Padding.Y * 2 + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
        }
    }
}
