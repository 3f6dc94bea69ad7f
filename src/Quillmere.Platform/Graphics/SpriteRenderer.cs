/*
 * Emits a single quad sized by the sprite's pixels over its pixels per unit, with corners half a
 * size either side of the origin so that the entity's world matrix turns and scales it about its
 * centre.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>Draws a sprite centred on its entity, in the entity's local units.</summary>
public sealed class SpriteRenderer : Renderable
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    internal override void Emit(DrawList list, in RenderContext ctx)
    {
        if (Sprite == null)
            return;
        var w = Sprite.UnitWidth;
        var h = Sprite.UnitHeight;
        var color = EffectiveColor;
        list.Quad(ctx, Sprite, Entity.WorldMatrix, new Vector2(-w / 2, -h / 2), new Vector2(w / 2, h / 2), color, FlipX, FlipY, ctx.Clip);
    }
}
