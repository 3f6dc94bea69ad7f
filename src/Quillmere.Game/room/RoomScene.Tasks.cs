using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Room;

// Counting tasks, showing hints and ending the level.
public partial class RoomScene
{
    /// <summary>The sparkles that fly from a finished task to the counter.</summary>
    public ParticlesController? psController;

    /// <summary>An item reports its task done, once, with where it finished.</summary>
    public void TaskCompleted(Vector3 position)
    {
        SoundManager.Instance?.Play_TaskCompleted();
        if (animTasks != null)
            psController?.ShootPS(position, animTasks.Entity.Position);
        GameData.CompletedTasks += 1;
        if (GameData.CompletedTasks < GameData.TotalTasks)
            animTasks?.SetTrigger("tTaskCompleted");
        else
        {
            GameData.CompletedTasks = GameData.TotalTasks;
            bPause = true;
            animTasks?.SetTrigger("tAllTasksCompleted");
            StartSequence(nameof(End));
        }
        if (txtCompletedTasks != null)
            txtCompletedTasks.Text = GameData.CompletedTasks.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The sparkles that burst over the room when its last task is done.</summary>
    public ParticleEmitter[] EndBurst = [];

    /// <summary>Hints shown in this room (free, bought or earned by a video); the tutorial's does not count.</summary>
    public int hintsUsed;

    /// <summary>How the room went, worked out as it ends: its stars, the time it took and whether that is a best.</summary>
    public (int Stars, int Seconds, bool NewBest) Result { get; private set; }

    public IEnumerator End()
    {
        Entity.SendMessage("StopTimer");
        SoundManager.Instance?.Play_Cheer();
        var room = GameData.CurrentLevel;
        var stars = Progress.StarsFor(PlayOptions.RoomRelaxed, GameData.TimeLeft, RoomTable.Of(room)?.StartSeconds ?? 0, hintsUsed);
        var best = Progress.Record(room, stars, GameData.PlaySeconds);
        Result = (stars, Math.Max(1, GameData.PlaySeconds), best);
        // After a win the map opens on the next room; the last room's own card is the one to come back to.
        GameData.MapCard = GameData.OnLastRoom ? room : room + 1;
        // The bursts go off one after another, and the pop-up comes in as the last sparks fall.
        for (var i = 0; i < EndBurst.Length; i++)
        {
            if (!EndBurst[i].IsDestroyed)
                EndBurst[i].Play();
            yield return Wait.Seconds(0.12f);
        }
        yield return Wait.Seconds(Math.Max(0, 1f - 0.12f * EndBurst.Length));
        var popUp = GameData.OnLastRoom ? PopUpWIN : PopUpLevelCompleted;
        if (popUp != null)
        {
            RoomPopUps.ShowResult(popUp, Result, PlayOptions.RoomRelaxed);
            menuManager?.ShowPopUpMenu(popUp);
        }
        if (!GameData.OnLastRoom)
            GameData.UnlockLevel();
    }

    public void ShowHint()
    {
        if (GameData.TimeLeft < 3)
            return;
        SoundManager.Instance?.Play_ButtonClick();
        if (GameData.HintsLeft >= 1 && !bHintActivated)
        {
            if (!Tutorial.bTutorial)
            {
                GameData.HintsLeft -= 1;
                hintsUsed++;
            }
            else if (GameData.TutorialShown == 0 && Tutorial.TutorialPhase == 9)
                Tutorial.TutorialPhase = 10;
            if (GameData.HintsLeft == 0)
            {
                if (btnHintsLeft?.Entity.Get<Image>() is { } button)
                    button.Sprite = hintsLeft[0];
                if (imgHintsLeft != null)
                    imgHintsLeft.Enabled = false;
            }
            else
            {
                if (txtHintsLeft != null)
                    txtHintsLeft.Text = GameData.HintsLeft.ToString(CultureInfo.InvariantCulture);
                if (imgHintsLeft != null)
                    imgHintsLeft.Sprite = hintsLeft[GameData.HintsLeft];
            }
            StopSequence(nameof(FadeInHint));
            StopSequence(nameof(FadeOutHint));
            bHintActivated = true;
            StartSequence(nameof(FadeInHint));
        }
        else if (GameData.HintsLeft == 0 && !bHintActivated && (VideoHintsLeft > 0 || CanBuyHint))
            OpenHintOffer();
    }

    private int VideoHintsLeft => Math.Max(0, GameData.VideoHints - videoBonusHints);

    private static bool CanBuyHint => Progress.Coins >= Progress.HintPrice;

    /// <summary>Asks before a video starts: one more hint for a video, or bought with coins, or not now.</summary>
    public void OpenHintOffer()
    {
        if (PopUpWatchVideoForHints == null)
            return;
        bPause = true;
        var content = PopUpWatchVideoForHints.Child("AnimationHolder/Body/ContentHolder")!;
        var coins = Progress.Coins;
        var video = VideoHintsLeft > 0;
        var buy = CanBuyHint;
        var offer = (video, buy) switch
        {
            (true, true) => "hints-video-buy",
            (true, false) => "hints-video-short",
            (false, true) => "hints-used-buy",
            _ => "hints-used-short",
        };
        if (content.Child("TextOffer")?.Get<Label>() is { } text)
            text.Show(offer, ("coins", coins), ("price", Progress.HintPrice));
        content.Child("ButtonWatch")?.SetActive(video);
        if (content.Child("ButtonBuy") is { } buyButton)
        {
            buyButton.SetActive(buy);
            // With no video to offer, buying takes the first place.
            if (buyButton.Rect is { } rt)
                rt.AnchoredPosition = new System.Numerics.Vector2(0, video ? -170 : -25);
        }
        menuManager?.ShowPopUpMenu(PopUpWatchVideoForHints);
    }

    /// <summary>The question stays up under the video, as the time offer does: a video closed before its end
    /// comes back to it; the reward or the error closes it.</summary>
    public void btnHintWatchClick()
    {
        SoundManager.Instance?.Play_ButtonClick();
        menuWatchVideoName = "HintsButton";
        GameData.bWatchVideoStart = true;
        AdsManager.Instance?.IsVideoRewardAvailable();
    }

    public void btnHintBuyClick()
    {
        SoundManager.Instance?.Play_ButtonClick();
        menuManager?.ClosePopUpMenu(PopUpWatchVideoForHints);
        StartSequence(nameof(DelayPause));
        if (bHintActivated || !Progress.Spend(Progress.HintPrice))
            return;
        Log.Info("Hint bought for " + Progress.HintPrice + " coins");
        hintsUsed++;
        ShowHintButtonLook();
        StopSequence(nameof(FadeInHint));
        StopSequence(nameof(FadeOutHint));
        bHintActivated = true;
        StartSequence(nameof(FadeInHint));
    }

    public void btnHintNotNowClick()
    {
        SoundManager.Instance?.Play_ButtonClick();
        // A video asked for and closed before its end is no longer wanted.
        if (menuWatchVideoName == "HintsButton")
        {
            menuWatchVideoName = "";
            GameData.bWatchVideoStart = false;
        }
        menuManager?.ClosePopUpMenu(PopUpWatchVideoForHints);
        StartSequence(nameof(DelayPause));
    }

    /// <summary>With the free and the video hints gone, the button looks off, and answers only while coins can buy one.</summary>
    public void ShowHintButtonLook()
    {
        if (btnHintsLeft == null || VideoHintsLeft > 0)
            return;
        btnHintsLeft.Interactable = CanBuyHint;
        if (btnHintsLeft.Get<Image>() is { } img)
            img.Sprite = imgHintsLeftOff;
    }

    // The tidy room is shown whole or not at all; touches are swallowed the whole time.
    public IEnumerator FadeInHint()
    {
        if (BlockAll != null)
            BlockAll.BlocksRaycasts = true;
        HintBg?.Entity.SetActive(true);
        SetHintAlpha(1f);
        yield return Wait.Seconds(0.02f);
        StartSequence(nameof(FadeOutHint));
    }

    public IEnumerator FadeOutHint()
    {
        yield return Wait.Seconds(2f);
        if (Tutorial.TutorialPhase == 10)
            yield return Wait.Seconds(2f);
        if (bVideoBonusHintActivated)
        {
            yield return Wait.Seconds(3f);
            bVideoBonusHintActivated = false;
        }
        SetHintAlpha(0f);
        yield return Wait.Seconds(0.02f);
        yield return Wait.Seconds(0.5f);
        HintBg?.Entity.SetActive(false);
        bHintActivated = false;
        if (BlockAll != null)
            BlockAll.BlocksRaycasts = false;
        if (Tutorial.TutorialPhase == 10)
        {
            Tutorial.bTutorial = false;
            GameData.TuturialOver();
            Tutorial.TutorialPhase = 100;
        }
    }

    private void SetHintAlpha(float alpha)
    {
        foreach (var sr in HintSprites)
            if (!sr.IsDestroyed)
                sr.Color = Color.White.WithAlpha(alpha);
        if (HintBg != null)
            HintBg.Alpha = alpha;
    }

    public void btnNextLevelClick()
    {
        GameData.CurrentLevel += 1;
        Leave("Room", stopTimer: false);
    }

    public void btnReplayClick() => Leave("Room");

    public void btnHomeClick()
    {
        // The map opens on this room again, unless finishing it already chose the next one.
        if (GameData.CompletedTasks < GameData.TotalTasks)
            GameData.MapCard = GameData.CurrentLevel;
        Leave("Map");
    }

    // The clock of a finished room has stopped already (Next is offered only then).
    private void Leave(string scene, bool stopTimer = true)
    {
        AdsManager.Instance?.ShowInterstitial();
        if (stopTimer)
            Entity.SendMessage("StopTimer");
        SoundManager.Instance?.Play_ButtonClick();
        HoldAllInput();
        // Like every tap, the back key reaches nothing more until the next scene: it would choose another way out.
        EscapeButtonManager.HoldUntilNextScene();
        GameArt.PrefetchFor(scene);
        Scenes.LoadInBackground(scene);
    }

    // The room's blocker lies under the pop-ups; on the way out the pop-up that was pressed must not answer
    // a second press either (a second Next would skip a room), so the blocker above them goes up too.
    private void HoldAllInput()
    {
        if (BlockAll != null)
            BlockAll.BlocksRaycasts = true;
        if (Entity.Find("Canvas/BlockAll")?.Get<CanvasGroup>() is { } above)
            above.BlocksRaycasts = true;
    }
}
