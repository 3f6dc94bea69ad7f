/*
 * Finds an instance method by name on the target's runtime type and calls it. Lookup searches once
 * per type and name and caches an Invoker in a static dictionary, so the result outlives any
 * single engine. Send and CreateRoutine then call through Invoke, while Has only asks whether a
 * method was found. Void methods without parameters run through a delegate; the others use
 * reflection, with arguments fitted by Convert.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmere.Platform;

/// <summary>Calls methods by name, as buttons, animation events and named messages bind to code.</summary>
internal static class Messages
{
    /// <summary>
    /// Both arguments are always passed; each invoker drops those its method does not take.
    /// </summary>
    private delegate object? Invoker(object target, object? arg1, object? arg2);

    /// <summary>
    /// A null Call records that no method fits, so a miss is cached as well.
    /// </summary>
    private sealed record Entry(Invoker? Call);

    private static readonly ConcurrentDictionary<(Type, string), Entry> Cache = new();

    private static Entry Lookup(Type type, string name) =>
        Cache.GetOrAdd((type, name), static key =>
        {
            var (t, n) = key;
            MethodInfo? best = null;
            // Goes from the most derived type upwards and stops at the first with a match. Asking
            // each type for its declared methods also finds private ones in base classes.
            for (var ty = t; ty != null && best == null; ty = ty.BaseType)
                foreach (var m in ty.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (m.Name == n && m.GetParameters().Length <= 2 && !m.IsGenericMethodDefinition)
                    {
                        // The overload with more parameters wins: given Hit() and Hit(int),
                        // Hit(int) is called, with 0 when no argument was sent.
                        if (best == null || m.GetParameters().Length > best.GetParameters().Length)
                            best = m;
                    }
            if (best == null)
                return new Entry(null);
            var method = best;
            var ps = method.GetParameters();
            // The typed delegate is an Action<T> with T a class, so only void methods declared on
            // classes qualify.
            if (ps.Length == 0 && method.ReturnType == typeof(void) && !method.DeclaringType!.IsValueType)
            {
                // Calls without arguments (repeats, clip events, most messages) go through a typed delegate:
                // no reflection and no allocation per call.
                var call = (Action<object>)typeof(Messages).GetMethod(nameof(Direct), BindingFlags.NonPublic | BindingFlags.Static)!
                    .MakeGenericMethod(method.DeclaringType).Invoke(null, [method])!;
                return new Entry((target, _, _) =>
                {
                    call(target);
                    return null;
                });
            }
            return new Entry((target, a1, a2) => ps.Length switch
            {
                0 => method.Invoke(target, null),
                1 => method.Invoke(target, new[] { Convert(a1, ps[0].ParameterType) }),
                _ => method.Invoke(target, new[] { Convert(a1, ps[0].ParameterType), Convert(a2, ps[1].ParameterType) }),
            });
        });

    private static Action<object> Direct<T>(MethodInfo method) where T : class
    {
        // The delegate is not bound to an instance: its first argument is the receiver, so one
        // cached delegate serves every target of the type.
        var d = (Action<T>)method.CreateDelegate(typeof(Action<T>));
        return target => d((T)target);
    }

    private static object? Convert(object? value, Type to)
    {
        // A missing argument becomes the parameter type's default, such as 0 or false, or null for
        // reference types.
        if (value == null)
            return to.IsValueType ? Activator.CreateInstance(to) : null;
        if (to.IsInstanceOfType(value))
            return value;
        // An int 3 sent to a float parameter arrives as 3f. The invariant culture makes "2.5"
        // parse alike on every machine.
        if (value is IConvertible && typeof(IConvertible).IsAssignableFrom(to))
            return System.Convert.ChangeType(value, to, System.Globalization.CultureInfo.InvariantCulture);
        return value;
    }

    /// <summary>Sends to every component of an active entity. A handler without a parameter ignores the argument.</summary>
    public static void Send(Entity entity, string method, object? arg, bool hasArg)
    {
        if (entity.IsDestroyed || !entity.ActiveInHierarchy)
            return;
        var comps = entity.Components;
        // The view is live and Count is reread, so a component added by a handler also gets the
        // message.
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            var e = Lookup(c.GetType(), method);
            if (e.Call == null)
                continue;
            Invoke(e, c, hasArg ? arg : null, null);
        }
    }

    public static void Send(Behaviour target, string method)
    {
        // Reaches this one behaviour without checking whether its entity is active.
        var e = Lookup(target.GetType(), method);
        if (e.Call != null)
            Invoke(e, target, null, null);
    }

    public static bool Has(Type type, string method) => Lookup(type, method).Call != null;

    public static IEnumerator? CreateRoutine(Behaviour target, string method, object? a1, object? a2)
    {
        var e = Lookup(target.GetType(), method);
        if (e.Call == null)
        {
            Log.Error($"Sequence '{method}' not found on {target.GetType().Name}.");
            return null;
        }
        // Gives null as well when the method returns something other than an IEnumerator.
        return Invoke(e, target, a1, a2) as IEnumerator;
    }

    private static object? Invoke(Entry e, object target, object? a1, object? a2)
    {
        try
        {
            return e.Call!(target, a1, a2);
        }
        catch (TargetInvocationException ex) when (ex.InnerException != null)
        {
            // Reflection wraps a handler's exception; rethrowing the inner one with its stack
            // makes both call paths fail alike. The throw after it only satisfies the compiler.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(ex.InnerException).Throw();
            throw;
        }
    }
}
