using System.Reflection;
using SecondHelping.Desktop;

namespace SecondHelping.Playtest;

/// <summary>Counts each thing that a run could leak.</summary>
internal static class Census
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static (string Name, int Count)[] Take(Renderer renderer)
    {
        var objects = World.Roots.SelectMany(root => root.Tree(includeInactive: true)).ToHashSet();

        // The listeners inside a template's prototype, or inside what was destroyed, can never be called. Nor are
        // another run's this run's, though a shared value may still know the run that read it last.
        var reached = Reachable(thing => thing switch
        {
            ISceneElement element => objects.Contains(element.Object),
            Runtime run => run == Runtime.Current,
            _ => true,
        });
        return
        [
            ("live objects", objects.Count),
            ("listeners", reached.Sum(ListenersIn)),
            ("tweens", Tweens.ActiveCount),
            ("routines", Routine.RunningCount),
            ("graphics resources", renderer.Gpu.LiveResources),
        ];
    }

    private static int ListenersIn(object thing) => thing switch
    {
        (ILifetime { IsDestroyed: false }, Delegate) => 1,
        Action<Payload> busHandlers => busHandlers.GetInvocationList().Length,
        _ => 0,
    };

    // Nobody keeps a list of the signals, so they are found as the garbage collector finds them.
    private static HashSet<object> Reachable(Func<object, bool> isFollowed)
    {
        HashSet<object> found = new(ReferenceEqualityComparer.Instance) { Runtime.Current };
        var pending = new Stack<object>(found);
        while (pending.TryPop(out var thing))
        {
            foreach (var part in PartsOf(thing).OfType<object>().Where(CanLeadOn).Where(isFollowed).Where(found.Add))
                pending.Push(part);
        }

        return found;
    }

    // Meshes and sounds belong to the process, and hold great arrays of plain numbers.
    private static bool CanLeadOn(object thing) =>
        thing is not (Mesh or AudioClip or float[] or MemberInfo or System.Reflection.Pointer)
        && !thing.GetType().IsPrimitive;

    private static IEnumerable<object?> PartsOf(object thing) =>
        thing is Array items ? items.Cast<object?>() : FieldsOf(thing.GetType()).Select(field => field.GetValue(thing));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));
}
