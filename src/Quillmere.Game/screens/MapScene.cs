using System.Collections;
using System.Globalization;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>The map's controller, on its main camera: one card per room, open up to the highest room unlocked
/// this run (a locked one shakes and says which room to tidy next), each with its best stars and time; the sound
/// switch, more games, and Back only after an are-you-sure.</summary>
public class MapScene : MenuScreen
{
    public Entity? PopUpAreYouSure;

    /// <summary>Set once the player has been told that Keep my rooms keeps rooms open; it is said only once.</summary>
    public const string ToldKeepMyRoomsKey = "ToldKeepMyRooms";

    /// <summary>The line under the carousel, and what it says when nothing else is to be said.</summary>
    public Label? txtHint;
    public string usualHint = "";

    protected override void OnStart()
    {
        base.OnStart();
        EscapeButtonManager.Instance?.btnBackClick.Subscribe(this, btnBackClick);
        SpecialRoom.End();
        foreach (var n in RoomTable.Numbers)
        {
            var room = Entity.Find("ButtonPlayRoom" + n.ToString(CultureInfo.InvariantCulture));
            // A locked card still answers a press: it shakes and says which room opens it. The padlock shows it.
            room?.Child("Lock")?.SetActive(!IsOpen(n));
            ShowBest(room, n);
        }
        TellOfKeepMyRooms();
    }

    public static bool IsOpen(int room) => room <= GameData.LastLevel;

    /// <summary>The card's best stars, best time (or relaxed best, marked) and the tick of a tidied room.</summary>
    private static void ShowBest(Entity? card, int room)
    {
        if (card == null)
            return;
        var stars = Progress.BestStars(room);
        card.Child("Tick")?.SetActive(stars > 0);
        card.Child("Best")?.SetActive(stars > 0);
        for (var i = 1; i <= 3; i++)
            if (card.Child("Best/Star" + i)?.Get<Image>() is { } star)
                star.Sprite = GameArt.Ui(i <= stars ? "IconStar" : "IconStarEmpty");
        // The best against the clock wins; a room only ever played relaxed shows that best, marked with the cup.
        var timed = Progress.BestTime(room);
        var best = timed ?? Progress.BestRelaxedTime(room);
        if (card.Child("Best/Time")?.Get<Label>() is { } time)
            time.Text = best is { } seconds ? GameTimer.Format(seconds) : "";
        card.Child("Best/Relaxed")?.SetActive(timed == null && best != null);
    }

    // A player whose rooms locked again at this start hears once how to keep them open.
    private void TellOfKeepMyRooms()
    {
        var store = Settings.Store;
        if (PlayOptions.KeepMyRooms || store.HasKey(ToldKeepMyRoomsKey)
            || StoredSettings.ReadInt("LastLevel", 1, RoomTable.Has) <= GameData.LastLevel)
            return;
        store.SetInt(ToldKeepMyRoomsKey, 1);
        store.Save();
        // For this visit it is the line's usual words.
        usualHint = Texts.Get("map-hint-keep-rooms");
        if (txtHint != null)
            txtHint.Text = usualHint;
    }

    /// <summary>The hint line says something for a while, then goes back to its usual words.</summary>
    public void Say(string text, float seconds)
    {
        if (txtHint == null)
            return;
        txtHint.Text = text;
        StopSequence(_backToUsualHint);
        _backToUsualHint = StartSequence(BackToUsualHint(seconds));
    }

    private Sequence? _backToUsualHint, _shakeCard;

    public IEnumerator BackToUsualHint(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (txtHint != null)
            txtHint.Text = usualHint;
    }

    /// <summary>What a locked card says: the room to tidy next, which is the highest one open (rooms open one
    /// after another, each by tidying the one before it).</summary>
    public static string LockedCardLine(int roomNo)
    {
        var next = GameData.LastLevel;
        var name = RoomTable.NameOf(next);
        return roomNo == next + 1
            ? Texts.Get("map-locked", ("before", next), ("name", name), ("room", roomNo))
            : Texts.Get("map-locked-order", ("before", next), ("name", name));
    }

    /// <summary>A locked card: it shakes, and the hint line says which room to tidy next.</summary>
    private void Refused(int roomNo)
    {
        SoundManager.Instance?.Play_Refuse();
        if (Entity.Find("ButtonPlayRoom" + roomNo.ToString(CultureInfo.InvariantCulture)) is { } card)
        {
            StopSequence(_shakeCard);
            _shakeCard = StartSequence(ShakeCard(card));
        }
        Say(LockedCardLine(roomNo), 3f);
        Log.Info("Map: room " + roomNo + " is locked");
    }

