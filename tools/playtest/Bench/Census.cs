using System.Reflection;
using SecondHelping.Desktop;

namespace SecondHelping.Playtest;

/// <summary>How many there are of each thing that a run could leak.</summary>
internal sealed record Census(int Objects, int Held, int Listeners, int Tweens, int Routines, int GraphicsResources)
{
    public static Census Take(Renderer renderer)
    {
        var heap = Heap.ReachableFrom(Runtime.Current);
        return new Census(
            World.Roots.Sum(root => root.Tree(includeInactive: true).Count()),
            heap.OfType<SceneObject>().Count(),
            heap.Sum(ListenersOf),
            Engine.Tweens.ActiveCount,
            Routine.RunningCount,
            renderer.Gpu.LiveResources);
    }

    private static int ListenersOf(object thing) => thing switch
    {
        _ when thing.GetType().BaseType?.Name == typeof(SignalBase<>).Name =>
            (int)thing.GetType().GetProperty(nameof(Signal.Count))!.GetValue(thing)!,
        Action<Payload> busHandlers => busHandlers.GetInvocationList().Length,
        _ => 0,
    };
}

/// <summary>Follows references as the garbage collector does, to find what nobody keeps a list of.</summary>
internal static class Heap
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static HashSet<object> ReachableFrom(object root)
    {
        HashSet<object> found = new(ReferenceEqualityComparer.Instance) { root };
        var pending = new Stack<object>(found);
        while (pending.TryPop(out var thing))
        {
            foreach (var part in PartsOf(thing).OfType<object>().Where(CanLeadOn).Where(found.Add))
                pending.Push(part);
        }

        return found;
    }

    // Meshes and sounds belong to the process, and hold great arrays of plain numbers.
    private static bool CanLeadOn(object thing) =>
        thing is not (Mesh or AudioClip or MemberInfo or System.Reflection.Pointer or float[])
        && !thing.GetType().IsPrimitive;

    private static IEnumerable<object?> PartsOf(object thing) =>
        thing is Array items ? items.Cast<object?>() : FieldsOf(thing.GetType()).Select(field => field.GetValue(thing));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));
}
