using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>"SaveNotice": the panel that tells the player what happened to their saved progress, on a canvas of
/// its own that lives for the whole run, above every scene's pop-ups (below the focus ring and the advert).</summary>
public static class SaveNoticePopUp
{
    public static void Create()
    {
        var canvas = UiKit.Canvas("SaveNoticeCanvas", "Overlay", 300);
        canvas.MarkSurvivesLoads();
        var notice = canvas.Add<SaveNotice>();
        var root = UiKit.Stretch("SaveNotice", canvas);
        // The dimmer takes every press but the panel's own, as a pop-up's does.
        root.Add<Image>().Color = UiKit.Dim;
        var body = UiKit.Image("Body", root, "Panel", UiKit.Centre, Vector2.Zero, new Vector2(1560, 700)).Entity;
        var header = UiKit.Image("HeaderHolder", body, "PanelHeader", UiKit.TopCentre, new Vector2(0, -10), new Vector2(1000, 150)).Entity;
        UiKit.Text("TextHeader", header, Words.Of("save-title"), UiKit.Centre, new Vector2(0, 6), new Vector2(860, 110), 64, Color.White);
        var paper = UiKit.Image("TextBG", body, null, UiKit.Centre, new Vector2(0, 20), new Vector2(1420, 340), UiKit.Paper);
        paper.RaycastTarget = false;
        var text = UiKit.Text("TextMessage", paper.Entity, "", UiKit.Centre, Vector2.Zero, new Vector2(1360, 300), 44);
        text.Shadow = null;
        UiKit.Button("ButtonOK", body, UiKit.BottomCentre, new Vector2(0, 100), new Vector2(340, 130), notice.btnOkClick, caption: Words.Of("ok"));
        root.SetActive(false);
        notice.Panel = root;
        notice.txtMessage = text;
    }
}
