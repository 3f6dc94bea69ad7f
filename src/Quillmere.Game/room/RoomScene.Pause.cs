using System.Collections;
using Quillmere.Game.Interaction;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Room;

// The room's sound button, pause pop-up, more-options menu, more-apps pop-up, blocker,
// the out-of-time offer and the results of rewarded videos.
public partial class RoomScene
{
    public void btnSoundClick()
    {
        if (SoundManager.soundOn == 0)
        {
            SoundManager.Instance?.SetSound(true);
            if (BtnSoundIcon != null)
                BtnSoundIcon.Sprite = SoundOn;
        }
        else
        {
            SoundManager.Instance?.SetSound(false);
            if (BtnSoundIcon != null)
                BtnSoundIcon.Sprite = SoundOff;
        }
        SoundManager.Instance?.Play_ButtonClick();
    }

    public void ClickSound() => SoundManager.Instance?.Play_ButtonClick();

    public void btnPauseClick()
    {
        if (AnswerOpenPopUp())
            return;
        // The pause has closed and play is only waiting to come back: a pause asked for now is taken.
        if (bPause && _resuming && PopUpPause is { ActiveInHierarchy: false } && !Tutorial.bTutorial)
        {
            StopSequence(nameof(DelayPause));
            _resuming = false;
            bPause = false;
        }
        if (bPause || Tutorial.bTutorial || GameData.CompletedTasks == GameData.TotalTasks)
            return;
        if (bTaskAnim)
        {
            // The sparkle of a finished task is still flying: the pause comes the moment it lands.
            StopSequence(_pauseAfterSparkle);
            _pauseAfterSparkle = StartSequence(PauseAfterSparkle());
            return;
        }
        StopSequence(_pauseAfterSparkle);
        bPause = true;
        if (bMoreOptionsMenu)
            btnMenuClick();
        RaiseBlockAll();
        StopSequence(_setBlockAll);
        StopSequence(_lowerBlockAll);
        _setBlockAll = StartSequence(SetBlockAll(GameData.AnimationInactiveTime, false));
        menuManager?.ShowPopUpMenu(PopUpPause);
        StopSequence(_backKeyClosesPause);
        _backKeyClosesPause = StartSequence(BackKeyClosesPause());
    }

    /// <summary>A pause asked for while a task's sparkle flies, taken when it has landed (if it still may be:
    /// the last task ends the room instead).</summary>
    private Sequence? _pauseAfterSparkle, _setBlockAll, _lowerBlockAll, _backKeyClosesPause;

    public IEnumerator PauseAfterSparkle()
    {
        yield return Wait.Until(() => !bTaskAnim);
        btnPauseClick();
    }

    /// <summary>The back key holds itself off for a moment after each press; the pause it opened answers it at once
    /// all the same (the hold starts after this press is answered, so it is lifted a frame later), as a pause opened
    /// by the mouse does: a second press closes it again, as its Resume button would.</summary>
    public IEnumerator BackKeyClosesPause()
    {
        yield return Wait.NextFrame;
        if (PopUpPause?.Get<Menu>() is { IsShown: true } && EscapeButtonManager.Instance is { IsDestroyed: false } back)
        {
            back.StopSequence(nameof(EscapeButtonManager.DisableEsc));
            back.bDisableEsc = false;
        }
    }

    /// <summary>The back key reaches the room as a pause. With one of the room's pop-ups up it answers the
    /// topmost of them the way the pop-up's own way out does, so the back key never meets a pop-up that ignores
    /// it. What is shown is asked of the pop-ups themselves: the name of the last one opened is cleared when a
    /// pop-up opened over the pause (settings) closes.</summary>
    private bool AnswerOpenPopUp()
    {
        Entity? top = null;
        foreach (var popUp in new[]
                 {
                     PopUpPause, PopUpWatchVideoForTime, PopUpWatchVideoForHints, PopUpVideoNotAvailable, PopUpLevelFailed,
                     PopUpLevelCompleted, PopUpWIN,
                 })
            if (popUp?.Get<Menu>() is { IsShown: true } && (top == null || popUp.SiblingIndex > top.SiblingIndex))
                top = popUp;
        if (top == null)
            return false;
        if (top == PopUpPause)
            btnResumeGameClick();
        else if (top == PopUpWatchVideoForTime)
            btnTimeNoThanksClick();
        else if (top == PopUpWatchVideoForHints)
            btnHintNotNowClick();
        else if (top == PopUpVideoNotAvailable)
            btnClosePopUpVideoNotAvailable();
        else
            btnHomeClick();
        return true;
    }

