namespace Quillmere.Platform;

/// <summary>The small persistent key-value store: ints and strings by key.</summary>
public interface ISettingsStore
{
    int GetInt(string key, int fallback = 0);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void Save();
}

/// <summary>A store that has things to tell the player about their saved progress (a damaged file recovered,
/// progress that cannot be saved), each once.</summary>
public interface ISaveNotices
{
    bool TryTakeNotice(out string sentence);
}

/// <summary>The store the game uses; set by the engine at start.</summary>
public static class Settings
{
    public static ISettingsStore Store { get; set; } = new InMemorySettingsStore();
}
