/*
 * Holds settings as boxed ints and strings in one dictionary that subclasses share; the writing
 * methods are virtual so that JsonFileSettingsStore can follow a change with a write to disk.
 */
namespace Quillmere.Platform;

/// <summary>Settings kept in memory: tests and runs that must not touch the disk.</summary>
public class InMemorySettingsStore : ISettingsStore
{
    protected readonly Dictionary<string, object> Values = new();

    public int SaveCount { get; private set; }

    /// <summary>
    /// The stored type must match: a key that holds a string gives the fallback here, though HasKey
    /// is true.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public string GetString(string key, string fallback = "") => Values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public virtual void SetInt(string key, int value) => Values[key] = value;

    public virtual void SetString(string key, string value) => Values[key] = value ?? "";

    public bool HasKey(string key) => Values.ContainsKey(key);

    public virtual void DeleteKey(string key) => Values.Remove(key);

    public virtual void Save() => SaveCount++;

    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(Values);
}
