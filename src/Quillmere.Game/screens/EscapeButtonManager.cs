using System.Collections;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>The back key: dispatches the most recent pending back action as a named message, then ignores
/// the key for two seconds. Each scene load starts the stack again from the scene's default action.</summary>
public class EscapeButtonManager : Behaviour
{
    public const char Separator = '*';

    public static Stack<string> EscapeButonFunctionStack = new();

    public bool bDisableEsc;

    /// <summary>The back manager of the run (it lives through every scene).</summary>
    public static EscapeButtonManager? Instance;

    // The back actions as messages: the scene controller that answers one subscribes to it, so the compiler links the
    // pending entry's name to its handler. The stack keeps the names, as it always has.
    public readonly Message ExitGame = new("ExitGame");
    public readonly Message btnBackClick = new("btnBackClick");
    public readonly Message btnPauseClick = new("btnPauseClick");
    public readonly Message btnCloseMoreAppsClick = new("btnCloseMoreAppsClick");
    public readonly Message<string> ClosePopUpMenuEsc = new("ClosePopUpMenuEsc");

    private Sequence? _disableEsc;

    /// <summary>Pushes the action alone, or the action, "*" and its argument.</summary>
    public static void AddEscapeButonFunction(string functionName, string functionParam = "")
    {
        EscapeButonFunctionStack.Push(functionParam.Length == 0 ? functionName : functionName + Separator + functionParam);
    }

    /// <summary>The screen has chosen where to go and waits to get there: the back key, like every tap,
    /// reaches nothing until the next scene has loaded.</summary>
    public static void HoldUntilNextScene()
    {
        if (Instance is not { IsDestroyed: false } manager)
            return;
        manager.StopSequence(manager._disableEsc);
        manager.bDisableEsc = true;
    }

    protected override void OnCreate()
    {
        Instance = this;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnStart() => Entity.MarkSurvivesLoads();

    // Runs before the new scene's start steps, so a pop-up opened at start lands above the default entry.
    private void OnSceneLoaded(string scene)
    {
        EscapeButonFunctionStack.Clear();
        bDisableEsc = false;
        StopSequence(_disableEsc);
        switch (scene)
        {
            case "Home":
                AddEscapeButonFunction(ExitGame.Name, "");
                break;
            case "Map":
                AddEscapeButonFunction(btnBackClick.Name, "");
                break;
            case "Room":
                AddEscapeButonFunction(btnPauseClick.Name, "");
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
            if (action == ClosePopUpMenuEsc.Name)
            {
                // The pop-up's own close removes the entry.
                ClosePopUpMenuEsc.Send(argument);
            }
            else
            {
                Named(action)?.Send();
                stack.Pop();
            }
        }
        else if (stack.Count == 1 && top == btnPauseClick.Name)
        {
            // The room's pause stays at the bottom for the whole visit.
            btnPauseClick.Send();
        }
        else
        {
            stack.Pop();
            Named(top)?.Send();
        }
        _disableEsc = StartSequence(DisableEsc());
    }

    /// <summary>The back action a pending entry names; an entry nobody answers does nothing, as ever.</summary>
    private Message? Named(string action)
    {
        foreach (var m in (ReadOnlySpan<Message>)[ExitGame, btnBackClick, btnPauseClick, btnCloseMoreAppsClick])
            if (m.Name == action)
                return m;
        return null;
    }

    /// <summary>A close entry whose pop-up is no longer open would hold the key forever; it goes.</summary>
    private static void DropClosedPopUps(Stack<string> stack)
    {
        const string close = "ClosePopUpMenuEsc*";
        while (stack.Count > 0 && stack.Peek().StartsWith(close, StringComparison.Ordinal)
               && Entity.Find(stack.Peek()[close.Length..]) == null)
            Log.Info("Back entry of a closed pop-up dropped: " + stack.Pop());
    }

    public IEnumerator DisableEsc()
    {
        yield return Wait.Seconds(2.0f);
        bDisableEsc = false;
    }
}
