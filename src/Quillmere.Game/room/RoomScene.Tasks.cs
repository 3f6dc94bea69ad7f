using System.Collections;
using System.Globalization;
using System.Numerics;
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

    public IEnumerator End()
    {
        Entity.SendMessage("StopTimer");
        yield return Wait.Seconds(1f);
        if (GameData.OnLastRoom)
        {
            if (PopUpWIN != null)
                menuManager?.ShowPopUpMenu(PopUpWIN);
        }
        else
        {
            if (PopUpLevelCompleted != null)
                menuManager?.ShowPopUpMenu(PopUpLevelCompleted);
            GameData.UnlockLevel();
        }
    }

    public void ShowHint()
    {
        if (GameData.TimeLeft < 3)
            return;
        SoundManager.Instance?.Play_ButtonClick();
        if (GameData.HintsLeft >= 1 && !bHintActivated)
        {
            if (!Tutorial.bTutorial)
                GameData.HintsLeft -= 1;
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
        else if (GameData.HintsLeft == 0 && !bHintActivated && videoBonusHints < GameData.VideoHints)
        {
            menuWatchVideoName = "HintsButton";
            GameData.bWatchVideoStart = true;
            AdsManager.Instance?.IsVideoRewardAvailable();
        }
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
        selectedRoom = GameData.CurrentLevel;
        Leave("Room", stopTimer: false);
    }

    public void btnReplayClick() => Leave("Room");

    public void btnHomeClick() => Leave("Map");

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