    public void btnResumeGameClick()
    {
        SoundManager.Instance?.Play_ButtonClick();
        _resuming = true;
        StartSequence(DelayPause());
        menuManager?.ClosePopUpMenu(PopUpPause);
        RaiseBlockAll();
        StopSequence(_setBlockAll);
        StopSequence(_lowerBlockAll);
        _lowerBlockAll = StartSequence(LowerBlockAllOnceClosed());
    }

    /// <summary>After Resume the room's blocker stays only while the pop-up closes: nothing pressed reaches the room
    /// through a pop-up still on its way out, and no press is lost once it has gone. Play itself comes back with
    /// <see cref="DelayPause"/>, and the clock with it. The back key's hold after the press that resumed ends here
    /// too, so the next press pauses again.</summary>
    public IEnumerator LowerBlockAllOnceClosed()
    {
        var waited = 0f;
        while (waited < GameData.AnimationInactiveTime && PopUpPause != null && PopUpPause.ActiveInHierarchy)
        {
            waited += Clock.Delta;
            yield return Wait.NextFrame;
        }
        if (RoomBlocker is { } b)
        {
            b.BlocksRaycasts = false;
            b.Alpha = 0;
        }
        EscapeButtonManager.EndHold();
    }

    private bool _resuming;

    public IEnumerator DelayPause()
    {
        yield return Wait.Seconds(0.7f);
        _resuming = false;
        ReleasePlay();
    }

    private CanvasGroup? RoomBlocker => BlockAll ??= Entity.Find("ForegroundBlockAll")?.Get<CanvasGroup>();

    private void RaiseBlockAll()
    {
        if (RoomBlocker is { } b)
            b.BlocksRaycasts = true;
    }

    public IEnumerator SetBlockAll(float time, bool blockRays)
    {
        _ = RoomBlocker;
        yield return Wait.Seconds(time);
        if (BlockAll != null)
        {
            BlockAll.BlocksRaycasts = blockRays;
            BlockAll.Alpha = blockRays ? 1 : 0;
        }
    }

    public void btnMenuClick()
    {
        SoundManager.Instance?.Play_ButtonClick();
        bMoreOptionsMenu = !bMoreOptionsMenu;
        if (BtnMenuBG != null)
        {
            var s = BtnMenuBG.Entity.LocalScale;
            BtnMenuBG.Entity.LocalScale = new System.Numerics.Vector3(-s.X, 1, 1);
        }
        if (!bMoreOptionsMenu)
        {
            animMoreOptionsMenu?.ResetTrigger(Anim.tShow);
            animMoreOptionsMenu?.SetTrigger(Anim.tHide);
            StopSequence(_autoHide);
        }
        else
        {
            animMoreOptionsMenu?.ResetTrigger(Anim.tHide);
            animMoreOptionsMenu?.SetTrigger(Anim.tShow);
            StopSequence(_autoHide);
            _autoHide = StartSequence(AutoHideMoreOptionsMenu());
        }
    }

    private Sequence? _autoHide, _closeHintError;

    public IEnumerator AutoHideMoreOptionsMenu()
    {
        var waited = 0f;
        do
        {
            if (!bPause)
                waited += 0.5f;
            yield return Wait.Seconds(0.5f);
        }
        while (waited < 5f);
        Log.Info("HIDE MORE OPTIONS");
        animMoreOptionsMenu?.ResetTrigger(Anim.tShow);
        animMoreOptionsMenu?.SetTrigger(Anim.tHide);
        bMoreOptionsMenu = false;
        if (BtnMenuBG != null)
            BtnMenuBG.Entity.LocalScale = System.Numerics.Vector3.One;
    }

    public void btnMoreAppsClick()
    {
        if (Tutorial.bTutorial || bTaskAnim || GameData.CompletedTasks == GameData.TotalTasks)
            return;
        bPause = true;
        SoundManager.Instance?.Play_ButtonClick();
        menuManager?.ShowPopUpMenu(PopUpCrossPromotion);
        EscapeButtonManager.AddEscapeButonFunction("btnCloseMoreAppsClick", "");
    }

    /// <summary>Closing by the button also takes back the pending back-key entry, so the next back press
    /// pauses instead of closing the already closed pop-up again.</summary>
    public void btnCloseMoreAppsClick()
    {
        var stack = EscapeButtonManager.EscapeButonFunctionStack;
        Log.Info(stack.Count > 0 ? stack.Peek() : "");
        if (stack.Count > 0 && stack.Peek() == "btnCloseMoreAppsClick")
            stack.Pop();
        StartSequence(DelayPause());
        SoundManager.Instance?.Play_ButtonClick();
        menuManager?.ClosePopUpMenu(PopUpCrossPromotion);
    }

