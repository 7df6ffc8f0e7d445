namespace Helpers.PoolSystem;

/// <summary>Keeps instances for reuse, in a queue for each key.</summary>
public abstract class PoolSystem<T> : Component
    where T : Component
{
    private readonly Dictionary<string, Queue<T>> _pool = [];

    /// <summary>Takes out the instance that has waited longest, or gives null.</summary>
    public T? GetIntanceFromPool(string key) =>
        _pool.TryGetValue(key, out var queue) && queue.TryDequeue(out var instance) ? instance : null;

    public T CreateInstance(Template<T> template) => template.Instantiate();

    public void ReturnInstanceToPool(string key, T instance)
    {
        if (!_pool.TryGetValue(key, out var queue))
            _pool[key] = queue = [];
        queue.Enqueue(instance);
    }
}
