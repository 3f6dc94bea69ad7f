using System.Collections;
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>Turns a scroll view into a carousel that always comes to rest with one entry centred: the
/// centred entry is drawn large, its neighbours shrink as they move away, and two arrows step one entry
/// at a time (a press while a step is under way is taken when it ends; of a held key's repeats, one waits at
/// most, so the list goes one entry a step while the key is held and stops when it is let go). Sits on the
/// scroll view's content, which holds the entries in a grid.</summary>
public class ScrollRectSnapController : Behaviour
{
    public List<float> snapPositions = new();
    public float cellSizeX = 420;
    public float cellSizeY = 540;
    public float spacing = 60;
    public float currentCharCheckTemp;
    public Vector3 newLerpPosition;
    public bool lerping;
    /// <summary>
    /// Share of the remaining distance covered per update, not per second. At 0.18 a step of 480
    /// moves 86.4 first and takes about 32 updates to come within 1 unit.
    /// </summary>
    public float lerpingSpeed = 0.18f;
    public bool holdingRect;
    public float focusedElementScale = 1f;
    public float unfocusedElementsScale = 0.7f;
    public List<Entity> listOfCharacters = new();
    public bool horizontalList = true;
    public Entity? backwardButton;
    public Entity? forwardButton;
    public bool buttonPressed;
    public int currentCharacter;

    /// <summary>The entry the list opens on.</summary>
    public int startEntry;

    private ScrollView? _scroll;
    /// <summary>
    /// Starts true so that the first rest is logged too.
    /// </summary>
    private bool _unsettled = true;

    private float T => currentCharCheckTemp;
    /// <summary>
    /// Read live from the list, while snapPositions is filled only in OnCreate. The two must stay
    /// the same length, since the code indexes snapPositions up to N - 1.
    /// </summary>
    private int N => listOfCharacters.Count;
    private float CellAlong => horizontalList ? cellSizeX : cellSizeY;

    private float ContentPos
    {
        get
        {
            var p = Entity.LocalPosition;
            return horizontalList ? p.X : p.Y;
        }
    }

    protected override void OnCreate()
    {
        buttonPressed = false;
        currentCharacter = 0;
        lerping = false;

        var grid = Entity.Get<GridLayout>()!;
        if (grid.CellSize == Vector2.Zero)
            grid.CellSize = new Vector2(cellSizeX, cellSizeY);
        else
        {
            cellSizeX = grid.CellSize.X;
            cellSizeY = grid.CellSize.Y;
        }

        var viewport = Entity.Parent!;
        viewport.Rect!.Size = new Vector2(cellSizeX, cellSizeY);
        _scroll = viewport.Get<ScrollView>();
        if (_scroll != null)
        {
            _scroll.Horizontal = horizontalList;
            _scroll.Vertical = !horizontalList;
        }

        if (grid.Spacing == Vector2.Zero)
            grid.Spacing = horizontalList ? new Vector2(spacing, 0) : new Vector2(0, spacing);
        else if ((horizontalList ? grid.Spacing.X : grid.Spacing.Y) != 0)
            spacing = horizontalList ? grid.Spacing.X : grid.Spacing.Y;
        grid.Columns = horizontalList ? 0 : 1;

        currentCharCheckTemp = (CellAlong + spacing) * 0.5f;

        snapPositions.Clear();
        foreach (var child in Entity.Children)
            listOfCharacters.Add(child);

        var rt = Entity.Rect!;
        var n = N;
        rt.Size = horizontalList
            ? new Vector2(n * cellSizeX + (n - 1) * spacing, cellSizeY)
            : new Vector2(cellSizeX, n * cellSizeY + (n - 1) * spacing);
        // Starts beyond the first entry; the scroll view springs it back and it settles on entry 0.
        rt.AnchoredPosition = horizontalList
            ? new Vector2(rt.Size.X - 2 * spacing, rt.AnchoredPosition.Y)
            : new Vector2(rt.AnchoredPosition.X, -(rt.Size.Y - 2 * spacing));

        var along = horizontalList ? rt.Size.X : rt.Size.Y;
        var p = along * 0.5f - CellAlong * 0.5f;
        for (var k = 0; k < n; k++)
        {
            snapPositions.Add(p);
            p -= CellAlong + spacing;
        }

        // Opening on a later entry, the list is already there: only the first one comes in with the spring.
        startEntry = Math.Clamp(startEntry, 0, Math.Max(0, n - 1));
        if (startEntry > 0)
        {
            currentCharacter = startEntry;
            rt.AnchoredPosition = horizontalList
                ? new Vector2(Home(startEntry), rt.AnchoredPosition.Y)
                : new Vector2(rt.AnchoredPosition.X, Home(startEntry));
        }
        for (var k = 0; k < n; k++)
        {
            var s = k == startEntry ? focusedElementScale : unfocusedElementsScale;
            listOfCharacters[k].LocalScale = new Vector3(s, s, 1);
        }
    }

