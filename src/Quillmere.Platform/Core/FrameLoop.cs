namespace Quillmere.Platform;

// The one place where the order of a frame is fixed. Tests depend on this order:
//  1. time            the clock advances by the frame's step
//  2. input           backend input is read; application pause/resume; the window's size (canvases lay out
//                     again when it changed); pointer events are dispatched
//  3. start steps     behaviours that have not started yet start
//  4. per-frame calls OnUpdate of every active, enabled behaviour
//  5. sequences       resumed sequences, then delayed and repeating calls
//  6. after-frame     OnLateUpdate
//  7. draw            draw order renumbered if the tree changed, sounds advanced, then the draw list is built,
//                     compared with the last one drawn, and handed to the backend (which may leave an
//                     unchanged picture on screen)
//  8. end of frame    sequences waiting for the end of the frame resume
//  9. destroys        deferred destroys are carried out
// 10. scene switch    a pending scene load replaces the scene
public sealed partial class Engine
{
    public readonly DrawList DrawList = new();
    private readonly RedrawGate _redraw = new();

    /// <summary>The next frame is drawn even if its picture is the same as the last one.</summary>
    public void RequestRedraw() => _redraw.Invalidate();

    public void Frame(float dt)
    {
        Clock.Advance(dt);

        var input = Backend.PollInput();
        if (input.FocusLost != IsPaused && input.FocusChanged)
            SetPaused(input.FocusLost);
        if (input.FocusChanged)
            _redraw.Invalidate();
        var view = Viewport(Backend.Width, Backend.Height);
        Screen.Update((int)view.W, (int)view.H);
        DrawList.Viewport = view;
        input.PointerX -= view.X;
        input.PointerY -= view.Y;
        Events.Process(input);

        RunStarts();
        RunUpdates(static b => b.RunUpdate());
        Sequences.Resume(endOfFrame: false);
        RunUpdates(static b => b.RunLateUpdate());

        if (_treeDirty)
            RenumberTree();
        Audio.Update(Clock.RealDeltaTime);
        DrawList.Clear();
        Renderer.Collect(this, DrawList);
        DrawList.Unchanged = !_redraw.ShouldDraw(DrawList, Backend);
        Backend.Render(DrawList);
        if (_announceScene != null)
        {
            // Said once the scene has started and shown itself, so input from here on reaches it.
            Log.Info("Scene loaded: " + _announceScene);
            _announceScene = null;
        }
        if (_releaseTexturesAfterFrame)
        {
            // After a new scene's first frame every picture it shows is in use; the rest can go.
            _releaseTexturesAfterFrame = false;
            Assets.ReleaseUnused(this);
        }

        Sequences.Resume(endOfFrame: true);
        FlushDestroys();
        CompactRegistries();
        SwitchSceneIfPending();
        if (input.CloseRequested)
            Quit();
    }

    private void RunStarts()
    {
        var count = SnapshotBehaviours();
        for (var i = 0; i < count; i++)
        {
            var b = _walk[i];
            if (!b.Started && b.Created && b.IsActiveAndEnabled)
            {
                b.Started = true;
                SafeCall(b, static x => x.RunStart());
            }
        }
    }

    private void RunUpdates(Action<Behaviour> call)
    {
        var count = SnapshotBehaviours();
        for (var i = 0; i < count; i++)
        {
            var b = _walk[i];
            _walk[i] = null!;
            if (b.Started && b.IsActiveAndEnabled)
                SafeCall(b, call);
        }
    }

    private int SnapshotBehaviours()
    {
        var count = _behaviours.Count;
        if (_walk.Length < count)
            _walk = new Behaviour[Math.Max(count, _walk.Length * 2)];
        _behaviours.CopyTo(_walk);
        return count;
    }

    /// <summary>Tree order breaks ties in the draw and hit order (depth first, children after parents).</summary>
    private void RenumberTree()
    {
        var n = 0;
        foreach (var e in _entities)
            if (e.Parent == null && !e.IsDestroyed)
                Number(e, ref n);
        _treeDirty = false;
    }

    private static void Number(Entity e, ref int n)
    {
        e.TreeOrder = n++;
        for (var i = 0; i < e.ChildCount; i++)
            Number(e.GetChild(i), ref n);
    }

    internal void EnsureTreeOrder()
    {
        if (_treeDirty)
            RenumberTree();
    }
}
