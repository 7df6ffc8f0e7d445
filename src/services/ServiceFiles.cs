namespace SecondHelping.Services;

/// <summary>Where the services keep their files.</summary>
internal static class ServiceFiles
{
    public static string PathOf(string fileName) => Path.Combine(Device.DataFolder, "services", fileName);
}
