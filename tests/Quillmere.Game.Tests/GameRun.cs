using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Quillmere.Game.SceneBuilders;
using Quillmere.Platform;

namespace Quillmere.Game.Tests;

/// <summary>One fresh run of the game on the headless harness: every class-wide field back to its launch
/// value, the game's scenes and art registered, a 1920x1080 window and in-memory settings.</summary>
public sealed class GameRun : IDisposable
{
    private static readonly object StartsEmpty = new();
    private static List<(FieldInfo Field, object? Value)>? _launchValues;

    // Taken as the test assembly loads, before any test can have set a field. Taken at the first run instead, a
    // test that sets an option before its first run (the soak's "never" adverts) made that option every later
    // run's start, and tests that need adverts failed whenever that test happened to come first.
#pragma warning disable CA2255 // a test assembly, not a library: this is the point of it
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void CaptureLaunchValues() => _launchValues ??= Capture();

    public GameRun(ISettingsStore? settings = null, int width = 1920, int height = 1080, DateTime? now = null, int seed = 1)
    {
        RestoreLaunchValues();
        H = new Harness(width, height, settings, now, seed);
        GameSetup.Register();
    }

    public Harness H { get; }

    /// <summary>Starts the way a player's launch does: the loader scene, then whatever it opens.</summary>
    public void Launch()
    {
        H.Load(GameSetup.FirstScene);
        H.Step();
    }

    /// <summary>Launches and waits until the named scene is the current one.</summary>
    public void LaunchInto(string scene, float maxSeconds = 5)
    {
        Launch();
        Assert.True(H.StepUntil(() => Scenes.CurrentName == scene, maxSeconds), $"never reached {scene}, at {Scenes.CurrentName}");
        H.Step();
    }

    public void Dispose() => H.Dispose();

    private static List<(FieldInfo, object?)> Capture()
    {
        var list = new List<(FieldInfo, object?)>();
        foreach (var type in typeof(GameSetup).Assembly.GetTypes())
        {
            if (type.IsGenericTypeDefinition)
                continue;
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (f.IsLiteral || f.IsInitOnly && f.FieldType.IsValueType)
                    continue;
                var v = f.GetValue(null);
                list.Add((f, v is Array a ? a.Clone() : v is ICollection { Count: 0 } ? StartsEmpty : v));
            }
        }
        return list;
    }

    private static void RestoreLaunchValues()
    {
        foreach (var (f, v) in _launchValues!)
        {
            switch (v)
            {
                case Array a:
                    if (!f.IsInitOnly)
                        f.SetValue(null, a.Clone());
                    break;
                case var _ when ReferenceEquals(v, StartsEmpty):
                    // Collections that start empty start empty again, however full the last run left them.
                    f.FieldType.GetMethod("Clear", Type.EmptyTypes)?.Invoke(f.GetValue(null), null);
                    break;
                default:
                    if (!f.IsInitOnly)
                        f.SetValue(null, v);
                    break;
            }
        }
    }
}
