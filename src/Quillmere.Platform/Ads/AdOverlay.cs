/*
 * Builds the advert card once, then opens and closes it again and again for a network that also
 * runs on its frames. Open stores the callbacks and freezes the game clock, OnUpdate counts down
 * in real time until Finish marks the advert watched, and PressClose hides the card and unfreezes
 * the clock. Kind doubles as the open flag: while it is None the buttons and the back key do
 * nothing here. Callbacks are not called directly but posted to the network, whose Tick runs them
 * at the end of OnUpdate.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>The simulated network's advert card: a full-screen backdrop that swallows every touch, the card
/// with its countdown, and a close button. It lives on its own canvas above everything and survives loads;
/// its frame is also where the network raises its events.</summary>
internal sealed class AdOverlay : Behaviour
{
    private static readonly Color Backdrop = new(0.06f, 0.05f, 0.09f, 0.9f);
    private static readonly Color CardBlue = Color.Hex("#3E7CC9");

    private SimulatedAdNetwork _network = null!;
    private Entity _advert = null!;
    private Label _headline = null!;
    private Label _countdown = null!;
    private Label _closeText = null!;
    private Image _progress = null!;
    private Button _close = null!;
    /// <summary>
    /// The full length given to Open, kept because the progress bar needs it to turn Remaining into
    /// a fraction.
    /// </summary>
    private float _length;
    private Action? _onWatched;
    private Action<bool>? _onClosed;
    private Action? _onLeft;
    /// <summary>
    /// Set once by Finish and handed to the close callback, which is how the network tells a
    /// finished video from a skipped one.
    /// </summary>
    private bool _watched;

    public AdKind Kind { get; private set; }
    /// <summary>
    /// Closing does not reset this: a 5 second advert closed with 3 seconds left still reads 3
    /// until the next Open.
    /// </summary>
    public float Remaining { get; private set; }

    public static AdOverlay Create(SimulatedAdNetwork network, AdOverlayArt art)
    {
        var root = Canvas.Create("AdOverlay", art.SortingLayer, 1000);
        root.MarkSurvivesLoads();
        var overlay = root.Add<AdOverlay>(o => o._network = network);

        var advert = Child("Advert", root, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        advert.Rect!.Fill();
        advert.Add<Image>().Color = Backdrop;

        // The advert itself fills the screen below the top bar, keeping its shape; tapping it is "learn more".
        var card = Child("Card", advert, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        card.Rect!.Fill();
        // The 150 units kept free at the top leave room for the countdown and close pills, both
        // placed at -75 from the top edge.
        card.Rect.OffsetMin = new Vector2(60, 50);
        card.Rect.OffsetMax = new Vector2(-60, -150);
        var cardImage = card.Add<Image>();
        // Without a picture the card falls back to flat blue, and only then is the headline below
        // enabled, so the words do not cover a picture.
        cardImage.Sprite = art.CardPicture is { } picture ? Assets.TryLoadSprite(picture) : null;
        cardImage.PreserveAspect = true;
        cardImage.Color = cardImage.Sprite == null ? CardBlue : Color.White;
        card.Add<Button>(b => b.PressedScale = 1f).OnClick(overlay.PressLearnMore);
        var headline = Text("Headline", card, "", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 300), 76);
        headline.Enabled = cardImage.Sprite == null;

        var bar = Pill("Countdown", advert, new Vector2(0, 1), new Vector2(330, -75), new Vector2(560, 96));
        var countdown = Text("Text", bar, "", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520, 70), 46);

        var progress = Child("Progress", advert, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        progress.Rect!.AnchorMin = Vector2.Zero;
        progress.Rect.AnchorMax = new Vector2(1, 0);
        progress.Rect.Pivot = new Vector2(0.5f, 0);
        progress.Rect.SizeDelta = new Vector2(0, 14);
        progress.Rect.AnchoredPosition = Vector2.Zero;
        var progressImage = progress.Add<Image>();
        progressImage.Color = new Color(1, 0.85f, 0.4f, 0.9f);
        progressImage.Type = ImageType.Filled;
        // Keeps the bar from taking touches, since it is only a display.
        progressImage.RaycastTarget = false;

        var close = Pill("Close", advert, new Vector2(1, 1), new Vector2(-170, -75), new Vector2(260, 96));
        var closeImage = close.Get<Image>()!;
        if (art.ButtonPicture is { } buttonPicture && Assets.TryLoadSprite(buttonPicture) is { } button)
        {
            closeImage.Sprite = button;
            // A sprite with slice data is stretched by its borders; one without is drawn plain.
            closeImage.Type = button.Slice != null ? ImageType.Sliced : ImageType.Simple;
            closeImage.Color = Color.White;
        }
        var closeText = Text("Text", close, Texts.Get("ad-close"), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220, 70), 46);
        overlay._close = close.Add<Button>().OnClick(overlay.PressClose);
        root.Engine.Events.BackKeyTaker = overlay.TakeBackKey;

        overlay._progress = progressImage;
        overlay._advert = advert;
        overlay._headline = headline;
        overlay._countdown = countdown;
        overlay._closeText = closeText;
        // Only the child is switched off. The root has to stay active because its OnUpdate drives
        // the network's timers and posted actions even when no advert is showing.
        advert.SetActive(false);
        return overlay;
    }

    private static Entity Child(string name, Entity parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var e = new Entity(name, parent);
        e.Add<RectTransform>().At(anchor, position, size);
        return e;
    }

    private static Entity Pill(string name, Entity parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var e = Child(name, parent, anchor, position, size);
        e.Add<Image>().Color = new Color(0, 0, 0, 0.45f);
        return e;
    }

    private static Label Text(string name, Entity parent, string text, Vector2 anchor, Vector2 position, Vector2 size, float fontSize)
    {
        var label = Child(name, parent, anchor, position, size).Add<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = Color.White;
        return label;
    }

    /// <summary>
    /// Replaces the callbacks without checking for an open advert, so the caller must do that;
    /// ShowCard refuses while one is showing. A negative length becomes 0, which counts as watched
    /// on the next update.
    /// </summary>
    public void Open(AdKind kind, float seconds, Action? onWatched, Action<bool> onClosed, Action? onLeft)
    {
        Kind = kind;
        Remaining = _length = Math.Max(0, seconds);
        _watched = false;
        _onWatched = onWatched;
        _onClosed = onClosed;
        _onLeft = onLeft;
        _headline.Show(kind == AdKind.Interstitial ? "ad-headline-interstitial" : "ad-headline-video");
        // Matches neither a countdown value (0 or more) nor the watched mark (-2), so the Refresh
        // below must write the texts.
        _shownSeconds = -1;
        Entity.SetAsLastSibling();
        _advert.SetActive(true);
        // Game time stops behind the advert, which is why the countdown uses RealDelta.
        Entity.Engine.Clock.Frozen = true;
        Refresh();
    }

    public void PressClose()
    {
        if (Kind == AdKind.None)
            return;
        // Copied to locals because the posted action runs later, when the fields have been cleared
        // or belong to another advert. Kind is already None by then, so a close callback may show
        // the next advert. A second press returns early, so the callback is posted once.
        var watched = _watched;
        var onClosed = _onClosed;
        Kind = AdKind.None;
        _onWatched = _onLeft = null;
        _onClosed = null;
        _advert.SetActive(false);
        Entity.Engine.Clock.Frozen = false;
        _network.Post(() => onClosed?.Invoke(watched));
    }

    /// <summary>While the advert covers the game the back key is the advert's, never the scene's behind it:
    /// it does what the close button would, and nothing while that button cannot be pressed.</summary>
    private bool TakeBackKey()
    {
        if (Kind == AdKind.None)
            return false;
        _close.Click();
        return true;
    }

    /// <summary>
    /// Leaves the card open: the advert counts as watched, but the close callback still waits for
    /// PressClose.
    /// </summary>
    public void WatchToEnd()
    {
        if (Kind == AdKind.None)
            return;
        Remaining = 0;
        Finish();
    }

    /// <summary>
    /// The card stays up and the countdown goes on, so each press posts the callback again.
    /// </summary>
    public void PressLearnMore()
    {
        if (Kind == AdKind.None)
            return;
        Log.Info("Advert: the player would now leave for the advertiser's page.");
        var onLeft = _onLeft;
        _network.Post(() => onLeft?.Invoke());
    }

    protected override void OnUpdate()
    {
        if (Kind != AdKind.None && !_watched)
        {
            Remaining = Math.Max(0, Remaining - Clock.RealDelta);
            if (Remaining <= 0)
                Finish();
            else
                Refresh();
        }
        // Outside the condition so that loads finish with no advert open. Coming after the
        // countdown, it runs an onWatched posted by Finish in the same frame.
        _network.Tick();
    }

    private void Finish()
    {
        if (_watched)
            return;
        // Set before Refresh, which picks its texts by this flag. The watched callback is queued
        // here, ahead of any later close callback, so the reward arrives before the close.
        _watched = true;
        var onWatched = _onWatched;
        if (onWatched != null)
            _network.Post(onWatched);
        Refresh();
    }

    /// <summary>
    /// What the labels show now: whole seconds, -2 for watched, or -1 for nothing written yet.
    /// </summary>
    private int _shownSeconds = -1;

    private void Refresh()
    {
        // Rounded up so 0 appears only at the very end. With a length of 5 and 4.2 left, the label
        // says 5 and the bar is filled to 1 - 4.2 / 5 = 0.16. A length of 0 gives a full bar
        // instead of a division by zero.
        var seconds = (int)MathF.Ceiling(Remaining);
        _progress.FillAmount = _length <= 0 ? 1 : 1 - Remaining / _length;
        var video = Kind != AdKind.Interstitial;
        // Looked up when the words change, not every frame.
        var shown = _watched ? -2 : seconds;
        if (shown == _shownSeconds)
            return;
        _shownSeconds = shown;
        if (_watched)
        {
            _countdown.Show(video ? "ad-reward-earned" : "ad-thanks");
            _closeText.Show("ad-close");
        }
        else
        {
            _countdown.Show(video ? "ad-reward-in" : "ad-ends-in", ("seconds", seconds));
            // An interstitial offers "close" from the start; a video offers "skip" until it has
            // been watched.
            _closeText.Show(video ? "ad-skip" : "ad-close");
        }
    }
}
