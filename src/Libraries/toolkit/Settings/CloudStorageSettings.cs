namespace Korvani.Toolkit.Settings;

/// <summary>Where the authoring tools publish recordings and pictures.</summary>
public sealed record CloudStorageSettings
{
    /// <summary>The uploader program; without one, the usual place for this system is tried.</summary>
    public string Uploader { get; init; } = "";

    public string KeyFile { get; init; } = "";

    /// <summary>The public address under which the buckets lie.</summary>
    public string Link { get; init; } = "";

    public string BucketName { get; init; } = "";
}
