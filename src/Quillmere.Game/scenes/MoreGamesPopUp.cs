using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>"PopUpCrossPromotion" on the title and the map: we have no other games yet, so it says what is on
/// the way, a row of tiles.</summary>
public static class MoreGamesPopUp
{
    private static readonly (string Icon, string Caption)[] Tiles =
    [
        ("IconGames", "Puzzles"),
        ("IconStar", "Gardens"),
        ("IconMusicOn", "Tunes"),
    ];

    /// <summary>Builds "PopUpCrossPromotion" under the scene's "PopUps".</summary>
    public static Entity Build(Entity popUps)
    {
        var popUp = UiKit.PopUp(popUps, "PopUpCrossPromotion", "More games", new Vector2(1240, 760));
        var content = UiKit.Content(popUp);
        var note = UiKit.Text("TextSoon", content, "More cosy games from our little studio are on their way.", UiKit.Centre,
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
        // The row lays its first child out at the right end, so the tiles go in last to first to read left to right.
        foreach (var (icon, caption) in Tiles.Reverse())
        {
            var tile = UiKit.Image("Tile_" + caption, list, "Card", UiKit.Centre, new Vector2(x, 0), new Vector2(tileW, tileH));
            tile.RaycastTarget = false;
            var img = UiKit.Image("Icon", tile.Entity, icon, UiKit.Centre, new Vector2(0, 40), new Vector2(150, 150));
            img.RaycastTarget = false;
            img.PreserveAspect = true;
            // In the card's band under its picture window (20 to 95 units up: the art's nine-slice keeps it there).
            var soon = UiKit.Text("Text", tile.Entity, caption + "\nsoon", UiKit.BottomCentre, new Vector2(0, 57.5f),
                new Vector2(250, 75), 38);
            soon.Shadow = null;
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
