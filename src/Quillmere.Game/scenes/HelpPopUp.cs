/*
 * Builds the title's help window from a small table, one row for each entry. Build works out the
 * list's height from the number of rows and places them from the top down, and GesturePicture
 * draws each row's picture according to its kind.
 */
using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>"PopUpHelp" on the title screen: how to play, one row a gesture with a small picture of it.</summary>
public static class HelpPopUp
{
    private static readonly Color Accent = Color.Hex("#E2A84B");

    /// <summary>
    /// Title is not shown: it names the row's entity and picks its picture, while Text is the key
    /// of the words. A new kind needs its own case in GesturePicture, or it gets the hint picture.
    /// </summary>
    private static readonly (string Title, string Text)[] HelpRows =
    [
        // Two short lines each, so every row fits its width at the same size and none is shrunk smaller.
        ("drag", "help-drag"),
        ("tap", "help-tap"),
        ("wipe", "help-wipe"),
        ("hint", "help-hint"),
    ];

    private const float HelpRowHeight = 150;
    private const float HelpSpacing = 14;

    /// <summary>Builds "PopUpHelp" under the title's "PopUps"; it starts hidden once listed with the menus.</summary>
    public static Entity Build(Entity popUps, HomeScene home)
    {
        var popUp = UiKit.PopUp(popUps, "PopUpHelp", Words.Of("help-title"), new Vector2(1340, 900));
        var content = UiKit.Content(popUp);
        var n = HelpRows.Length;
        // One spacing above each row and one below the last: four rows give 5 * 14 + 4 * 150 =
        // 670.
        var listHeight = (n + 1) * HelpSpacing + n * HelpRowHeight;
        var list = UiKit.Rect("List", content, UiKit.Centre, new Vector2(0, -40), new Vector2(1180, listHeight));
        list.Add<DynamicContentSize>(d => d.itemSpacing = HelpSpacing);
        // Centre of the top row, measured from the list's middle: 335 - 14 - 75 = 246. Each step
        // down is 164, so the rows sit at 246, 82, -82 and -246.
        var y = listHeight / 2 - HelpSpacing - HelpRowHeight / 2;
        foreach (var (kind, text) in HelpRows)
        {
            var row = UiKit.Image("Row_" + kind, list, null, UiKit.Centre, new Vector2(0, y), new Vector2(1180, HelpRowHeight), UiKit.Paper);
            row.RaycastTarget = false;
            GesturePicture(row.Entity, kind);
            var label = UiKit.Text("Text", row.Entity, Words.Of(text), new Vector2(0, 0.5f), new Vector2(640, 0), new Vector2(900, 130), 44,
                align: TextAlign.Left);
            label.Shadow = null;
            y -= HelpSpacing + HelpRowHeight;
        }
        UiKit.CloseButton(popUp, home.btnCloseHelpClick);
        return popUp;
    }

    /// <summary>A small picture of the gesture: the hand with what it does.</summary>
    private static void GesturePicture(Entity row, string kind)
    {
        var pic = UiKit.Rect("Picture", row, new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(140, 140));
        // Adds one sprite to the picture, placed from its centre; size is the side of a square
        // that the sprite fits into with its proportions kept.
        Entity Piece(string name, string sprite, Vector2 at, float size, float turn = 0, Color? tint = null)
        {
            var img = UiKit.Image(name, pic, sprite, UiKit.Centre, at, new Vector2(size, size), tint);
            img.RaycastTarget = false;
            img.PreserveAspect = true;
            img.Entity.LocalRotation = turn;
            return img.Entity;
        }
        switch (kind)
        {
            case "drag":
                Piece("Thing", "Items/Room1/Candle", new Vector2(-40, 20), 70);
                Piece("Arrow", "IconArrowRight", new Vector2(30, 34), 50, tint: Accent);
                Piece("Hand", "Hand", new Vector2(10, -25), 100);
                break;
            case "tap":
                Piece("Dot", "Dot", new Vector2(-18, 36), 56, tint: Accent);
                Piece("Hand", "Hand", new Vector2(10, -20), 110);
                break;
            case "wipe":
                Piece("Tool", "Tools/Sponge", new Vector2(-22, 10), 90, 15);
                Piece("Sparkle", "Sparkle", new Vector2(40, 40), 56);
                break;
            // The hint row lands here, as would any kind without a case.
            default:
                Piece("Hint", "IconHint", Vector2.Zero, 110);
                break;
        }
    }
}
