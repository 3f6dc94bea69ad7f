/*
 * Splits a pop-up's opening and closing into two halves: OpenMenu and CloseMenu set an animator
 * trigger and raise the blocker, MenuOpened and MenuClosed lower it. MenuManager activates the
 * entity before OpenMenu, and MenuClosed deactivates it, so a close that never reaches MenuClosed
 * leaves it active. The scene's MenuScreen controller writes to the same blocker.
 */
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>On every pop-up: plays its open and close clips and holds the full-screen blocker up meanwhile.</summary>
public class Menu : Behaviour
{
    public Animator? _animtor;
    public CanvasGroup? BlockAll;

    protected override void OnCreate()
    {
        _animtor = Entity.Get<Animator>();
        if (Entity.Rect is { } rt)
        {
            rt.OffsetMin = Vector2.Zero;
            rt.OffsetMax = Vector2.Zero;
        }
    }

    protected override void OnStart() => BlockAll = Entity.Find("Canvas/BlockAll")?.Get<CanvasGroup>();

    /// <summary>
    /// Looks again while the field is null, since OpenMenu can be called right after activation,
    /// before OnStart has filled it.
    /// </summary>
    private CanvasGroup? Blocker => BlockAll ??= Entity.Find("BlockAll")?.Get<CanvasGroup>();

    /// <summary>On screen and not on its way out: opening, open, but not closing.</summary>
    public bool IsShown => Entity.ActiveInHierarchy && !_closing;

    /// <summary>
    /// Only OpenMenu clears this, so a closed pop-up merely reactivated still reports IsShown as
    /// false.
    /// </summary>
    private bool _closing;

    public void OpenMenu()
    {
        _closing = false;
        var b = Blocker;
        _animtor?.SetTrigger(Anim.tOpen);
        // Drops a close request still pending, which could otherwise shut the pop-up just opened.
        _animtor?.ResetTrigger(Anim.tClose);
        if (b != null)
            b.BlocksRaycasts = true;
    }

    public void CloseMenu()
    {
        _closing = true;
        var b = Blocker;
        _animtor?.SetTrigger(Anim.tClose);
        _animtor?.ResetTrigger(Anim.tOpen);
        if (b != null)
            b.BlocksRaycasts = true;
    }

    public void MenuOpened()
    {
        var b = Blocker;
        Log.Info("Menu opened");
        Log.Info("Pop-up open: " + Entity.Name);
        if (b != null)
            b.BlocksRaycasts = false;
    }

    public void MenuClosed()
    {
        var b = Blocker;
        Log.Info("Menu closed");
        if (b != null)
            b.BlocksRaycasts = false;
        ResetObject();
    }

    public void ResetObject() => Entity.SetActive(false);

    public void DisableObject(string name)
    {
        var e = Entity.Find(name);
        if (e != null && e.ActiveInHierarchy)
            e.SetActive(false);
    }
}
