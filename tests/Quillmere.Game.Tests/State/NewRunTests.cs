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
    private static List<(Slot Slot, object? Value)>? _launch;

    // Taken as the test assembly loads, before any test can have set a field.
#pragma warning disable CA2255 // a test assembly, not a library: this is the point of it
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void CaptureLaunchValues() => _launch ??= StateSlots().Select(s => (s, Snapshot(s.Get()))).ToList();

    /// <summary>One place state lives: a class-wide field, or a field of a holder a class-wide field keeps (the
    /// play-through and its room flags), named by the class that holds it, as the game reads it.</summary>
    private sealed record Slot(string Name, Type Type, Func<object?> Get, Action<object?> Set);

    /// <summary>Every class-wide field that can change: not constants, not compiler caches, and of the read-only
    /// ones only the collections (their contents change; a read-only table or record does not). A field that
    /// holds one of the game's own plain classes (not a component) holds state: its fields count instead.</summary>
    private static IEnumerable<Slot> StateSlots() =>
        from type in typeof(GameSetup).Assembly.GetTypes()
        where !type.IsGenericTypeDefinition && !type.Name.Contains('<')
        from f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !f.IsLiteral && !f.Name.Contains('<')
        where !f.IsInitOnly || IsCollection(f.FieldType)
        from slot in Slots(type.Name, f.FieldType, () => null, f)
        select slot;

    private static IEnumerable<Slot> Slots(string owner, Type type, Func<object?> holder, FieldInfo f)
    {
        object? Get() => f.GetValue(f.IsStatic ? null : holder());
        if (!IsHolder(type))
        {
            var name = f.IsStatic || !ReadAs.TryGetValue(f.Name, out var reader) ? owner : reader;
            yield return new Slot(name + "." + f.Name, type, Get, v => f.SetValue(f.IsStatic ? null : holder(), v));
            yield break;
        }
        foreach (var inner in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            foreach (var slot in Slots(owner, inner.FieldType, Get, inner))
                yield return slot;
    }

    // A held field is named by the class whose class-wide property of the same name reads it, where one does.
    private static readonly Dictionary<string, string> ReadAs =
        (from type in typeof(GameSetup).Assembly.GetTypes()
         from p in type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly)
         where p.CanWrite
         group type.Name by p.Name into g
         where g.Count() == 1
         select (g.Key, g.Single())).ToDictionary(x => x.Key, x => x.Item2);

    // A message's handlers are state too (the room's parts listening to the visit's messages).
    private static bool IsHolder(Type t) =>
        t.Assembly == typeof(GameSetup).Assembly && t.IsClass && !typeof(Platform.Component).IsAssignableFrom(t)
        || typeof(Platform.MessageBase).IsAssignableFrom(t);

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
            foreach (var (slot, _) in _launch!)
                Dirty(slot);
            NewRun.Reset();
            foreach (var (slot, launch) in _launch!)
            {
                var now = Snapshot(slot.Get());
                var same = launch is Array a ? StructuralComparisons.StructuralEqualityComparer.Equals(a, now) : Equals(launch, now);
                if (!same)
                    notReset.Add($"{slot.Name}: launch {Show(launch)}, after reset {Show(now)}");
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
        var names = _launch!.Select(l => l.Slot.Name).ToList();

        Assert.Contains("GameData.TimeLeft", names);
        Assert.Contains("RoomScene.ToolActionsLeft", names);
        // The room visit's own values: a flag, the counters, the lesson's step and a message's handlers.
        Assert.Contains("RoomScene.bPause", names);
        Assert.Contains("GameData.CompletedTasks", names);
        Assert.Contains("GameData._step", names);
        Assert.Contains("GameData._handlers", names);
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
    private static void Dirty(Slot f)
    {
        var t = f.Type;
        var v = f.Get();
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
            Enum e => Enum.ToObject(t, Convert.ToInt64(e, System.Globalization.CultureInfo.InvariantCulture) + 7),
            string s => s + "~",
            Array a => Bumped(a),
            null when Nullable.GetUnderlyingType(t) is { } inner => Activator.CreateInstance(inner)!,
            null when t == typeof(string) => "~",
            _ when !t.IsValueType && !t.IsAbstract => RuntimeHelpers.GetUninitializedObject(t),
            _ => throw new InvalidOperationException($"cannot dirty {f.Name} ({t.Name}): teach {nameof(NewRunTests)}"),
        };
        f.Set(dirty);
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
        var add = t.GetMethods().FirstOrDefault(m => m.Name is "Add" or "Push" or "Enqueue" && m.GetParameters().Length == args.Length)
                  ?? throw new InvalidOperationException($"cannot fill {t.Name}: teach {nameof(NewRunTests)}");
        add.Invoke(collection, args);
    }

    private static object? Sample(Type t) =>
        t == typeof(string) ? "~" : t == typeof(int) ? -99 : t.IsValueType ? Activator.CreateInstance(t) : null;
}