    public void OutOfTime()
    {
        bPause = true;
        if (GameData.bWatchVideoReady && videoBonusTime == 0)
        {
            menuManager?.ShowPopUpMenu(PopUpWatchVideoForTime);
            videoBonusTime += 1;
        }
        else
        {
            menuManager?.ShowPopUpMenu(PopUpLevelFailed);
        }
    }

    public void btnTimeNoThanksClick()
    {
        SoundManager.Instance?.Play_ButtonClick();
        RaiseBlockAll();
        menuManager?.ClosePopUpMenu(PopUpWatchVideoForTime);
        StartSequence(TimeNoThanks());
    }

    public IEnumerator TimeNoThanks()
    {
        menuManager?.ClosePopUpMenu(PopUpWatchVideoForTime);
        Visit.StopTimer.Send();
        yield return Wait.Seconds(0.5f);
        menuManager?.ShowPopUpMenu(PopUpLevelFailed);
    }

    public void btnWatchVideoTime()
    {
        SoundManager.Instance?.Play_ButtonClick();
        RaiseBlockAll();
        menuWatchVideoName = "Time";
        GameData.bWatchVideoStart = true;
        AdsManager.Instance?.IsVideoRewardAvailable();
        StartSequence(ErrorWatchVideoUnblock());
    }

    public IEnumerator ErrorWatchVideoUnblock()
    {
        yield return Wait.Seconds(1f);
        if (RoomBlocker is { } b)
            b.BlocksRaycasts = false;
    }

    public void FinishWatchingVideo()
    {
        Log.Info("GOTOV VIDEO");
        if (menuWatchVideoName == "HintsButton")
        {
            videoBonusHints += 1;
            hintsUsed++;
            CloseHintOffer();
            ShowHintButtonLook();
            StartSequence(DelayPause());
            Log.Info("VIDEO");
            StopSequence(_fadeInHint);
            StopSequence(_fadeOutHint);
            bHintActivated = true;
            bVideoBonusHintActivated = true;
            _fadeInHint = StartSequence(FadeInHint());
        }
        else if (menuWatchVideoName == "Time")
        {
            StartSequence(DelayPause());
            GameData.TimeLeft = GameData.VideoBonusTime;
            GameData.bOutOfTime = false;
            menuManager?.ClosePopUpMenu(PopUpWatchVideoForTime);
        }
        menuWatchVideoName = "";
    }

    /// <summary>An error with no request pending is only logged: halting play there would leave it halted with
    /// nothing on screen to explain it.</summary>
    public void FinishWatchingVideoError()
    {
        Log.Info("ERROR " + menuWatchVideoName);
        if (menuWatchVideoName == "HintsButton")
        {
            bPause = true;
            CloseHintOffer();
            menuManager?.ShowPopUpMessage("", Texts.Get("video-not-available"));
            menuWatchVideoName = "";
            _closeHintError = StartSequence(CloseHintError());
        }
        else if (menuWatchVideoName == "Time")
        {
            bPause = true;
            menuManager?.ClosePopUpMenu(PopUpWatchVideoForTime);
            StartSequence(DelayErrorMessage());
        }
    }

    // The question before a hint video goes once its video has answered, if it is still up.
    private void CloseHintOffer()
    {
        if (PopUpWatchVideoForHints?.Get<Menu>() is { IsShown: true })
            menuManager?.ClosePopUpMenu(PopUpWatchVideoForHints);
    }

    public IEnumerator CloseHintError()
    {
        yield return Wait.Seconds(2.5f);
        StartSequence(DelayPause());
        menuManager?.ClosePopUpMenu(PopUpVideoNotAvailable);
    }

    public IEnumerator DelayErrorMessage()
    {
        yield return Wait.Seconds(0.5f);
        menuManager?.ShowPopUpMessage("", Texts.Get("video-not-available"));
    }

    public void btnClosePopUpVideoNotAvailable()
    {
        StopSequence(_closeHintError);
        SoundManager.Instance?.Play_ButtonClick();
        StartSequence(DelayPause());
        menuManager?.ClosePopUpMenu(PopUpVideoNotAvailable);
        if (menuWatchVideoName == "Time")
        {
            StartSequence(TimeNoThanks());
            menuWatchVideoName = "";
        }
    }
}
