namespace VesmoraPlatform;

/// <summary>Creates the one instance of a platform manager at its first use, whichever thread asks.</summary>
internal static class Singleton
{
    public static T Get<T>(ref T? instance, Lock gate)
        where T : class, new()
    {
        if (instance is not null)
            return instance;

        lock (gate)
            return instance ??= new T();
    }
}
