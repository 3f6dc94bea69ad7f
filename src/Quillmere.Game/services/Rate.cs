/*
 * Turns a chosen star or a refusal into a saved alreadyRated flag and closes the pop-up.
 * RateClicked saves first, then starts the ActivateStars sequence, which lights the stars, may
 * open the store page and asks the MenuManager on Canvas to close the pop-up; NoThanks saves and
 * closes at once. OnStart has to run before a rating, since it fills rateURL.
 */
using System.Collections;
using System.Globalization;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Services;

/// <summary>The rate-the-game pop-up: a star lights the stars up to it, four or five stars open the store
/// page, and any rating or the decline ends the asking for good.</summary>
public partial class Rate : Behaviour
{
    private const string StarPath = "PopUpRate/AnimationHolder/Body/ContentHolder/StarsHolder/StarBG";

    public string rateURL = "";
    public string rateUrlAndroid = "https://example.com/quillmere";
    public bool rateClicked;

    protected override void OnStart() => rateURL = rateUrlAndroid;

    public void RateClicked(int number)
    {
        if (rateClicked)
            return;
        // Saved before the sequence starts, so leaving the game during the animation still counts
        // as rated.
        MarkRated();
        rateClicked = true;
        StartSequence(ActivateStars(number));
    }

    public void NoThanks()
    {
        MarkRated();
        HideRateMenu(Entity.Find("PopUpRate"));
    }

    public void ShowRateMenu() => Entity.Get<Animator>()?.Play(Anim.Open);

    public void HideRateMenu(Entity? menu)
    {
        if (menu != null)
            Entity.Find("Canvas")?.Get<MenuManager>()?.ClosePopUpMenu(menu);
    }

    private static void MarkRated()
    {
        alreadyRated = 1;
        Settings.Store.SetInt("alreadyRated", 1);
        Settings.Store.Save();
    }

    /// <summary>
    /// With 4, stars 1 to 4 light, the page opens and the pop-up closes half a second later; with
    /// 3, the stars light and it closes without the page. A number outside 1 to 5 does neither.
    /// </summary>
    public IEnumerator ActivateStars(int number)
    {
        if (number is >= 1 and <= 5)
        {
            for (var n = 1; n <= number; n++)
                if (Entity.Find(StarPath + n.ToString(CultureInfo.InvariantCulture) + "/Star")?.Get<Image>() is { } star)
                    star.Enabled = true;
            if (number >= 4)
            {
                Device.OpenUrl(rateURL);
                yield return Wait.Seconds(0.5f);
                HideRateMenu(Entity.Find("PopUpRate"));
                yield return Wait.Seconds(0.5f);
            }
            else
            {
                yield return Wait.Seconds(0.5f);
                HideRateMenu(Entity.Find("PopUpRate"));
            }
        }
        yield return Wait.NextFrame;
        MarkRated();
    }
}
