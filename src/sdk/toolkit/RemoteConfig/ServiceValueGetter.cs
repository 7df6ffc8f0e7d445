namespace MorqToolKitCore;

/// <summary>Reads values of one type from an outside service, and answers the default whenever that fails.</summary>
public abstract class ServiceValueGetter<TValue> : IRemoteConfigValueGetter
{
    // Converting the getter and not the value keeps the reads that are made every frame from boxing.
    public T TryGetValue<T>(string id, T defautValue) =>
        ((ServiceValueGetter<T>)(object)this).ReadGuarded(id, defautValue);

    protected abstract TValue Read(string id, TValue fallback);

    private TValue ReadGuarded(string id, TValue fallback)
    {
        try
        {
            return Read(id, fallback);
        }
        catch (Exception exception)
        {
            RemoteValueException.Show(GetType().Name, exception, id);
            return fallback;
        }
    }
}
