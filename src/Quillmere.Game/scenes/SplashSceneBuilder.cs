/*
 * Lays out the splash screen in one call: a camera that carries SplashScene, then a canvas whose
 * pieces are added from back to front. Missing art is tolerated, with flat colour or words in its
 * place, and the bar is left empty.
 */
using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The splash screen: logo and a filling bar.</summary>
public static class SplashSceneBuilder
{
    public static void Build()
    {
        UiKit.MainCamera().Add<SplashScene>();
        var canvas = UiKit.Canvas();
        var bg = UiKit.Stretch("Background", canvas).Add<Image>();
        bg.Sprite = GameArt.Ui("TitleBackground");
        // Colour tints the sprite, so white shows the picture unchanged, while cream paints a
        // plain backdrop when there is none.
        bg.Color = bg.Sprite == null ? UiKit.Cream : Color.White;
        var logo = UiKit.Image("Logo", canvas, "Logo", UiKit.Centre, new Vector2(0, 120), new Vector2(1050, 350));
        logo.PreserveAspect = true;
        if (logo.Sprite == null)
            UiKit.Text("Title", logo.Entity, Words.Of("game-title"), UiKit.Centre, Vector2.Zero, new Vector2(1000, 300), 160);
        UiKit.Image("ProgressBack", canvas, "ProgressBack", UiKit.Centre, new Vector2(0, -250), new Vector2(800, 64),
            Color.Hex("#EAD8BC"));
        // Same anchor, position and size as the track, and added after it so that it draws on top;
        // move or resize the two together.
        var bar = UiKit.Image("ProgressBar", canvas, "ProgressFill", UiKit.Centre, new Vector2(0, -250), new Vector2(800, 64),
            Color.Hex("#E2A84B"));
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0;
        // Above the bar, on the plain wall: below it the words ran over the cat and the rug.
        UiKit.Text("Loading", canvas, Words.Of("loading"), UiKit.Centre, new Vector2(0, -178), new Vector2(600, 60), 44);
        FPS_Counter.AddTo(canvas);
    }
}
