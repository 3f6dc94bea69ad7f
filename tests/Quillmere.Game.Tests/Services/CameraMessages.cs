/*
 * Records the messages raised by the back-key manager and the ads manager, so a test can assert
 * which arrived and how often. A test calls On to get the listener on the main camera, acts, then
 * reads Heard or Count. Each handler appends its own name, so Heard keeps arrival order and
 * repeats.
 */
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

/// <summary>Listens on the scene's main camera for the named messages the services send there.</summary>
public sealed class CameraMessages : Behaviour
{
    public readonly List<string> Heard = new();

    /// <summary>
    /// Reuses a listener already on the camera, so a second call neither subscribes again nor loses
    /// what was heard.
    /// </summary>
    public static CameraMessages On() => Camera.Main!.Entity.Get<CameraMessages>() ?? Camera.Main.Entity.Add<CameraMessages>();

    public int Count(string message) => Heard.Count(h => h == message);

    // It hears what the scene's controller hears: the back key's and the ad front's messages.
    protected override void OnCreate()
    {
        // Managers are looked up once, here: one that has no Instance at this moment is skipped
        // and its messages go unrecorded.
        if (Quillmere.Game.Screens.EscapeButtonManager.Instance is { } back)
        {
            back.ExitGame.Subscribe(this, ExitGame);
            back.btnBackClick.Subscribe(this, btnBackClick);
            back.btnPauseClick.Subscribe(this, btnPauseClick);
            back.btnCloseMoreAppsClick.Subscribe(this, btnCloseMoreAppsClick);
        }
        if (Quillmere.Game.Services.AdsManager.Instance is { } ads)
        {
            ads.FinishWatchingVideo.Subscribe(this, FinishWatchingVideo);
            ads.FinishWatchingVideoError.Subscribe(this, FinishWatchingVideoError);
        }
    }

    public void ExitGame() => Heard.Add(nameof(ExitGame));
    public void btnBackClick() => Heard.Add(nameof(btnBackClick));
    public void btnPauseClick() => Heard.Add(nameof(btnPauseClick));
    public void btnCloseMoreAppsClick() => Heard.Add(nameof(btnCloseMoreAppsClick));
    public void FinishWatchingVideo() => Heard.Add(nameof(FinishWatchingVideo));
    public void FinishWatchingVideoError() => Heard.Add(nameof(FinishWatchingVideoError));
}
