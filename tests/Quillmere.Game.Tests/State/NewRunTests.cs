using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.State;

namespace Quillmere.Game.Tests.State;

/// <summary>The one place that knows every class-wide field of the game: each is dirtied, then
/// <see cref="NewRun.Reset"/> must bring it back to its launch value. A field added and not reset fails here.</summary>
public class NewRunTests
{
    private static List<(FieldInfo Field, object? Value)>? _launch;

    // Taken as the test assembly loads, before any test can have set a field.
#pragma warning disable CA2255 // a test assembly, not a library: this is the point of it
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void CaptureLaunchValues() => _launch ??= StateFields().Select(f => (f, Snapshot(f.GetValue(null)))).ToList();

    /// <summary>Every class-wide field that can change: not constants, not compiler caches, and of the read-only
    /// ones only the collections (their contents change; a read-only table or record does not).</summary>
    private static IEnumerable<FieldInfo> StateFields() =>
        from type in typeof(GameSetup).Assembly.GetTypes()
        where !type.IsGenericTypeDefinition && !type.Name.Contains('<')
        from f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !f.IsLiteral && !f.Name.Contains('<')
        where !f.IsInitOnly || IsCollection(f.FieldType)
        select f;

    private static bool IsCollection(Type t) => !t.IsArray && typeof(ICollection).IsAssignableFrom(t);

    private static object? Snapshot(object? v) => v switch
    {
        Array a => a.Clone(),
        ICollection c => c.Count,
        _ => v,
    };

    [Fact]
    public void Reset_brings_every_class_wide_field_of_the_game_back_to_its_launch_value()
    {
        var notReset = new List<string>();
        try
        {
            foreach (var (field, _) in _launch!)
                Dirty(field);
            NewRun.Reset();
            foreach (var (field, launch) in _launch!)
            {
                var now = Snapshot(field.GetValue(null));
                var same = launch is Array a ? StructuralComparisons.StructuralEqualityComparer.Equals(a, now) : Equals(launch, now);
                if (!same)
                    notReset.Add($"{field.DeclaringType!.Name}.{field.Name}: launch {Show(launch)}, after reset {Show(now)}");
            }
        }
        finally
        {
            NewRun.Reset();
        }
        Assert.True(notReset.Count == 0, "NewRun.Reset misses:\n" + string.Join("\n", notReset));
    }

    [Fact]
    public void The_check_sees_the_fields_it_must()
    {
        var names = _launch!.Select(l => l.Field.DeclaringType!.Name + "." + l.Field.Name).ToList();

        Assert.Contains("GameData.TimeLeft", names);
        Assert.Contains("RoomScene.ToolActionsLeft", names);
        Assert.Contains("StoredSettings.Warned", names);
        Assert.Contains("EscapeButtonManager.EscapeButonFunctionStack", names);
        Assert.DoesNotContain("RoomTable.Rows", names);
    }

    private static string Show(object? v) => v switch
    {
        null => "null",
        Array a => "[" + string.Join(", ", a.Cast<object?>()) + "]",
        _ => v.ToString() ?? "",
    };

    // Changes the field to something a reset must undo; a kind of field it cannot change fails the test, so
    // a new kind gets taught here rather than passing unchecked.
    private static void Dirty(FieldInfo f)
    {
        var t = f.FieldType;
        var v = f.GetValue(null);
        if (IsCollection(t))
        {
            Fill(v ?? throw new InvalidOperationException($"{f.Name} is a null collection"));
            return;
        }
        object dirty = v switch
        {
            int i => i + 7,
            float x => x + 7,
            double d => d + 7,
            bool b => !b,
            string s => s + "~",
            Array a => Bumped(a),
            null when Nullable.GetUnderlyingType(t) is { } inner => Activator.CreateInstance(inner)!,
            null when t == typeof(string) => "~",
            _ when !t.IsValueType && !t.IsAbstract => RuntimeHelpers.GetUninitializedObject(t),
            _ => throw new InvalidOperationException($"cannot dirty {f.DeclaringType!.Name}.{f.Name} ({t.Name}): teach {nameof(NewRunTests)}"),
        };
        f.SetValue(null, dirty);
    }

    private static Array Bumped(Array a)
    {
        var copy = Array.CreateInstance(a.GetType().GetElementType()!, a.Length + 1);
        Array.Copy(a, copy, a.Length);
        if (copy is int[] ints)
            for (var i = 0; i < ints.Length; i++)
                ints[i]++;
        return copy;
    }

    private static void Fill(object collection)
    {
        var t = collection.GetType();
        var args = t.GetGenericArguments().Select(Sample).ToArray();
        var add = t.GetMethods().FirstOrDefault(m => m.Name is "Add" or "Push" && m.GetParameters().Length == args.Length)
                  ?? throw new InvalidOperationException($"cannot fill {t.Name}: teach {nameof(NewRunTests)}");
        add.Invoke(collection, args);
    }

    private static object? Sample(Type t) =>
        t == typeof(string) ? "~" : t == typeof(int) ? -99 : t.IsValueType ? Activator.CreateInstance(t) : null;
}
