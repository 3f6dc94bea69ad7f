using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>On "Canvas" of each menu scene: loads scenes, opens and closes pop-ups, remembers the one open,
/// registers pop-ups with the back key outside the room, and on the first arrival at "Home" in a run decides
/// whether to ask for a rating.</summary>
public partial class MenuManager : Behaviour
{
    private const string MessagePopUp = "PopUps/PopUpMessage";
    private const string MessageTitle = "PopUps/PopUpMessage/AnimationHolder/Body/HeaderHolder/TextHeader";
    private const string MessageBody = "PopUps/PopUpMessage/AnimationHolder/Body/ContentHolder/TextBG/TextMessage";

    public Entity[] disabledObjects = [];
    public Entity? ratePopUp;

    protected override void OnStart()
    {
        EscapeButtonManager.Instance?.ClosePopUpMenuEsc.Subscribe(this, ClosePopUpMenuEsc);
        activeMenu = "";
        var home = Scenes.CurrentName == "Home";
        if (home)
            ratePopUp = Entity.Find("PopUps/PopUpRate");
        foreach (var e in disabledObjects)
            e.SetActive(false);
        if (home && !bStartInterstitalShown)
        {
            bStartInterstitalShown = true;
            CheckRate();
        }
    }

    private void CheckRate()
    {
        var store = Settings.Store;
        // Any whole number is an answer here: non-zero means the player has rated.
        Rate.alreadyRated = StoredSettings.ReadInt("alreadyRated", 0, _ => true);
        if (Rate.alreadyRated != 0)
            return;
        Rate.appStartedNumber = StoredSettings.ReadInt("appStartedNumber", 0, SplashScene.IsLaunchCount);
        Log.Info("appStartedNumber " + Rate.appStartedNumber);
        if (Rate.appStartedNumber < 6)
            return;
        Rate.appStartedNumber = 0;
        store.SetInt("appStartedNumber", 0);
        store.Save();
        if (ratePopUp != null)
            ShowPopUpMenu(ratePopUp);
        else
            Log.Warning("No rate pop-up at PopUps/PopUpRate to show.");
    }

    // ---- scenes ----
    public void LoadScene(string levelName) => RequestLoad(levelName, false);

    public void LoadSceneAsync(string levelName) => RequestLoad(levelName, true);

    private static void RequestLoad(string levelName, bool background)
    {
        if (levelName.Length == 0)
        {
            Log.Info("Can't load scene: Level name to set");
            return;
        }
        try
        {
            GameArt.PrefetchFor(levelName);
            if (background)
                Scenes.LoadInBackground(levelName);
            else
                Scenes.Load(levelName);
        }
        catch (UnknownSceneException ex)
        {
            Log.Info("Can't load scene: " + ex.Message);
        }
    }

    // ---- pop-ups ----
    public void ShowPopUpMenu(Entity menu)
    {
        menu.SetActive(true);
        menu.Get<Menu>()?.OpenMenu();
        activeMenu = menu.Name;
        SoundManager.Instance?.Play_PopUp(0.05f);
        if (Scenes.CurrentName != "Room")
            EscapeButtonManager.AddEscapeButonFunction("ClosePopUpMenuEsc", menu.Name);
    }

    public void ClosePopUpMenu(Entity menu)
    {
        menu.Get<Menu>()?.CloseMenu();
        if (activeMenu == menu.Name)
            activeMenu = "";
        SoundManager.Instance?.Play_PopUp(0.4f);
        // Outside the room every pop-up has an entry; in the room only those that add one themselves.
        RemoveBackEntry(menu.Name);
    }

    /// <summary>Takes the pop-up's own back entry off the stack, wherever it lies: with two pop-ups open,
    /// closing the lower one must not take the upper one's entry and leave a dead one on top.</summary>
    private static void RemoveBackEntry(string menuName)
    {
        var stack = EscapeButtonManager.EscapeButonFunctionStack;
        var entry = "ClosePopUpMenuEsc" + EscapeButtonManager.Separator + menuName;
        if (!stack.Contains(entry))
            return;
        var above = new Stack<string>();
        while (stack.Peek() != entry)
            above.Push(stack.Pop());
        stack.Pop();
        while (above.Count > 0)
            stack.Push(above.Pop());
    }

    /// <summary>The back key's way to close a pop-up, by name.</summary>
    public void ClosePopUpMenuEsc(string menuName)
    {
        if (Entity.Find(menuName) is { } menu)
            ClosePopUpMenu(menu);
    }

    // ---- the message pop-up ----
    public void ShowPopUpMessage(string messageTitleText, string messageText)
    {
        ShowPopUpMessageTitleText(messageTitleText);
        ShowPopUpMessageCustomMessageText(messageText);
    }

    public void ShowPopUpMessageTitleText(string messageTitleText) => SetLabel(MessageTitle, messageTitleText);

    public void ShowPopUpMessageCustomMessageText(string messageText)
    {
        SetLabel(MessageBody, messageText);
        if (Entity.Child(MessagePopUp) is { } popUp)
            ShowPopUpMenu(popUp);
    }

    public void ShowPopUpDialog(string dialogTitleText, string dialogMessageText) =>
        ShowPopUpMessage(dialogTitleText, dialogMessageText);

    public void ShowPopUpDialogTitleText(string dialogTitleText) => ShowPopUpMessageTitleText(dialogTitleText);

    public void ShowPopUpDialogCustomMessageText(string dialogMessageText) =>
        ShowPopUpMessageCustomMessageText(dialogMessageText);

    private void SetLabel(string path, string text)
    {
        if (Entity.Child(path)?.Get<Label>() is { } label)
            label.Text = text;
    }

    public void ShowMessage(string message) => Log.Info(message);

    public void PlayButtonClicked()
    {
        if (!GlobalVariables.firstTimeMainScene)
            GlobalVariables.firstTimeMainScene = true;
    }

    public void EnableObject(Entity? obj)
    {
        if (obj != null && !obj.ActiveSelf)
            obj.SetActive(true);
    }

    public void DisableObject(Entity? obj)
    {
        if (obj != null && obj.ActiveSelf)
            obj.SetActive(false);
    }
}
