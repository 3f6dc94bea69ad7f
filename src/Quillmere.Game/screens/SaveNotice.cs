using System.Text;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>Tells the player, once, what happened to their saved progress (a damaged file recovered, progress that
/// cannot be saved), in the store's own words. Shown over the title or the map when nothing else is open there, never
/// in a room's play: a failure met in a room waits for the next menu screen. It stays until OK (or the back key).</summary>
public class SaveNotice : Behaviour
{
    /// <summary>About this many characters a line fit the panel's text at its size.</summary>
    public const int LineLength = 54;

    public Entity? Panel;
    public Label? txtMessage;

    private string? _waiting;
    private bool _shown;
    private Func<bool>? _takeBack;

    /// <summary>What the panel says now; null while it is hidden.</summary>
    public string? Showing => _shown ? _waiting : null;

    protected override void OnCreate() => _takeBack = TakeBack;

    protected override void OnUpdate()
    {
        if (_waiting == null && !(Settings.Store is ISaveNotices notices && notices.TryTakeNotice(out _waiting)))
            return;
        // It waits for a quiet moment to come in; once in, only leaving the menu screens puts it away (a pop-up
        // or the daily reward arriving beneath it waits for its OK).
        var now = _shown ? Scenes.CurrentName is "Home" or "Map" : CanShow();
        if (now == _shown)
            return;
        _shown = now;
        // In the player's language when the store's words are the save texts' own; the log below keeps the English.
        if (now && txtMessage != null)
        {
            if (SaveTexts.WordsFor(_waiting!) is { } words)
                txtMessage.Show(words);
            else
                txtMessage.Text = Wrap(_waiting!, LineLength);
        }
        Panel?.SetActive(now);
        Keys.BackTaker = now ? _takeBack : Keys.BackTaker == _takeBack ? null : Keys.BackTaker;
        if (now)
            Log.Info("Save notice shown: " + _waiting);
    }

    // Over a menu screen with nothing else open: not over a pop-up, the daily reward or a room being played.
    private static bool CanShow() =>
        Scenes.CurrentName is "Home" or "Map"
        && MenuManager.activeMenu.Length == 0
        && Entity.Find("DailyReward/AnimationHolder") == null;

    public void btnOkClick()
    {
        SoundManager_Click();
        _waiting = null;
        _shown = false;
        Panel?.SetActive(false);
        if (Keys.BackTaker == _takeBack)
            Keys.BackTaker = null;
    }

    private static void SoundManager_Click() => Services.SoundManager.Instance?.Play_ButtonClick();

    private bool TakeBack()
    {
        if (!_shown)
            return false;
        btnOkClick();
        return true;
    }

    /// <summary>Lines of about <paramref name="width"/> characters, broken at spaces, and inside a long path after
    /// its separators, so a data folder's name never runs out of the panel.</summary>
    public static string Wrap(string text, int width)
    {
        var sb = new StringBuilder();
        var line = 0;
        foreach (var word in text.Split(' '))
        {
            var first = true;
            for (var rest = word; rest.Length > 0; first = false)
            {
                var take = rest.Length;
                if (take > width)
                {
                    var cut = rest.LastIndexOfAny(['/', '\\'], width - 1);
                    take = cut > 0 ? cut + 1 : width;
                }
                var gap = first && line > 0 ? 1 : 0;
                if (line > 0 && line + gap + take > width)
                {
                    sb.Append('\n');
                    line = 0;
                    gap = 0;
                }
                if (gap == 1)
                    sb.Append(' ');
                sb.Append(rest, 0, take);
                line += gap + take;
                rest = rest[take..];
            }
        }
        return sb.ToString();
    }
}
