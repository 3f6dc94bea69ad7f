using Quillmere.Platform;

namespace Quillmere.Game.State;

/// <summary>Which language the game speaks: --lang for this run, else the player's choice (stored as "Language"),
/// else the system's preferred locales on a first start, else English. A choice in the settings takes effect at once.</summary>
public static class GameLanguage
{
    public const string Key = "Language";

    /// <summary>The language a start begins in, without saving anything.</summary>
    public static string Chosen() => Chosen(Settings.Store);

    /// <summary>The same from a settings store of its own (the window's font is made from it before the game starts).</summary>
    public static string Chosen(ISettingsStore store)
    {
        if (GameOptions.Language is { } asked && Texts.Known(asked))
            return asked;
        if (store.HasKey(Key) && Texts.Find(store.GetString(Key, "")) is { } stored)
            return stored.Tag;
        // With no word from the system, the language a run starts in (English, or a test's).
        return GameOptions.SystemLocales.Length == 0 ? Texts.LaunchLanguage : Texts.FromLocales(GameOptions.SystemLocales);
    }

    /// <summary>Starts in the chosen language (every launch, before the first scene).</summary>
    public static void Start()
    {
        Texts.Use(Chosen());
        Log.Info("Language: " + Texts.Current);
    }

    /// <summary>The player picked a language: used now, every label follows, and it is remembered.</summary>
    public static void Pick(string tag)
    {
        if (Texts.Find(tag) is not { } language)
            return;
        Texts.Use(language.Tag);
        Settings.Store.SetString(Key, language.Tag);
        Settings.Store.Save();
        Log.Info("Settings: language " + language.Tag);
    }
}
