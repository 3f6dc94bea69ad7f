using Quillmere.Game.Interaction;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Room;

/// <summary>The room's countdown: a tick a second while play runs, minutes and seconds on the label warming in
/// colour over the last 30 s, a blink and a tick sound in the last ten seconds, and "OutOfTime" when it reaches zero.</summary>
public class GameTimer : Behaviour
{
    public Label? txtTimeLeft;
    public Animator? animTimeLeft;
    public bool bTestWatchVideo3Sec;

    /// <summary>From this many seconds left the figures warm towards <see cref="Warmest"/>, reached at zero.</summary>
    public const int WarmFrom = 30;

    public static readonly Color Warmest = Color.Hex("#D9412B");

    private Color _coolColour = Color.White;

    /// <summary>The visit this countdown is part of (the room hands it over; by itself, the visit under way).</summary>
    public RoomVisit? visit;

    private RoomVisit Visit => visit ??= RoomVisit.Current;

    protected override void OnStart()
    {
        Visit.StopTimer.Subscribe(this, StopTimer);
        Repeat(nameof(TimerTick), 0f, 1.0f);
        animTimeLeft = txtTimeLeft?.Entity.Get<Animator>();
        if (txtTimeLeft != null)
            _coolColour = txtTimeLeft.Color;
    }

    /// <summary>The figures' colour with that many seconds left: as ever until the last 30 s, then warmer each second.</summary>
    public static Color WarmthAt(int seconds, Color cool)
    {
        if (seconds >= WarmFrom)
            return cool;
        var t = 1f - Math.Max(0, seconds) / (float)WarmFrom;
        return new Color(cool.R + (Warmest.R - cool.R) * t, cool.G + (Warmest.G - cool.G) * t, cool.B + (Warmest.B - cool.B) * t, cool.A);
    }

    public void TimerTick()
    {
        if (!RoomScene.bPause && !Tutorial.bTutorial)
            GameData.PlaySeconds += 1;
        if (PlayOptions.RoomRelaxed)
        {
            ShowCalmFace();
            return;
        }
        if (!RoomScene.bPause)
        {
            if (!Tutorial.bTutorial)
                GameData.TimeLeft -= 1;
            if (GameData.TimeLeft <= 0)
            {
                GameData.TimeLeft = 0;
                // A wipe or a glide in its last moves still finishes and counts; the end waits a tick for it.
                if (!CleaningTool.bCleaning && !Item.bCleaning)
                {
                    Visit.OutOfTime.Send();
                    GameData.bOutOfTime = true;
                }
            }
        }
        ShowTime();
        animTimeLeft?.SetBool(Anim.bTimerBlink, GameData.TimeLeft is > 0 and <= 10);
        if (!bTestWatchVideo3Sec && GameData.TimeLeft <= 3)
        {
            Log.Info("test10s");
            bTestWatchVideo3Sec = true;
            // Only a look at whether a video is ready: an earlier request must not make it show one.
            AdsManager.Instance?.CheckVideoReady();
        }
        if (GameData.TimeLeft is >= 1 and <= 10)
            SoundManager.Instance?.Play_TimeCountdown();
        else
            SoundManager.Instance?.Stop_TimeCountdown();
    }

    public void StopTimer()
    {
        CancelRepeat(nameof(TimerTick));
        ShowTime();
        animTimeLeft?.SetBool(Anim.bTimerBlink, false);
        SoundManager.Instance?.Stop_TimeCountdown();
    }

    /// <summary>The countdown as the label shows it: whole minutes, then two-digit seconds.</summary>
    public static string Format(int seconds) => seconds is >= 0 and < 600 ? Texts[seconds] : Compose(seconds);

    // The label changes every second; its texts are made once, up front, so a running room allocates nothing.
    private static readonly string[] Texts = Enumerable.Range(0, 600).Select(Compose).ToArray();

    private static string Compose(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    /// <summary>A relaxed room has no time to show: the clock and the figures give way to the calm icon.</summary>
    private void ShowCalmFace()
    {
        if (txtTimeLeft?.Entity.Parent is not { } face || face.Child("IconCalm") is not { } calm || calm.ActiveSelf)
            return;
        txtTimeLeft.Entity.SetActive(false);
        face.Child("Icon")?.SetActive(false);
        calm.SetActive(true);
    }

    private void ShowTime()
    {
        if (txtTimeLeft == null)
            return;
        txtTimeLeft.Text = Format(GameData.TimeLeft);
        txtTimeLeft.Color = WarmthAt(GameData.TimeLeft, _coolColour);
    }
}
