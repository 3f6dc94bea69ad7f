using System.Numerics;

namespace Quillmere.Platform;

/// <summary>A horizontal slider from 0 to 1 along its own rectangle: a press anywhere on it jumps the
/// value there and a drag follows the pointer. Listeners hear every change while it moves, and the value
/// once more when the pointer lets go, which is the moment to save it.</summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IPressable
{
    private readonly List<Action<float>> _changed = new();
    private readonly List<Action<float>> _committed = new();
    private float _value;
    private bool _held;

    /// <summary>The image that shows the filled part; its fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>The knob, moved along the track to the value.</summary>
    public Entity? Handle { get; set; }

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => _value;
        set => SetValue(value, notify: false);
    }

    public Slider OnValueChanged(Action<float> action)
    {
        _changed.Add(action);
        return this;
    }

    public Slider OnCommit(Action<float> action)
    {
        _committed.Add(action);
        return this;
    }

    protected override void OnCreate() => ApplyLook();

    protected override void OnDisable() => _held = false;

    private void SetValue(float value, bool notify)
    {
        value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        var changed = value != _value;
        _value = value;
        ApplyLook();
        if (notify && changed)
            foreach (var a in _changed.ToArray())
                a(value);
    }

    private void ApplyLook()
    {
        if (!IsAttached || Entity.Rect is not { } rt)
            return;
        if (Fill != null)
            Fill.FillAmount = _value;
        if (Handle != null)
        {
            var x = rt.RectMin.X + (rt.RectMax.X - rt.RectMin.X) * _value;
            var centreY = (rt.RectMin.Y + rt.RectMax.Y) / 2;
            Handle.LocalPosition = new Vector3(x, centreY, Handle.LocalPosition.Z);
        }
    }

    /// <summary>The value under a screen point (bottom-left origin), along the slider's width.</summary>
    public float ValueAt(Vector2 screen)
    {
        if (Entity.Rect is not { } rt)
            return _value;
        var world = Camera.Main is { } cam ? cam.ScreenToWorld(new Vector3(screen, 0)) : new Vector3(screen, 0);
        var local = Entity.InverseTransformPoint(new Vector2(world.X, world.Y));
        var width = rt.RectMax.X - rt.RectMin.X;
        return width <= 0 ? _value : (local.X - rt.RectMin.X) / width;
    }

    public bool AnswersPress => Interactable && IsActiveAndEnabled && CanvasGroup.AllowPresses(Entity);

    public void OnPointerDown(PointerEvent e)
    {
        if (!AnswersPress)
            return;
        _held = true;
        SetValue(ValueAt(e.Position), notify: true);
    }

    // Taking the drag's start keeps a scrolling list around the slider from claiming the drag.
    public void OnBeginDrag(PointerEvent e)
    {
    }

    public void OnDrag(PointerEvent e)
    {
        if (_held && AnswersPress)
            SetValue(ValueAt(e.Position), notify: true);
    }

    public void OnEndDrag(PointerEvent e) => Commit();

    public void OnPointerUp(PointerEvent e) => Commit();

    private void Commit()
    {
        if (!_held)
            return;
        _held = false;
        foreach (var a in _committed.ToArray())
            a(_value);
    }

    /// <summary>Sets the value as a player would (keyboard and tests): listeners hear the change and the commit.</summary>
    public void Set(float value)
    {
        if (!AnswersPress)
            return;
        SetValue(value, notify: true);
        foreach (var a in _committed.ToArray())
            a(_value);
    }
}