    /// <summary>Content position at which entry k is centred.</summary>
    private float Home(int k) => horizontalList ? snapPositions[k] : snapPositions[N - 1 - k];

    /// <summary>The snap index whose window holds the position; the lower index wins where two overlap.</summary>
    private int NearestSnapIndex(float p)
    {
        // Each window reaches T above its position and just under T + 1 below, so neighbours
        // overlap slightly and leave no gap. With 480, 0 and -480, a position of 239.5 fits the
        // first two windows and gives 0.
        for (var i = 0; i < N; i++)
            if (snapPositions[i] - T - 1 < p && p <= snapPositions[i] + T)
                return i;
        // Beyond the outer windows, above 720 in that example, there is no match, and callers
        // leave currentCharacter as it was.
        return -1;
    }

    /// <summary>
    /// Undoes the flip made in Home, so the two must change together. In a vertical list of three,
    /// snap index 0 is entry 2.
    /// </summary>
    private int EntryOf(int snapIndex) => horizontalList ? snapIndex : N - 1 - snapIndex;

    private void SetCurrentCharacter()
    {
        var i = NearestSnapIndex(ContentPos);
        if (i >= 0)
            currentCharacter = EntryOf(i);
    }

    private void SetLerpPositionToClosestSnapPoint()
    {
        var i = NearestSnapIndex(ContentPos);
        if (i < 0)
            return;
        currentCharacter = EntryOf(i);
        newLerpPosition = horizontalList ? new Vector3(snapPositions[i], 0, 0) : new Vector3(0, snapPositions[i], 0);
        lerping = true;
    }

    // Steps pressed for while one was under way (forward positive): each is taken when the one before ends.
    private int _pendingSteps;

    public void BackwardButtonPressed() => Step(-1);

    public void ForwardButtonPressed() => Step(1);

    // Where the step under way goes.
    private int _stepTarget;

    private void Step(int by)
    {
        if (buttonPressed)
        {
            // A held arrow repeats far faster than a step: kept each, they would roll the list on long after the
            // key is let go.
            if (_pendingSteps != 0 && Keys.Repeated(NavKey.Left | NavKey.Right))
                return;
            // A press inside the 0.4 s of a step is kept for its end, as far as the list goes.
            var after = _stepTarget + _pendingSteps + by;
            if (after >= 0 && after <= N - 1)
                _pendingSteps += by;
            return;
        }
        if (currentCharacter + by < 0 || currentCharacter + by > N - 1)
            return;
        StepTo(currentCharacter + by);
    }

    private void StepTo(int entry)
    {
        buttonPressed = true;
        currentCharacter = entry;
        _stepTarget = entry;
        var p = Entity.LocalPosition;
        newLerpPosition = horizontalList ? new Vector3(Home(entry), p.Y, 0) : new Vector3(p.X, Home(entry), 0);
        lerping = true;
        FocusNavigator.Instance?.CardCentred(listOfCharacters[entry]);
        StartSequence(ButtonPressed());
    }

    public IEnumerator ButtonPressed()
    {
        yield return Wait.Seconds(0.4f);
        buttonPressed = false;
        if (_pendingSteps == 0)
            yield break;
        var by = Math.Sign(_pendingSteps);
        _pendingSteps -= by;
        StepTo(_stepTarget + by);
    }

    public void SetButtonActive(Entity? button) => SetButton(button, 1f, true);

