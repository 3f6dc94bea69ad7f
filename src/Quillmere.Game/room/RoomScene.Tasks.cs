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
            animTasks?.SetTrigger(Anim.tTaskCompleted);
        else
        {
            GameData.CompletedTasks = GameData.TotalTasks;
            bPause = true;
            animTasks?.SetTrigger(Anim.tAllTasksCompleted);
            StartSequence(End());
        }
        if (txtCompletedTasks != null)
            txtCompletedTasks.Text = GameData.CompletedTasks.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The sparkles that burst over the room when its last task is done.</summary>
    public ParticleEmitter[] EndBurst = [];

    /// <summary>Hints shown in this room (free, bought or earned by a video); the tutorial's does not count.</summary>
    public int hintsUsed;

    /// <summary>How the room went, worked out as it ends: its stars, the time it took, whether that is a best, the coins.</summary>
    public Progress.RoomResult Result { get; private set; }

    public IEnumerator End()
    {
        Visit.StopTimer.Send();
        SoundManager.Instance?.Play_Cheer();
        var room = GameData.CurrentLevel;
        var special = SpecialRoom.Current;
        var startSeconds = RoomTable.Has(room) ? RoomLayout.Load(room).Seconds ?? RoomTable.Of(room)!.StartSeconds : 0;
        var stars = Progress.StarsFor(PlayOptions.RoomRelaxed, GameData.TimeLeft, startSeconds, hintsUsed);
        // A player's room or the day's keeps scores of its own and opens no room on the map.
        Result = special != null
            ? SpecialRoom.Record(special, stars, GameData.PlaySeconds, PlayOptions.RoomRelaxed)
            : Progress.Record(room, stars, GameData.PlaySeconds, PlayOptions.RoomRelaxed);
        // After a win the map opens on the next room; the last room's own card is the one to come back to.
        if (special == null)
            GameData.MapCard = GameData.OnLastRoom ? room : room + 1;
        // The bursts go off one after another, and the pop-up comes in as the last sparks fall.
        for (var i = 0; i < EndBurst.Length; i++)
        {
            if (!EndBurst[i].IsDestroyed)
                EndBurst[i].Play();
            yield return Wait.Seconds(0.12f);
        }
        yield return Wait.Seconds(Math.Max(0, 1f - 0.12f * EndBurst.Length));
        var popUp = GameData.OnLastRoom && special == null ? PopUpWIN : PopUpLevelCompleted;
        if (popUp != null)
        {
            RoomPopUps.ShowResult(popUp, Result, PlayOptions.RoomRelaxed);
            menuManager?.ShowPopUpMenu(popUp);
        }
        if (!GameData.OnLastRoom && special == null)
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
            else
                Visit.Lesson.Done(TutorialGesture.Hint);
            if (GameData.HintsLeft == 0)
            {
                if (btnHintsLeft?.Entity.Get<Image>() is { } button)
                    button.Sprite = hintsLeft[0];
                if (imgHintsLeft != null)
                    imgHintsLeft.Enabled = false;
                // With adverts off no video follows: the button says at once whether coins can buy one.
                ShowHintButtonLook();
            }
            else
            {
                if (txtHintsLeft != null)
                    txtHintsLeft.Text = GameData.HintsLeft.ToString(CultureInfo.InvariantCulture);
                if (imgHintsLeft != null)
                    imgHintsLeft.Sprite = hintsLeft[GameData.HintsLeft];
            }
            StopSequence(_fadeInHint);
            StopSequence(_fadeOutHint);
            bHintActivated = true;
            _fadeInHint = StartSequence(FadeInHint());
        }
        else if (GameData.HintsLeft == 0 && !bHintActivated && (VideoHintsLeft > 0 || CanBuyHint))
            OpenHintOffer();
    }

    // With adverts off there is no video to earn a hint by.
    private int VideoHintsLeft => AdsManager.VideosOffered ? Math.Max(0, GameData.VideoHints - videoBonusHints) : 0;

    private static bool CanBuyHint => Progress.Coins >= Progress.HintPrice;

    /// <summary>Asks before a video starts: one more hint for a video, or bought with coins, or not now.</summary>
    public void OpenHintOffer()
    {
        if (PopUpWatchVideoForHints == null)
            return;
        bPause = true;
        RoomPopUps.FillHintOffer(PopUpWatchVideoForHints, VideoHintsLeft > 0, CanBuyHint, Progress.Coins);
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
        StartSequence(DelayPause());
        if (bHintActivated || !Progress.Spend(Progress.HintPrice))
            return;
        Log.Info("Hint bought for " + Progress.HintPrice + " coins");
        hintsUsed++;
        ShowHintButtonLook();
        StopSequence(_fadeInHint);
        StopSequence(_fadeOutHint);
        bHintActivated = true;
        _fadeInHint = StartSequence(FadeInHint());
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
        StartSequence(DelayPause());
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

    private TaskMarks? _taskMarks;

    /// <summary>The rings that show where the player still has to act (made when first needed).</summary>
    public TaskMarks Marks => _taskMarks is { IsDestroyed: false } m ? m : _taskMarks = TaskMarks.Create();

    /// <summary>Tasks left at which a press on the counter points at one of them.</summary>
    public const int PointedTasks = 3;

    /// <summary>How long the counter's pointing stays.</summary>
    public const float PointSeconds = 2.5f;

    private int _pointed;

    /// <summary>Near the end the counter helps: a press points at one task left, the next press at the next.</summary>
    public bool CounterPoints => GameData.TotalTasks - GameData.CompletedTasks is > 0 and <= PointedTasks
                                 && !bHintActivated && MenuManager.activeMenu.Length == 0;

    public void btnTasksClick()
    {
        if (!CounterPoints)
            return;
        var left = TasksInPointingOrder();
        if (left.Count == 0)
            return;
        SoundManager.Instance?.Play_ButtonClick();
        var target = left[_pointed++ % left.Count];
        Marks.Mark([target], PointSeconds);
    }

    // What can be done now comes before a container still waiting for its contents; then top to bottom, left to right.
    private List<Item> TasksInPointingOrder()
    {
        var left = TaskMarks.TasksLeft(Entity.Engine);
        left.Sort((a, b) =>
        {
            var wait = Waits(a).CompareTo(Waits(b));
            if (wait != 0)
                return wait;
            var y = b.Entity.Position.Y.CompareTo(a.Entity.Position.Y);
            return y != 0 ? y : a.Entity.Position.X.CompareTo(b.Entity.Position.X);
        });
        return left;
    }

    private static bool Waits(Item container) =>
        container.DepnedentItemsList.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Any(name => !container.ContainingItemsList.Contains(name + ";", StringComparison.Ordinal)
                         && !container.Entity.Children.Any(c => c.Name == name && !c.IsDestroyed));

    // The tidy room is shown whole or not at all; touches are swallowed the whole time. Over it, each thing
    // still to do is marked where it lies now, so the last task of a room that looks tidy can be found.
    // The hint's fade in and out under way, so a new hint stops just those.
    private Sequence? _fadeInHint, _fadeOutHint;

    public IEnumerator FadeInHint()
    {
        if (BlockAll != null)
            BlockAll.BlocksRaycasts = true;
        HintBg?.Entity.SetActive(true);
        SetHintAlpha(1f);
        Marks.Mark(TaskMarks.TasksLeft(Entity.Engine));
        yield return Wait.Seconds(0.02f);
        _fadeOutHint = StartSequence(FadeOutHint());
    }

    public IEnumerator FadeOutHint()
    {
        yield return Wait.Seconds(2f);
        if (Visit.Lesson.Step == TutorialStep.HintPressed)
            yield return Wait.Seconds(2f);
        if (bVideoBonusHintActivated)
        {
            yield return Wait.Seconds(3f);
            bVideoBonusHintActivated = false;
        }
        SetHintAlpha(0f);
        Marks.Clear();
        yield return Wait.Seconds(0.02f);
        yield return Wait.Seconds(0.5f);
        HintBg?.Entity.SetActive(false);
        bHintActivated = false;
        if (BlockAll != null)
            BlockAll.BlocksRaycasts = false;
        Visit.Lesson.Finish();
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
        // A player's room or the day's has no next room: Next goes back to where it was chosen.
        if (SpecialRoom.Current is { } special)
        {
            Leave(special.Kind == SpecialRoom.Kind.Daily ? "Home" : "Map");
            return;
        }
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
            Visit.StopTimer.Send();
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
