namespace Quillmere.Game.Content;

/// <summary>The cleaning tools; only the duster, the brush and the sponge appear in a room.</summary>
public enum ToolType
{
    mop = 0,
    cloth = 1,
    glass = 2,
    duster = 3,
    sponge = 4,
    broom = 5,
    brush = 6,
    none = 7,
}
