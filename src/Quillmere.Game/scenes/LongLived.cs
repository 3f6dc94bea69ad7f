/*
 * Makes the entities that serve the whole run, each behind its own check. Create asks Exists
 * whether a component of the type is already in the engine and builds only what is missing, so
 * calling it again adds no second copy. Small objects are made in place; the sound manager and the
 * focus ring need child objects or pictures first, so they have their own methods. A new run-long
 * object needs both parts of the pattern: the Exists check and a way to survive scene loads.
 */
using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>The objects that live for the whole run (sound, adverts, back key, focus, leave time, the save notice, global variables), created by
/// the loader scene. None of them guards against a second copy (a second ad front would start the advert
/// services again), so each is made only when the run has none yet, however often the loader is entered.</summary>
public static class LongLived
{
    public static void Create()
    {
        if (!Exists<SoundManager>())
            CreateSoundManager();
        if (!Exists<AdsManager>())
        {
            // The simulated services are chosen before AdsManager is added, so they are in place
            // whenever it starts to ask for adverts.
            AdServices.UseSimulated(GameArt.AdOverlay, GameOptions.AdFillRate, GameOptions.AdLoadDelay);
            var ads = new Entity("AdsManager");
            ads.MarkSurvivesLoads();
            // The scene's advert settings: neutral demo identifiers, heard only by the simulated network.
            ads.Add<AdsManager>(a => a.networkAppId = "demo-app");
        }
        if (!Exists<EscapeButtonManager>())
        {
            var back = new Entity("EscapeButtonManager");
            back.MarkSurvivesLoads();
            back.Add<EscapeButtonManager>();
        }
        if (!Exists<FocusNavigator>())
            CreateFocusNavigator();
        if (!Exists<LeaveTime>())
        {
            var leave = new Entity("LeaveTime");
            leave.MarkSurvivesLoads();
            leave.Add<LeaveTime>();
        }
        if (!Exists<SaveNotice>())
            SaveNoticePopUp.Create();
        if (!Exists<RoomFileArrivals>())
        {
            var arrivals = new Entity("RoomFileArrivals");
            arrivals.MarkSurvivesLoads();
            arrivals.Add<RoomFileArrivals>();
        }
        if (!Exists<GlobalVariables>())
            new Entity("GlobalVariables").Add<GlobalVariables>();
        // Made only when the option holds some text. The list is split at commas and trimmed, so
        // "a, b" is watched as "a" and "b".
        if (!string.IsNullOrWhiteSpace(GameOptions.SayWhere) && !Exists<PlaceTeller>())
        {
            var teller = new Entity("PlaceTeller");
            teller.MarkSurvivesLoads();
            teller.Add<PlaceTeller>().Watch(GameOptions.SayWhere.Split(',', StringSplitOptions.TrimEntries));
        }
    }

    /// <summary>
    /// With no engine running the answer is false, so everything counts as missing. The check goes
    /// by component type, not by entity name.
    /// </summary>
    private static bool Exists<T>() where T : Behaviour => Engine.Current?.AllComponents<T>().Any() ?? false;

    // Above every scene and pop-up, below only the advert.
    private static void CreateFocusNavigator()
    {
        var canvas = UiKit.Canvas("FocusCanvas", "Overlay", 500);
        canvas.MarkSurvivesLoads();
        var ring = UiKit.Image("FocusRing", canvas, "FocusRing", UiKit.Centre, Vector2.Zero, new Vector2(100, 100));
        ring.Type = ImageType.Sliced;
        // Only the sliced border is drawn, so the control inside the ring stays visible.
        ring.FillCentre = false;
        // The ring lies over controls, so it must let touches through to them.
        ring.RaycastTarget = false;
        // Starts hidden; the navigator gets the reference to it below.
        ring.Enabled = false;
        canvas.Add<FocusNavigator>(f => f.Ring = ring);
    }

    private static void CreateSoundManager()
    {
        var root = new Entity("SoundManager");
        root.MarkSurvivesLoads();
        // Gives each sound its own child of the root, so clip and loop are set separately. Looping
        // is off unless asked for, and only the two music sources ask.
        AudioSource Source(string name, AudioClip clip, bool loop = false)
        {
            var s = new Entity(name, root).Add<AudioSource>();
            s.Clip = clip;
            s.Loop = loop;
            return s;
        }
        // Both room tunes are loaded here, but they share one source: gameplayMusic starts with
        // the first, and the manager also gets both clips so it can change them.
        var firstRoomsMusic = GameArt.Music("rooms_music_a");
        var laterRoomsMusic = GameArt.Music("rooms_music_b");
        var buttonClick = Source("ButtonClick", GameArt.Sound("button_click"));
        var menuMusic = Source("MenuMusic", GameArt.Music("menu_music"), loop: true);
        var gameplayMusic = Source("GameplayMusic", firstRoomsMusic, loop: true);
        var toolClick = Source("ToolClick", GameArt.Sound("tool_click"));
        var taskCompleted = Source("TaskCompleted", GameArt.Sound("task_completed"));
        var error = Source("Error", GameArt.Sound("error"));
        var timeCountdown = Source("TimeCountdown", GameArt.Sound("time_countdown"));
        var popup = Source("PopUp", GameArt.Sound("popup"));
        var refuse = Source("Refuse", GameArt.Sound("refuse"));
        var cheer = Source("Cheer", GameArt.Sound("cheer"));
        // The sources are made before this because the callback only assigns them. A new sound
        // needs a source above and a line here.
        root.Add<SoundManager>(m =>
        {
            m.buttonClick = buttonClick;
            m.menuMusic = menuMusic;
            m.gameplayMusic = gameplayMusic;
            m.firstRoomsMusic = firstRoomsMusic;
            m.laterRoomsMusic = laterRoomsMusic;
            m.toolClick = toolClick;
            m.taskCompleted = taskCompleted;
            m.error = error;
            m.timeCountdown = timeCountdown;
            m.popup = popup;
            m.refuse = refuse;
            m.cheer = cheer;
        });
    }
}