    public void SetButtonInactive(Entity? button) => SetButton(button, 0.3f, false);

    private static void SetButton(Entity? button, float alpha, bool interactable)
    {
        if (button == null)
            return;
        if (button.Get<Image>() is { } img)
            img.Color = new Color(1, 1, 1, alpha);
        if (button.Get<Button>() is { } b)
            b.Interactable = interactable;
    }

    protected override void OnUpdate()
    {
        // An empty list has no snapPositions[0] to read further down.
        if (N == 0)
            return;
        if ((Pointer.PressedThisFrame || Pointer.Held) && !buttonPressed)
        {
            holdingRect = true;
            SetCurrentCharacter();
            // Aiming a running glide at the present position ends it within this update, so it
            // doesn't pull against the drag.
            newLerpPosition = Entity.LocalPosition;
        }
        if (Pointer.ReleasedThisFrame)
            holdingRect = false;

        var velocity = _scroll == null ? 0 : horizontalList ? _scroll.Velocity.X : _scroll.Velocity.Y;
        // At rest this branch is taken on every update: it raises lerping, and the block below
        // clears it at once because the distance is already 0.
        if (!lerping && !holdingRect && Math.Abs(velocity) < 100)
            SetLerpPositionToClosestSnapPoint();
        else
            SetCurrentCharacter();

        var f = focusedElementScale;
        var u = unfocusedElementsScale;
        var p = ContentPos;
        // Only the current entry and its two neighbours are rescaled here; the others get the
        // small scale when a glide ends.
        for (var k = currentCharacter - 1; k <= currentCharacter + 1; k++)
        {
            if (k < 0 || k >= N)
                continue;
            var d = Math.Abs(p - Home(k));
            // Falls evenly from f at the centre to u one entry away. With T = 240, a distance of
            // 240 gives 1 - 240 * 0.3 / 480 = 0.85, and 480 gives 0.7.
            var s = Math.Max(u, Math.Abs(f - d * (f - u) / Math.Abs(2 * T)));
            listOfCharacters[k].LocalScale = new Vector3(s, s, 1);
        }

        if (holdingRect)
            _unsettled = true;
        if (lerping)
        {
            if (Vector3.Distance(Entity.LocalPosition, newLerpPosition) >= 1.0f)
                _unsettled = true;
            var moved = Vector3.Lerp(Entity.LocalPosition, newLerpPosition, Math.Clamp(lerpingSpeed, 0, 1));
            Entity.LocalPosition = moved;
            if (Vector3.Distance(moved, newLerpPosition) < 1.0f)
            {
                // A glide by shares never quite arrives, so the last unit is jumped. Clearing the
                // velocity keeps the scroll view from carrying the content off again.
                Entity.LocalPosition = newLerpPosition;
                if (_scroll != null)
                    _scroll.Velocity = Vector2.Zero;
                lerping = false;
                for (var k = 0; k < N; k++)
                    if (k != currentCharacter)
                        listOfCharacters[k].LocalScale = new Vector3(u, u, 1);
                // Said once each time the list comes to rest, not on every frame it stays there.
                if (_unsettled)
                    Log.Info("Room list at rest on room " + (currentCharacter + 1));
                _unsettled = false;
            }
        }

        // Read again because the glide may have moved the content since the scaling.
        p = ContentPos;
        var first = snapPositions[0];
        var last = snapPositions[N - 1];
        // The half-gap margin keeps an arrow from flickering on near either end. With positions
        // from 480 to -480 and a gap of 60, this holds above -450 and the next below 450, so both
        // arrows are on at the middle entry.
        var towardsEnd = p > last + spacing * 0.5f;
        var towardsStart = p < first - spacing * 0.5f;
        if (horizontalList)
        {
            Arrow(forwardButton, towardsEnd);
            Arrow(backwardButton, towardsStart);
        }
        else
        {
            // Entry 0 sits at the lowest position in a vertical list, so the arrows swap roles.
            Arrow(backwardButton, towardsEnd);
            Arrow(forwardButton, towardsStart);
        }
    }

    private void Arrow(Entity? button, bool active)
    {
        if (active)
            SetButtonActive(button);
        else
            SetButtonInactive(button);
    }
}
