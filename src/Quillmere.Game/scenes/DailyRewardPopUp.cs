/*
 * Builds the daily reward window as a tree of entities and ends by adding the component that runs
 * it. The days, the first-day sticker and the root each get an animator whose default state is the
 * resting one. The root's goes from Idle through arrival to Shown, and through departing back to
 * Idle. Both buttons reach the component through a local variable that is filled in last.
 */
using System.Globalization;
using System.Numerics;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>"DailyReward": the six days of the streak with their amounts, the coin count-up and Collect, and the
/// sixth day's own line and button. It stays active, hidden by its idle state; the reward component plays it in.</summary>
public static class DailyRewardPopUp
{
    public const float DayWidth = 160;
    /// <summary>
    /// Centre to centre, so neighbouring markers stand 185 - 160 = 25 apart and the six take a row
    /// 1110 wide.
    /// </summary>
    public const float DayPitch = 185;

    /// <summary>Builds "DailyReward" on the title screen's canvas, with the reward component beside it.</summary>
    public static void Build(Entity canvas)
    {
        var root = UiKit.Stretch("DailyReward", canvas);
        root.Add<CanvasGroup>();
        var holder = UiKit.Stretch("AnimationHolder", root);
        holder.Add<Image>().Color = UiKit.Dim;
        var body = UiKit.Image("Body", holder, "Panel", UiKit.Centre, Vector2.Zero, new Vector2(1360, 820)).Entity;
        var header = UiKit.Image("HeaderHolder", body, "PanelHeader", UiKit.TopCentre, new Vector2(0, -10), new Vector2(1000, 150)).Entity;
        UiKit.Text("TextHeader", header, Words.Of("daily-title"), UiKit.Centre, new Vector2(0, 6), new Vector2(860, 110), 64, Color.White);

        var subtitle = UiKit.Text("TextSubtitle", body, Words.Of("daily-subtitle"), UiKit.TopCentre, new Vector2(0, -205),
            new Vector2(1000, 64), 44);
        subtitle.Shadow = null;

        var days = UiKit.Rect("Days", body, UiKit.Centre, new Vector2(0, 40), new Vector2(DayPitch * 6, 260));
        for (var day = 1; day <= 6; day++)
        {
            // Taking 3.5 from the day centres the row: day 1 lands at -2.5 * 185 = -462.5, day 3
            // at -92.5 and day 6 at 462.5.
            var marker = UiKit.Rect("Day" + day, days, UiKit.Centre, new Vector2((day - 3.5f) * DayPitch, 0), new Vector2(DayWidth, 187));
            // White at alpha 0, so the glow stays unseen until its colour is changed.
            var glow = UiKit.Image("Image", marker, "Glow", UiKit.Centre, Vector2.Zero, new Vector2(380, 380), new Color(1, 1, 1, 0));
            glow.RaycastTarget = false;
            var face = UiKit.Image("Marker", marker, "DayMarker", UiKit.Centre, Vector2.Zero, new Vector2(DayWidth, 187));
            face.RaycastTarget = false;
            face.PreserveAspect = true;
            UiKit.Text("Label", marker, Words.Of("daily-day", ("day", day)), UiKit.TopCentre, new Vector2(0, -28), new Vector2(140, 44), 32, Color.White);
            // Amounts are looked up by day number, so the table must have entries for 1 to 6.
            var amount = UiKit.Text("Amount", marker, DailyRewards.DailyRewardAmount[day].ToString(CultureInfo.InvariantCulture),
                UiKit.BottomCentre, new Vector2(0, -24), new Vector2(160, 44), 36);
            amount.Shadow = null;
            // The day state loops a pulse that peaks at 1.12 halfway and ends on the scale of 1 it
            // began with, so the loop has no jump. Its calm key holds the scale at 1.
            marker.Add<Animator>()
                .State(new AnimationClip("Idle", 0.1f, loop: true).Key(AnimProperty.Scale, (0, 1f)), isDefault: true)
                .State(new AnimationClip(Anim.DailyRewardDay, 0.9f, loop: true).Key(AnimProperty.Scale, (0, 1f), (0.45f, 1.12f), (0.9f, 1f))
                    .Calm(AnimProperty.Scale, (0, 1f)));
        }

        // A sticker on the first day when a gap has started the streak over.
        var dayOne = UiKit.Image("DayOne", days, "ButtonOrange", UiKit.Centre, new Vector2(-2.5f * DayPitch, -30), new Vector2(240, 72));
        dayOne.RaycastTarget = false;
        dayOne.Entity.LocalRotation = 12;
        UiKit.Text("Text", dayOne.Entity, Words.Of("daily-fresh-start"), UiKit.Centre, new Vector2(0, 2), new Vector2(200, 50), 30, UiKit.CaptionColour);
        // Scale 0 hides the sticker while its entity stays active. Its second state shares the
        // name of the markers' pulse but plays once, growing past full size and settling at 1.
        dayOne.Entity.Add<Animator>()
            .State(new AnimationClip("Hidden", 0.1f, loop: true).Key(AnimProperty.Scale, (0, 0f)), isDefault: true)
            .State(new AnimationClip(Anim.DailyRewardDay, 0.45f).Key(AnimProperty.Scale, (0, 0f), (0.3f, 1.15f), (0.45f, 1f))
                .Calm(AnimProperty.Scale, (0, 1f)));

        var coins = UiKit.Rect("CoinsHolder", body, UiKit.Centre, new Vector2(0, -165), new Vector2(360, 120));
        var coinsAnim = UiKit.Stretch("AnimationHolder", coins);
        var coin = UiKit.Image("Coin", coinsAnim, "IconCoin", new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(110, 110));
        coin.RaycastTarget = false;
        coin.PreserveAspect = true;
        UiKit.Text("Text", coinsAnim, "0", UiKit.Centre, new Vector2(60, 0), new Vector2(240, 110), 84, Color.Hex("#C98A1B"));

        var rewards = new Entity("DailyRewards", canvas);
        // Declared ahead of the buttons so their handlers can capture it. They read it at the
        // click, and a click while it is still null does nothing.
        DailyRewards? component = null;
        UiKit.Button("ButtonCollect", body, UiKit.BottomCentre, new Vector2(0, 100), new Vector2(400, 140), () => component?.Collect(),
            caption: Words.Of("daily-collect"), captionSize: 64);

        // Day 6 takes the place of the coins and Collect: its line where the count-up would be, below the
        // days' amounts, and its button where Collect would be.
        var sixth = UiKit.Rect("SixthDay", body, UiKit.Centre, new Vector2(0, -250), new Vector2(1100, 280));
        var prize = UiKit.Text("Text", sixth, Words.Of("daily-grand-prize", ("coins", DailyRewards.DailyRewardAmount[6])), UiKit.TopCentre, new Vector2(0, -55),
            new Vector2(1000, 80), 52, Color.Hex("#C98A1B"));
        prize.Shadow = null;
        UiKit.Button("ButtonHooray", sixth, UiKit.BottomCentre, new Vector2(0, 80), new Vector2(420, 140), () =>
        {
            component?.TakeSixthReward();
            component?.HideAfterSixtDay();
        }, background: "ButtonOrange", caption: Words.Of("daily-hooray"), captionSize: 64);
        // Starts inactive because it overlaps the coins and Collect, which start active.
        sixth.SetActive(false);

        // The animator sits on the root and switches only the child AnimationHolder, so hiding the
        // window leaves the animator's own entity active. Departing reaches alpha 0 at 0.3 and
        // turns the holder off at 0.35, so the fade is seen in full. Idle then keeps the holder
        // off, as Shown keeps it on after arrival.
        root.Add<Animator>()
            .State(new AnimationClip("Idle", 0.1f, loop: true).Key("AnimationHolder", AnimProperty.Active, (0, 0f)), isDefault: true)
            .State(new AnimationClip(Anim.DailyRewardArrival, 0.45f)
                .Key("AnimationHolder", AnimProperty.Active, (0, 1f))
                .Key(AnimProperty.Alpha, (0, 0f), (0.25f, 1f))
                .Key("AnimationHolder/Body", AnimProperty.Scale, (0, 0.6f), (0.32f, 1.06f), (0.45f, 1f))
                .Calm("AnimationHolder/Body", AnimProperty.Scale, (0, 1f)))
            .State(new AnimationClip("Shown", 0.1f, loop: true).Key("AnimationHolder", AnimProperty.Active, (0, 1f)))
            .State(new AnimationClip(Anim.DailyRewardDeparting, 0.35f)
                .Key("AnimationHolder", AnimProperty.Active, (0, 1f), (0.34f, 1f), (0.35f, 0f))
                .Key(AnimProperty.Alpha, (0, 1f), (0.3f, 0f))
                .Key("AnimationHolder/Body", AnimProperty.Scale, (0, 1f), (0.35f, 0.7f))
                .Calm("AnimationHolder/Body", AnimProperty.Scale, (0, 1f)))
            .On(Anim.DailyRewardArrival, "Shown", atEnd: true)
            .On(Anim.DailyRewardDeparting, "Idle", atEnd: true);
        // Comes after the tree and its animators are complete, and gives both button handlers
        // their target.
        component = rewards.Add<DailyRewards>();
    }
}
