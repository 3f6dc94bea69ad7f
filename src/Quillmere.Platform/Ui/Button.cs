/*
 * Turns pointer events into a pressed look and a list of actions. A press stores the entity's
 * scale and shrinks it; pointer up, pointer exit and disabling go through Release, which puts that
 * scale back. A click is an event of its own: it checks again that the button may be used, then
 * runs the actions in the order they were added.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>A pressable interface element: a press dips it, a click runs its actions when interactable.</summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler, IPressable
{
    private readonly List<Action> _onClick = new();
    private bool _pressed;
    private Vector3 _restScale;
    private bool _interactable = true;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ApplyLook();
        }
    }

    public Color PressedTint { get; set; } = new(0.85f, 0.85f, 0.85f);
    public Color DisabledTint { get; set; } = new(0.75f, 0.75f, 0.75f, 0.6f);
    public float PressedScale { get; set; } = 0.94f;

    public Button OnClick(Action action)
    {
        _onClick.Add(action);
        return this;
    }

    public void ClearClicks() => _onClick.Clear();

    public int ClickActionCount => _onClick.Count;

    public bool AnswersPress => IsInteractable;

    /// <summary>No canvas group above it holds presses back.</summary>
    public bool GroupAllows => CanvasGroup.AllowPresses(Entity);

    public bool IsInteractable => _interactable && GroupAllows;

    protected override void OnCreate()
    {
        _restScale = Entity.LocalScale;
        ApplyLook();
    }

    protected override void OnDisable() => Release();

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable)
            return;
        _pressed = true;
        // Read again at the press, since the scale may have changed after creation; by default 1
        // dips to 0.94 and Release restores 1.
        _restScale = Entity.LocalScale;
        Entity.LocalScale = _restScale * PressedScale;
        ApplyLook();
    }

    public void OnPointerUp(PointerEvent e) => Release();

    public void OnPointerExit(PointerEvent e) => Release();

    private void Release()
    {
        // An exit followed by an up releases once; the second call must not put back an old scale.
        if (!_pressed)
            return;
        _pressed = false;
        Entity.LocalScale = _restScale;
        ApplyLook();
    }

    public void OnPointerClick(PointerEvent e) => Click();

    /// <summary>Runs the click actions as a tap would (keyboard shortcuts and tests use it).</summary>
    public void Click()
    {
        if (!IsInteractable || !IsActiveAndEnabled)
            return;
        // Loops over a copy, so an action may add or clear clicks; the change counts from the next
        // click.
        foreach (var a in _onClick.ToArray())
            a();
    }

    private void ApplyLook()
    {
        if (!IsAttached)
            return;
        // Disabled wins over pressed. Only the button's own flag is read, so a canvas group that
        // holds presses back leaves the tint alone.
        var tint = !_interactable ? DisabledTint : _pressed ? PressedTint : Color.White;
        foreach (var c in Entity.Components)
            if (c is Graphic g)
                g.Tint = tint;
    }
}
