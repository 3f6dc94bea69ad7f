/*
 * Builds the rating pop-up under a scene's "PopUps" and puts a Rate component on it; a press on a
 * star hands that component the star's number, 1 to 5, and the way out calls it too.
 */
using System.Numerics;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>"PopUpRate": five stars to tap and a polite way out.</summary>
public static class RatePopUp
{
    public const float StarSize = 150;
    public const float StarPitch = 175;

    public static Entity Build(Entity popUps)
    {
        var popUp = UiKit.PopUp(popUps, "PopUpRate", Words.Of("rate-title"), new Vector2(1100, 720));
        var rate = popUp.Add<Rate>();
        var content = UiKit.Content(popUp);
        var ask = UiKit.Text("TextAsk", content, Words.Of("rate-ask"), UiKit.Centre, new Vector2(0, 130),
            new Vector2(900, 90), 50);
        ask.Shadow = null;
        var stars = UiKit.Rect("StarsHolder", content, UiKit.Centre, new Vector2(0, -20), new Vector2(StarPitch * 5, StarSize + 20));
        for (var n = 1; n <= 5; n++)
        {
            // The loop has a single n, which stands at 6 once it ends, so each handler captures a
            // copy of its own.
            var number = n;
            // Star 3 sits at the centre; stars 1 and 5 land at -350 and 350.
            var x = (n - 3) * StarPitch;
            var slot = UiKit.Button("StarBG" + n, stars, UiKit.Centre, new Vector2(x, 0), new Vector2(StarSize, StarSize),
                () => rate.RateClicked(number), background: "IconStarEmpty");
            slot.Entity.Get<Image>()!.PreserveAspect = true;
            // The full star lies over the empty one, disabled at first, and lets presses through
            // to the button.
            var star = UiKit.Image("Star", slot.Entity, "IconStar", UiKit.Centre, Vector2.Zero, new Vector2(StarSize, StarSize));
            star.RaycastTarget = false;
            star.PreserveAspect = true;
            star.Enabled = false;
        }
        UiKit.Button("ButtonNoThanks", content, UiKit.BottomCentre, new Vector2(0, 110), new Vector2(400, 130), rate.NoThanks,
            background: "ButtonOrange", caption: Words.Of("rate-no-thanks"), captionSize: 54);
        return popUp;
    }
}
