namespace Brisomar.Platform;

/// <summary>The current world's resources: textures, templates, texts, clips and recordings, by path.</summary>
public static class Resources
{
    /// <summary>The resource at a path. A missing one is reported and gives null.</summary>
    public static T? Load<T>(string path) where T : class
    {
        T? resource = Find<T>(path);
        if (resource is null)
            ResourceCatalog.ReportMissing(typeof(T).Name, path);
        return resource;
    }

    /// <summary>The resource at a path where it is no fault for there to be none.</summary>
    public static T? Find<T>(string path) where T : class => World.Current.Resources.Find<T>(path);
}
