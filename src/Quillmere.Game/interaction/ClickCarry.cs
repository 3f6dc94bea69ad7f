using System.Numerics;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

/// <summary>Carrying without holding a button: with "click to carry" on, a click on an item that travels or
/// on a cleaning tool takes it up, it follows the pointer, and the next click lets go of it there. Taking up,
/// following and letting go are the drag's own begin, move and end, so every outcome (a snap, another
/// anchor, the bin, a wipe, a refusal that glides home) is the one a drag released at that point has.
/// Escape or a right click puts the carried thing back. The keyboard's focus carries through here too.</summary>
public class ClickCarry : Behaviour
{
    public static ClickCarry? Instance;

    private Behaviour? _carried;
    private bool _pressed;
    private Vector2 _pressAt;
    private Vector2 _lastPointer;

    /// <summary>The item or tool being carried, or null.</summary>
    public Behaviour? Carried => _carried != null && IsHeld(_carried) ? _carried : null;

    private readonly Func<bool> _takeBack;

    public ClickCarry() => _takeBack = TakeBack;

    protected override void OnStart()
    {
        Instance = this;
        Keys.BackTaker = _takeBack;
    }

    protected override void OnDestroy()
    {
        if (Keys.BackTaker == _takeBack)
            Keys.BackTaker = null;
        if (Instance == this)
            Instance = null;
    }

    protected override void OnUpdate()
    {
        // The carry may have ended elsewhere: time ran out, or the player dragged it after all.
        if (_carried != null && !IsHeld(_carried))
            _carried = null;
        if (_carried != null && (RoomScene.bPause || MenuManager.activeMenu.Length > 0 || Keys.SecondaryPressed))
        {
            PutBack();
            return;
        }
        var pointer = Pointer.Position;
        var moved = pointer != _lastPointer;
        _lastPointer = pointer;
        if (!PlayOptions.ClickToCarry)
            return;
        if (_carried != null && moved)
            Follow(pointer);
        if (Pointer.PressedThisFrame)
        {
            _pressed = true;
            _pressAt = pointer;
        }
        if (!Pointer.ReleasedThisFrame || !_pressed)
            return;
        _pressed = false;
        if (Vector2.Distance(pointer, _pressAt) >= Pointer.DragThreshold)
            return;
        if (_carried != null)
            Drop(pointer);
        else if (CarriableAt(_pressAt) is { } thing)
            PickUp(thing, _pressAt);
    }

    /// <summary>Takes a thing up as a drag beginning at a screen point would; true if it is now carried.</summary>
    public bool PickUp(Behaviour thing, Vector2 screen)
    {
        if (Carried != null || thing is not IBeginDragHandler begin)
            return false;
        begin.OnBeginDrag(PointerEvents.At(screen, thing.Entity));
        if (!IsHeld(thing))
            return false;
        _carried = thing;
        Follow(screen);
        return true;
    }

    /// <summary>Moves the carried thing as the drag would to a screen point.</summary>
    public void Follow(Vector2 screen)
    {
        if (Carried is IDragHandler drag)
            drag.OnDrag(PointerEvents.At(screen, _carried!.Entity));
    }

    /// <summary>Lets go at a screen point, exactly as a drag released there.</summary>
    public void Drop(Vector2 screen)
    {
        if (Carried is not { } thing)
            return;
        Follow(screen);
        _carried = null;
        ((IEndDragHandler)thing).OnEndDrag(PointerEvents.At(screen, thing.Entity));
    }

    /// <summary>The carried thing goes home, no harm done.</summary>
    public void PutBack()
    {
        var thing = _carried;
        _carried = null;
        switch (thing)
        {
            case Item item:
                item.PutBack();
                break;
            case CleaningTool tool:
                tool.PutBack();
                break;
        }
    }

    private bool TakeBack()
    {
        if (Carried == null)
            return false;
        PutBack();
        return true;
    }

    private static bool IsHeld(Behaviour thing) => !thing.IsDestroyed && thing switch
    {
        Item item => item.bDrag,
        CleaningTool tool => tool.bDrag,
        _ => false,
    };

    /// <summary>The item or tool a click at a screen point would take up, if any.</summary>
    private Behaviour? CarriableAt(Vector2 screen)
    {
        // The tutorial's hand may be showing the duster: a click on its slot takes it all the same.
        if (Entity.Engine.HitAt(screen) is { } hit && Tutorial.ShownToolAt(hit) is { } shown)
            return shown;
        for (var e = Entity.Engine.HitAt(screen); e != null; e = e.Parent)
        {
            if (CarriableOn(e) is { } thing)
                return thing;
            // An item that stays put keeps the click: what holds it is not taken up instead.
            if (e.Get<Item>() is { IsActiveAndEnabled: true })
                return null;
        }
        return null;
    }

    /// <summary>The item that travels or the unused tool on this very entity, if any: what a click or a
    /// keyboard press on it takes up.</summary>
    public static Behaviour? CarriableOn(Entity e) =>
        e.Get<Item>() is { IsActiveAndEnabled: true, Carriable: true } item ? item
        : e.Get<CleaningTool>() is { IsActiveAndEnabled: true, bIskoriscen: false } tool ? tool
        : null;
}