    // The carousel owns the cards' places and sizes, so the shake is a quick wobble of the card about its middle.
    public IEnumerator ShakeCard(Entity card)
    {
        const float seconds = 0.4f;
        if (Motion.Reduced)
        {
            yield return Gliding.Dip(card, seconds);
            yield break;
        }
        var t = 0f;
        while (t < seconds)
        {
            t = Math.Min(seconds, t + Clock.Delta);
            var share = t / seconds;
            card.LocalRotation = 6f * (1 - share) * MathF.Sin(share * 6 * MathF.PI);
            yield return Wait.EndOfFrame;
        }
        card.LocalRotation = 0;
    }

    // Set once a room or the title is chosen: the blocker then stays up until the scene goes, even though a
    // confirmation that closes meanwhile lowers it as its animation ends.
    private bool _leaving;

    protected override void OnLateUpdate()
    {
        if (_leaving && BlockAll != null)
            BlockAll.BlocksRaycasts = true;
    }

    public void btnPlayClick(int roomNo)
    {
        if (!IsOpen(roomNo))
        {
            Refused(roomNo);
            return;
        }
        _leaving = true;
        ClickSound();
        GameData.CurrentLevel = roomNo;
        GameArt.PrefetchFor("Room");
        StartSequence(PlayRoom());
        if (BlockAll != null)
            BlockAll.BlocksRaycasts = true;
        EscapeButtonManager.HoldUntilNextScene();
    }

    public Entity? PopUpDeleteRoom;
    private string? _deleting;

    /// <summary>A card of the player's own rooms: played from its file, or what is wrong with the file said.</summary>
    public void btnPlayOwnClick(PlayerRooms.Entry entry)
    {
        if (_leaving)
            return;
        var why = PlayerRooms.Current is { } rooms ? SpecialRoom.BeginPlayerRoom(rooms, entry.Name) : entry.Refused;
        if (why != null)
        {
            SoundManager.Instance?.Play_Refuse();
            Say(why, 6f);
            Log.Info("Map: " + why);
            return;
        }
        _leaving = true;
        ClickSound();
        GameArt.PrefetchFor("Room");
        StartSequence(nameof(PlayRoom));
        if (BlockAll != null)
            BlockAll.BlocksRaycasts = true;
        EscapeButtonManager.HoldUntilNextScene();
    }

    public void btnDeleteOwnClick(string name)
    {
        _deleting = name;
        if (PopUpDeleteRoom?.Child(OwnRoomCards.MessagePath)?.Get<Label>() is { } message)
            message.Text = OwnRoomCards.Texts.DeleteQuestion(name);
        Open(PopUpDeleteRoom);
    }

    public void btnDeleteOwnNo() => Close(PopUpDeleteRoom);

    /// <summary>The room's file and its scores go; the map is made again without its card.</summary>
    public void btnDeleteOwnYes()
    {
        Close(PopUpDeleteRoom);
        if (_deleting is not { } name || PlayerRooms.Current is not { } rooms)
            return;
        var done = rooms.Delete(name);
        if (!done.Ok)
        {
            Say(done.Reason!, 6f);
            return;
        }
        SpecialRoom.Deleted(name);
        Log.Info($"Map: the room \"{name}\" is deleted");
        _leaving = true;
        Scenes.Load("Map");
    }

    public IEnumerator PlayRoom()
    {
        yield return Wait.Seconds(0.3f);
        Scenes.Load("Room");
    }

    public void btnBackClick()
    {
        // "Keep my rooms" may have been switched since the map was built.
        if (PopUpAreYouSure?.Child(AreYouSurePopUp.MessagePath)?.Get<Label>() is { } message)
            message.Text = AreYouSurePopUp.Message;
        Open(PopUpAreYouSure);
    }

    public void btnBackNo() => Close(PopUpAreYouSure);

    public void btnBackYes()
    {
        _leaving = true;
        ClickSound();
        if (!PlayOptions.KeepMyRooms)
            GameData.LastLevel = 1;
        if (BlockAll != null)
            BlockAll.BlocksRaycasts = true;
        if (PopUpAreYouSure != null)
            menuManager?.ClosePopUpMenu(PopUpAreYouSure);
        StartSequence(Back());
        EscapeButtonManager.HoldUntilNextScene();
    }

    public IEnumerator Back()
    {
        yield return Wait.Seconds(0.8f);
        Scenes.Load("Home");
    }
}
