namespace Korvani.ContentSystem.Catalogs;

public sealed class ContentAssetInfo
{
    public string Path { get; init; } = "";

    public string? CustomName { get; init; }

    public string? GUID { get; init; }

    /// <summary>The GUID follows from the path, so that every build gives the same one.</summary>
    public static ContentAssetInfo For(string path) =>
        new() { Path = path, GUID = Convert.ToHexStringLower(Sha256.Of(path), 0, 16) };
}
