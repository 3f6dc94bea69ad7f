/*
 * Walks the compiled form of a type and collects the types it mentions, so that a test can fail
 * when the play state reaches into a part of the game it must not know. Uses gathers types from
 * declarations and method bodies, and asks Tokens for the metadata tokens inside each body. Tokens
 * steps through the raw instruction bytes with the opcode table in Codes. Allowed then judges each
 * collected type by assembly and namespace. A second test runs the same walk on a type known to
 * use the state, so that an empty result from a broken walk cannot pass as success.
 */
using System.Reflection;
using System.Reflection.Emit;
using Quillmere.Game.State;

namespace Quillmere.Game.Tests.State;

/// <summary>The play state is the layer under the rooms, the screens and the services: what it keeps is read and
/// written by them, never the other way round. Read from the compiled code (signatures and every instruction), so
/// a fully written-out name or a lambda cannot slip past.</summary>
public class LayerTests
{
    private const string Game = "Quillmere.Game";

    // What the state may use of the game: itself, the content tables and the launch choices.
    private static bool Allowed(Type used) =>
        used.Assembly != typeof(GameData).Assembly || used.Namespace is null or Game ||
        used.Namespace.StartsWith(Game + ".State", StringComparison.Ordinal) ||
        used.Namespace.StartsWith(Game + ".Content", StringComparison.Ordinal);

    [Fact]
    public void The_state_uses_nothing_of_the_rooms_the_screens_the_services_or_the_scene_builders()
    {
        // Uses may return the same type many times, and nested types are reached both by GetTypes
        // and by its recursion, so the pairs are made distinct. Sorting keeps the failure text
        // stable.
        var reaches = (from type in typeof(GameData).Assembly.GetTypes()
                       where type.Namespace == Game + ".State"
                       from used in Uses(type)
                       where !Allowed(used)
                       select $"{type.FullName} uses {used.FullName}").Distinct().Order().ToList();
        // The whole list goes into the message, so one run shows each forbidden pair instead of
        // stopping at the first.
        Assert.True(reaches.Count == 0, string.Join("\n", reaches));
    }

    [Fact]
    public void The_check_sees_a_use_inside_a_method_body()
    {
        // RoomScene reads the state: the check must find that, or it proves nothing about the state.
        Assert.Contains(typeof(GameData), Uses(typeof(global::Quillmere.Game.Room.RoomScene)));
    }

    /// <summary>
    /// DeclaredOnly leaves inherited members to the type that declares them; the base type itself
    /// is added separately.
    /// </summary>
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                     BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Returns duplicates and framework types too; callers filter. A null passed to Add is ignored,
    /// which lets the code below hand over a missing base or declaring type unchecked.
    /// </summary>
    private static IEnumerable<Type> Uses(Type type)
    {
        var found = new List<Type>();
        void Add(Type? t)
        {
            if (t == null)
                return;
            // Arrays, by-refs and pointers are peeled down to what they hold: Label[][] goes
            // through Label[] and ends as Label.
            if (t.HasElementType)
            {
                Add(t.GetElementType());
                return;
            }
            // A bare T names no concrete type, so there is nothing to judge.
            if (t.IsGenericParameter)
                return;
            // The open definition and the arguments are recorded separately: List<GameData> gives
            // List<> and GameData. Otherwise a game type hidden inside a framework generic would
            // pass as a framework type.
            found.Add(t.IsGenericType ? t.GetGenericTypeDefinition() : t);
            if (t.IsGenericType)
                foreach (var a in t.GetGenericArguments())
                    Add(a);
        }
        Add(type.BaseType);
        foreach (var i in type.GetInterfaces())
            Add(i);
        foreach (var a in type.GetCustomAttributesData())
            Add(a.AttributeType);
        foreach (var f in type.GetFields(All))
            Add(f.FieldType);
        foreach (var p in type.GetProperties(All))
            Add(p.PropertyType);
        // Property accessors come with the methods, and the Static flag brings in the static
        // constructor, where field initialisers run.
        foreach (var m in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            if (m is MethodInfo mi)
                Add(mi.ReturnType);
            foreach (var p in m.GetParameters())
                Add(p.ParameterType);
            // Abstract and extern methods have no body to read.
            if (m.GetMethodBody() is not { } body)
                continue;
            foreach (var l in body.LocalVariables)
                Add(l.LocalType);
            foreach (var token in Tokens(body.GetILAsByteArray() ?? []))
            {
                // Inside generic code a token may refer to a type parameter, which can be resolved
                // only with the arguments of the surrounding type and method.
                var typeArgs = type.IsGenericType ? type.GetGenericArguments() : null;
                var methodArgs = m.IsGenericMethod ? m.GetGenericArguments() : null;
                MemberInfo? member;
                try
                {
                    member = type.Module.ResolveMember(token, typeArgs, methodArgs);
                }
                catch (ArgumentException)
                {
                    continue; // a string or a signature token
                }
                switch (member)
                {
                    case Type t:
                        Add(t);
                        break;
                    case FieldInfo f:
                        Add(f.DeclaringType);
                        Add(f.FieldType);
                        break;
                    case MethodBase mb:
                        Add(mb.DeclaringType);
                        if (mb is MethodInfo called)
                            Add(called.ReturnType);
                        // A type argument may appear nowhere else: a call such as
                        // Register<Label>() that returns void names Label here alone.
                        foreach (var a in mb.IsGenericMethod ? mb.GetGenericArguments() : [])
                            Add(a);
                        break;
                }
            }
        }
        // Lambdas that capture variables, iterators and async methods are compiled into nested
        // types, so their bodies are found by this recursion.
        foreach (var nested in type.GetNestedTypes(All))
            found.AddRange(Uses(nested));
        return found;
    }

    /// <summary>
    /// Keyed by the signed 16-bit opcode value; two-byte opcodes are therefore negative keys.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!).ToDictionary(o => o.Value);

    /// <summary>The metadata tokens an IL body names: members, types, strings and signatures.</summary>
    private static IEnumerable<int> Tokens(byte[] il)
    {
        // The loop has no step of its own: each case must advance i by the exact operand size, or
        // the next operand byte would be read as an opcode.
        for (var i = 0; i < il.Length;)
        {
            short value = il[i++];
            // 0xFE announces a two-byte opcode: FE 01 becomes 0xFE01, stored as -511, which is how
            // Codes holds it.
            if (value == 0xFE)
                value = (short)(0xFE00 | il[i++]);
            var op = Codes[value];
            switch (op.OperandType)
            {
                // These operands name a type or member and are the ones yielded; string and
                // signature tokens fall to the default case and are stepped over.
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok:
                    yield return BitConverter.ToInt32(il, i);
                    i += 4;
                    break;
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    i += 1;
                    break;
                case OperandType.InlineVar:
                    i += 2;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    i += 8;
                    break;
                // A switch holds a count and then that many four-byte targets: three targets take
                // 4 + 12 = 16 bytes.
                case OperandType.InlineSwitch:
                    i += 4 + 4 * BitConverter.ToInt32(il, i);
                    break;
                default:
                    i += 4; // branch targets, 32-bit numbers, strings, signatures
                    break;
            }
        }
    }
}
