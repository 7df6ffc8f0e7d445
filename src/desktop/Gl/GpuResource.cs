namespace SecondHelping.Desktop;

/// <summary>Something held in graphics memory. It counts as live until it is disposed.</summary>
public abstract class GpuResource : IDisposable
{
    protected GpuResource(Gpu gpu)
    {
        Gpu = gpu;
        gpu.LiveResources++;
        gpu.Loads++;
    }

    protected Gpu Gpu { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Gpu.LiveResources--;
        Delete();
    }

    protected abstract void Delete();
}
