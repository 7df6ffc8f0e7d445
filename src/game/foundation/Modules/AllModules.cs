using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Player;

/// <summary>The modules of one character, initialised and torn down in the order of their registration.</summary>
public sealed class AllModules<TModule>
    where TModule : BaseModule
{
    private static int _typesAskedFor;

    private readonly List<TModule> _modules = [];

    // The module found for each type asked for, by the type's number: asked for every frame, a search of the list
    // would test each module's type. Modules are only ever added, which leaves the first of a type the first.
    private TModule?[] _found = [];

    public List<TModule> Modules => _modules;

    public void RegisterSingle<TPlayerModule>(TPlayerModule implementation)
        where TPlayerModule : TModule => _modules.Add(implementation);

    /// <summary>The first module of this type or a subtype; null, and a line in the log, when there is none.</summary>
    public TPlayerModule? Single<TPlayerModule>()
        where TPlayerModule : TModule
    {
        var number = TypeNumber<TPlayerModule>.Value;
        if (number < _found.Length && _found[number] is { } found)
            return Unsafe.As<TPlayerModule>(found);

        foreach (var module in _modules)
        {
            if (module is TPlayerModule match)
            {
                if (number >= _found.Length)
                    Array.Resize(ref _found, Math.Max(number + 1, 2 * _found.Length));
                _found[number] = match;
                return match;
            }
        }

        Log.Info($"There's no such module: {typeof(TPlayerModule).Name}");
        return null;
    }

    public bool Single<TPlayerModule>([NotNullWhen(true)] out TPlayerModule? module, Action? action = null)
        where TPlayerModule : TModule => (module = Single<TPlayerModule>()) is not null;

    /// <summary>A module that the character must have.</summary>
    public TPlayerModule Get<TPlayerModule>()
        where TPlayerModule : TModule =>
        Single<TPlayerModule>() ?? throw new InvalidOperationException($"{typeof(TPlayerModule).Name} is missing.");

    public void InitializeModules()
    {
        foreach (var module in _modules)
            module.Init();
    }

    public void Teardown()
    {
        foreach (var module in _modules)
            module.Teardown();
        _modules.Clear();
        Array.Clear(_found);
    }

    private static class TypeNumber<T>
    {
        public static readonly int Value = Interlocked.Increment(ref _typesAskedFor) - 1;
    }
}
