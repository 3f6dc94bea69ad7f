/*
 * Supplies the wording for the room maker's labels, status line and problem messages. Nothing is
 * stored here: each property and method asks Texts.Get anew, so a label keeps its old text until
 * someone sets it again. Methods with parameters pass name and value pairs for the sentence to
 * take in, and TaskOf also chooses which sentence applies.
 */
using Quillmere.Platform;

namespace Quillmere.Game.Maker;

/// <summary>Every sentence the room maker shows, looked up in the language tables (ids maker-*).</summary>
public static class MakerTexts
{
    public static string Title => Texts.Get("maker-title");
    public static string NoTask => Texts.Get("maker-no-task");
    public static string Saved => Texts.Get("maker-saved");
    public static string NotSaved => Texts.Get("maker-not-saved");
    public static string SaveChanges => Texts.Get("maker-save-changes");
    public static string NameHint => Texts.Get("maker-name-hint");
    public static string NameDone => Texts.Get("maker-name-done");
    public static string Typing => Texts.Get("maker-typing");
    /// <summary>
    /// The three kind texts also serve as group keys in the maker's palette, so two kinds worded
    /// alike in a language would merge into one group per room.
    /// </summary>
    public static string KindDirt => Texts.Get("maker-kind-dirt");
    public static string KindUntidy => Texts.Get("maker-kind-untidy");
    public static string KindThings => Texts.Get("maker-kind-things");
    public static string Start => Texts.Get("maker-start");
    public static string Working => Texts.Get("maker-working");
    public static string ChooseFirst => Texts.Get("maker-choose-first");
    public static string PickHolder => Texts.Get("maker-pick-holder");
    public static string PickTwin => Texts.Get("maker-pick-twin");
    public static string NoStore => Texts.Get("maker-no-store");
    public static string GridOn => Texts.Get("maker-grid-on");
    public static string GridOff => Texts.Get("maker-grid-off");
    public static string Countdown => Texts.Get("maker-countdown");
    public static string Relaxed => Texts.Get("maker-relaxed");

    public static string Problems(int n) => Texts.Get("maker-problems", ("n", n));

    /// <summary>
    /// The reason is put in as it comes from the store's outcome, so it should already be fit to
    /// show.
    /// </summary>
    public static string SaveFailed(string reason) => Texts.Get("maker-save-failed", ("reason", reason));

    /// <summary>
    /// Only English puts the room's name in lower case, "Kitchen" becoming "kitchen"; other
    /// languages keep the capitals of the name as given.
    /// </summary>
    public static string PaletteGroup(string room, string kind) =>
        Texts.Get("maker-palette-group", ("room", Texts.Current == Texts.English ? room.ToLowerInvariant() : room), ("kind", kind));

    /// <summary>
    /// The name comes ready to show, but holder and twin come as keys, empty when there is none.
    /// The twin's key is only tested for being empty and does not appear in the text.
    /// </summary>
    public static string TaskOf(string name, Content.ItemActionType action, Content.ToolType tool, string holder, string twin)
    {
        var h = holder.Length > 0 ? Maker.RoomCheck.Name(holder) : "";
        // Only the two moving actions have a second wording for going into a holder: move with a
        // holder gives "maker-task-move-into", without one "maker-task-move". An action not listed
        // reads as no task.
        var id = action switch
        {
            Content.ItemActionType.move => holder.Length > 0 ? "maker-task-move-into" : "maker-task-move",
            Content.ItemActionType.moveAndChangeSprite => holder.Length > 0 ? "maker-task-move-change-into" : "maker-task-move-change",
            Content.ItemActionType.changeSprite => "maker-task-change",
            Content.ItemActionType.dispose => "maker-task-dispose",
            Content.ItemActionType.rotate => "maker-task-rotate",
            Content.ItemActionType.clean => "maker-task-clean",
            Content.ItemActionType.eraseSprite => "maker-task-erase",
            _ => "maker-task-none",
        };
        // All three values go along whichever sentence was chosen, and the holder may be empty.
        // The tool goes in under its enum name, untranslated.
        var task = Texts.Get(id, ("name", name), ("holder", h), ("tool", tool.ToString()));
        // The finished sentence is itself put into the twin sentence, so each action needs no twin
        // wording of its own.
        return twin.Length > 0 ? Texts.Get("maker-task-twin", ("task", task)) : task;
    }

    // Number-free wording: a thing's name may be one ("the candle") or many ("the shorts").
    public static string SameStart(string a, string b) => Texts.Get("maker-same-start", ("a", a), ("b", b));
    public static string SameEnd(string a, string b) => Texts.Get("maker-same-end", ("a", a), ("b", b));
    /// <summary>
    /// These messages look nothing up: unlike the holder in TaskOf, a key passed here would be
    /// shown as a key.
    /// </summary>
    public static string NothingToDo(string a) => Texts.Get("maker-nothing-to-do", ("a", a));
    public static string NoTool(string a) => Texts.Get("maker-no-tool", ("a", a));
    public static string NoStart(string a) => Texts.Get("maker-no-start", ("a", a));
    public static string StartOutside(string a) => Texts.Get("maker-start-outside", ("a", a));
    public static string NoEnd(string a) => Texts.Get("maker-no-end", ("a", a));
    public static string EndOutside(string a) => Texts.Get("maker-end-outside", ("a", a));
    public static string StartsOnOwnEnd(string a) => Texts.Get("maker-starts-on-own-end", ("a", a));
    /// <summary>
    /// The sentence may treat a and b differently, so the order of the arguments matters.
    /// </summary>
    public static string EndIsStart(string a, string b) => Texts.Get("maker-end-is-start", ("a", a), ("b", b));
    public static string TakesPlaceOf(string a, string b) => Texts.Get("maker-takes-place-of", ("a", a), ("b", b));
    public static string HolderMissing(string a, string holder) => Texts.Get("maker-holder-missing", ("a", a), ("holder", holder));
    public static string HolderDoesNotWait(string a, string holder) => Texts.Get("maker-holder-does-not-wait", ("a", a), ("holder", holder));
    public static string OnlyMovedGoIn(string a) => Texts.Get("maker-only-moved-go-in", ("a", a));
    public static string OnlyTappedWait(string a) => Texts.Get("maker-only-tapped-wait", ("a", a));
    public static string NeverComes(string a, string needed) => Texts.Get("maker-never-comes", ("a", a), ("needed", needed));
}
