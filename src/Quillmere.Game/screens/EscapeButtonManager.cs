using System.Collections;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>The back key: dispatches the most recent pending back action as a named message, then ignores
/// the key for two seconds (or until what it closed has gone, <see cref="EndHold"/>). Each scene load starts the stack again from the scene's default action.</summary>
public class EscapeButtonManager : Behaviour
{
    public const char Separator = '*';

    public static Stack<string> EscapeButonFunctionStack = new();

    public bool bDisableEsc;

    /// <summary>Pushes the action alone, or the action, "*" and its argument.</summary>
    public static void AddEscapeButonFunction(string functionName, string functionParam = "")
    {
        EscapeButonFunctionStack.Push(functionParam.Length == 0 ? functionName : functionName + Separator + functionParam);
    }

    /// <summary>The screen has chosen where to go and waits to get there: the back key, like every tap,
    /// reaches nothing until the next scene has loaded.</summary>
    public static void HoldUntilNextScene()
    {
        if (Entity.Find("EscapeButtonManager")?.Get<EscapeButtonManager>() is not { } manager)
            return;
        manager.StopSequence(nameof(DisableEsc));
        manager._timedHold = false;
        manager.bDisableEsc = true;
    }

    /// <summary>What the last press closed has finished closing: the key's hold after that press ends now, not
    /// two seconds on. A hold until the next scene stays.</summary>
    public static void EndHold()
    {
        if (Entity.Find("EscapeButtonManager")?.Get<EscapeButtonManager>() is not { _timedHold: true } manager)
            return;
        manager.StopSequence(nameof(DisableEsc));
        manager._timedHold = false;
        manager.bDisableEsc = false;
    }

    private bool _timedHold;

    protected override void OnCreate() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnStart() => Entity.MarkSurvivesLoads();

    // Runs before the new scene's start steps, so a pop-up opened at start lands above the default entry.
    private void OnSceneLoaded(string scene)
    {
        EscapeButonFunctionStack.Clear();
        bDisableEsc = false;
        _timedHold = false;
        StopSequence(nameof(DisableEsc));
        switch (scene)
        {
            case "Home":
                AddEscapeButonFunction("ExitGame", "");
                break;
            case "Map":
                AddEscapeButonFunction("btnBackClick", "");
                break;
            case "Room":
                AddEscapeButonFunction("btnPauseClick", "");
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (bDisableEsc || !Keys.BackPressed)
            return;
        var stack = EscapeButonFunctionStack;
        DropClosedPopUps(stack);
        if (stack.Count == 0)
            return;
        var top = stack.Peek();
        Log.Info(stack.Count + "    " + top);
        bDisableEsc = true;
        var cut = top.IndexOf(Separator);
        if (cut >= 0)
        {
            var action = top[..cut];
            var argument = top[(cut + 1)..];
            Log.Info(action);
            if (action == "ClosePopUpMenuEsc")
            {
                // The pop-up's own close removes the entry.
                Entity.Find("Canvas")?.SendMessage(action, argument);
            }
            else
            {
                SendToCamera(action, argument);
                stack.Pop();
            }
        }
        else if (stack.Count == 1 && top == "btnPauseClick")
        {
            // The room's pause stays at the bottom for the whole visit.
            SendToCamera(top, null);
        }
        else
        {
            stack.Pop();
            SendToCamera(top, null);
        }
        _timedHold = true;
        StartSequence(nameof(DisableEsc));
    }

    /// <summary>A close entry whose pop-up is no longer open would hold the key forever; it goes.</summary>
    private static void DropClosedPopUps(Stack<string> stack)
    {
        const string close = "ClosePopUpMenuEsc*";
        while (stack.Count > 0 && stack.Peek().StartsWith(close, StringComparison.Ordinal)
               && Entity.Find(stack.Peek()[close.Length..]) == null)
            Log.Info("Back entry of a closed pop-up dropped: " + stack.Pop());
    }

    private static void SendToCamera(string action, string? argument)
    {
        var camera = Camera.Main?.Entity;
        if (camera == null)
            return;
        if (argument == null)
            camera.SendMessage(action);
        else
            camera.SendMessage(action, argument);
    }

    public IEnumerator DisableEsc()
    {
        yield return Wait.Seconds(2.0f);
        _timedHold = false;
        bDisableEsc = false;
    }
}
