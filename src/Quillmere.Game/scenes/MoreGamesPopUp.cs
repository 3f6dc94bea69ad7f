using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>"PopUpCrossPromotion" on the title and the map: we have no other games yet, so it says what is on
/// the way, a row of posters.</summary>
public static class MoreGamesPopUp
{
    private static readonly (string Icon, string Name, string Caption)[] Tiles =
    [
        ("IconGames", "Puzzles", "more-puzzles"),
        ("IconStar", "Gardens", "more-gardens"),
        ("IconMusicOn", "Tunes", "more-tunes"),
    ];

    private static readonly Color Shade = new(0.25f, 0.17f, 0.08f, 0.28f);
    private static readonly Color Pin = Color.Hex("#D9543B");

    // A paper poster pinned to the wall, a little askew, with a Words.Of("more-coming-soon") band across its foot: something to
    // look at, not a button (no frame, no raised edge, nothing that answers a press).
    private static void Poster(Entity list, string icon, string name, string caption, Vector2 at, Vector2 size, float turn)
    {
        var poster = UiKit.Rect("Tile_" + name, list, UiKit.Centre, at, size);
        poster.LocalRotation = turn;
        UiKit.Image("Shadow", poster, null, UiKit.Centre, new Vector2(8, -10), size, Shade).RaycastTarget = false;
        UiKit.Image("Paper", poster, null, UiKit.Centre, Vector2.Zero, size, UiKit.Paper).RaycastTarget = false;
        var img = UiKit.Image("Icon", poster, icon, UiKit.Centre, new Vector2(0, 45), new Vector2(140, 140));
        img.RaycastTarget = false;
        img.PreserveAspect = true;
        UiKit.Text("Text", poster, Words.Of(caption), UiKit.Centre, new Vector2(0, -55), new Vector2(size.X - 40, 56), 42).Shadow = null;
        var band = UiKit.Image("Soon", poster, null, UiKit.BottomCentre, new Vector2(0, 34), new Vector2(size.X, 52), Pin);
        band.RaycastTarget = false;
        UiKit.Text("Text", band.Entity, Words.Of("more-coming-soon"), UiKit.Centre, new Vector2(0, 2), new Vector2(size.X - 30, 42), 32, Color.White).Shadow = null;
        var pin = UiKit.Image("Pin", poster, "Dot", UiKit.TopCentre, new Vector2(0, -14), new Vector2(34, 34), Pin);
        pin.RaycastTarget = false;
    }

    /// <summary>Builds "PopUpCrossPromotion" under the scene's "PopUps".</summary>
    public static Entity Build(Entity popUps)
    {
        var popUp = UiKit.PopUp(popUps, "PopUpCrossPromotion", Words.Of("more-title"), new Vector2(1240, 760));
        var content = UiKit.Content(popUp);
        var note = UiKit.Text("TextSoon", content, Words.Of("more-soon"), UiKit.Centre,
            new Vector2(0, 190), new Vector2(1000, 80), 46);
        note.Shadow = null;
        const float tileW = 300, tileH = 320, gap = 40;
        var width = (Tiles.Length + 1) * gap + Tiles.Length * tileW;
        var list = UiKit.Rect("List", content, UiKit.Centre, new Vector2(0, -80), new Vector2(width, tileH));
        list.Add<DynamicContentSize>(d =>
        {
            d.isVertical = false;
            d.itemSpacing = gap;
        });
        var x = width / 2 - gap - tileW / 2;
        var turn = Tiles.Length % 2 == 0 ? 2.5f : -2.5f;
        // The row lays its first child out at the right end, so the tiles go in last to first to read left to right.
        foreach (var (icon, name, caption) in Tiles.Reverse())
        {
            Poster(list, icon, name, caption, new Vector2(x, 0), new Vector2(tileW, tileH), turn);
            turn = -turn;
            x -= gap + tileW;
        }
        UiKit.CloseButton(popUp, () =>
        {
            SoundManager.Instance?.Play_ButtonClick();
            popUps.GetInParent<MenuManager>()?.ClosePopUpMenu(popUp);
        });
        return popUp;
    }
}
