/*
 * Records lifecycle callbacks and direct calls as strings in one static list, so that tests can
 * compare their order. Instances share that list and write to it through Note, which puts the Tag
 * in front when there is one. The list outlives a test, so test classes clear it before they rely
 * on it.
 */
using System.Collections;
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

/// <summary>A behaviour that writes down what happens to it, for the engine tests.</summary>
public sealed class Probe : Behaviour
{
    public static readonly List<string> Journal = new();
    public string Tag = "";

    private void Note(string what) => Journal.Add(Tag.Length == 0 ? what : $"{Tag}.{what}");

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnDisable() => Note("disable");
    protected override void OnStart() => Note("start");
    protected override void OnUpdate() => Note("update");
    protected override void OnLateUpdate() => Note("late");
    protected override void OnDestroy() => Note("destroy");

    public void Ping() => Note("ping");

    public void Value(int v) => Note($"value {v}");

    public void Tick() => Note("tick");

    /// <summary>
    /// With label x and count 2 this notes x0 at once, x1 after 0.1 s and xend after 0.2 s, because
    /// the last step waits too.
    /// </summary>
    public IEnumerator Steps(string label, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Note($"{label}{i}");
            yield return Wait.Seconds(0.1f);
        }
        Note($"{label}end");
    }

    public IEnumerator AtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Note("eof");
    }
}
