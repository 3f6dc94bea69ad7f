/*
 * Records the names of the messages that reach the main camera, in order of arrival, so a test can
 * check which handler ran and how often.
 */
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

/// <summary>Listens on the scene's main camera for the named messages the services send there.</summary>
public sealed class CameraMessages : Behaviour
{
    public readonly List<string> Heard = new();

    /// <summary>
    /// Reuses a recorder already on the camera, so repeated calls share one list. A main camera
    /// must exist.
    /// </summary>
    public static CameraMessages On() => Camera.Main!.Entity.Get<CameraMessages>() ?? Camera.Main.Entity.Add<CameraMessages>();

    public int Count(string message) => Heard.Count(h => h == message);

    public void ExitGame() => Heard.Add(nameof(ExitGame));
    public void btnBackClick() => Heard.Add(nameof(btnBackClick));
    public void btnPauseClick() => Heard.Add(nameof(btnPauseClick));
    public void btnCloseMoreAppsClick() => Heard.Add(nameof(btnCloseMoreAppsClick));
    public void FinishWatchingVideo() => Heard.Add(nameof(FinishWatchingVideo));
    public void FinishWatchingVideoError() => Heard.Add(nameof(FinishWatchingVideoError));
}
