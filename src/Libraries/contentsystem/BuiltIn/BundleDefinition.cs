using Korvani.ContentSystem.Catalogs;

namespace Korvani.ContentSystem.BuiltIn;

/// <summary>One bundle as the app knows it: scenes and assets as the code that builds them, files as the code that reads them.</summary>
public sealed class BundleDefinition(string id)
{
    private const string BuiltInVersion = "v1";

    private readonly OrderedDictionary<string, Action> _scenes = [];
    private readonly OrderedDictionary<string, Func<DataAsset>> _assets = [];
    private readonly OrderedDictionary<string, Func<byte[]>> _files = [];
    private readonly List<string> _dependencies = [];

    public string Id { get; } = id;

    public string Name { get; } = id + Constants.CONTENT_BUNDLE_EXTENSION;

    /// <summary>Whether a server's catalog offers it for download. What the app needs in order to start must not be.</summary>
    public bool IsDownloadable { get; set; }

    public IReadOnlyDictionary<string, Action> Scenes => _scenes;

    public IReadOnlyDictionary<string, Func<DataAsset>> Assets => _assets;

    public IReadOnlyDictionary<string, Func<byte[]>> Files => _files;

    public IReadOnlyList<string> Dependencies => _dependencies;

    public IEnumerable<string> Paths => _scenes.Keys.Concat(_assets.Keys).Concat(_files.Keys);

    public static string PathOfScene(string sceneName) => $"Scenes/{sceneName}{Constants.SCENE_EXTENSION}";

    public BundleDefinition AddScene(string sceneName, Action build) => Add(_scenes, PathOfScene(sceneName), build);

    /// <summary>A config, a sprite or a clip. It is made on first use, and then lives as long as the app.</summary>
    public BundleDefinition AddAsset(string path, Func<DataAsset> create) => Add(_assets, path, create);

    /// <summary>A picture (.png, .svg), a recording (.wav) or data, which travels inside the published bundle.</summary>
    public BundleDefinition AddFile(string path, Func<byte[]> read) => Add(_files, path, read);

    public BundleDefinition DependsOn(string bundleId)
    {
        _dependencies.Add(bundleId + Constants.CONTENT_BUNDLE_EXTENSION);
        return this;
    }

    internal ContentBundleInfo DescribeAsLocal(string language) => new()
    {
        ID = Id,
        Name = Name,
        Local = true,
        Path = HelperFunctions.CombineRemotePaths(language, Constants.BUNDLES_FOLDER_NAME, BuiltInVersion, Name),
        Language = language,
        Version = BuiltInVersion,
        BundledAssets = [.. Paths.Select(ContentAssetInfo.For)],
        OtherBundlesDependencies = [.. Dependencies],
    };

    private BundleDefinition Add<T>(OrderedDictionary<string, T> entries, string path, T entry)
    {
        if (!HelperFunctions.IsPlainPath(path) || !entries.TryAdd(path, entry))
            throw new ArgumentException($"'{path}' is no usable path, or {Name} has it already.", nameof(path));

        return this;
    }
}
