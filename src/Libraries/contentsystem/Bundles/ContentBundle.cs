using System.Text;
using Korvani.ContentSystem.BuiltIn;
using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;

namespace Korvani.ContentSystem.Bundles;

/// <summary>An open bundle. Each of its paths names one of its files, or else a scene or an asset that is compiled into the app.</summary>
public sealed class ContentBundle(IEnumerable<string> paths, IReadOnlyDictionary<string, Func<byte[]>> files)
{
    private readonly HashSet<string> _paths = [.. paths];
    private readonly Dictionary<string, DataAsset[]> _decoded = [];

    public bool Contains(string path) => _paths.Contains(path);

    /// <summary>All that the path stands for: a picture file is a texture and a sprite. Empty for an unknown path.</summary>
    public IReadOnlyList<DataAsset> Load(string path)
    {
        if (!Contains(path))
            return [];
        if (!files.TryGetValue(path, out var read))
            return ContentRegistry.Current.FindAsset(path) is { } create ? [Assets.Get(path, create)] : [];

        if (!_decoded.TryGetValue(path, out var assets))
            _decoded[path] = assets = Decode(path, read());
        return assets;
    }

    /// <summary>Only what was decoded from files is destroyed: compiled assets, such as configs, belong to the whole app.</summary>
    public void Unload(bool destroyLoadedObjects)
    {
        foreach (var asset in destroyLoadedObjects ? _decoded.Values.SelectMany(assets => assets) : [])
            asset.DestroyNow();
        _decoded.Clear();
    }

    private static DataAsset[] Decode(string path, byte[] bytes)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        return Path.GetExtension(path).ToLowerInvariant() switch
        {
            ".png" or ".jpg" or ".jpeg" => DecodePicture(name, bytes),
            ".svg" => [Sprite.FromSvg(name, Encoding.UTF8.GetString(bytes))],
            ".wav" => DecodeRecording(name, bytes),
            _ => [new DataFile(bytes) { Name = name }],
        };
    }

    private static DataAsset[] DecodePicture(string name, byte[] bytes)
    {
        if (Texture.Decode(bytes) is not { } texture)
            return [];

        texture.Name = name;
        return [Sprite.FromTexture(texture), texture];
    }

    private static DataAsset[] DecodeRecording(string name, byte[] bytes)
    {
        try
        {
            return [AudioClip.FromWav(name, bytes)];
        }
        catch (InvalidDataException exception)
        {
            Log.Warning($"The recording {name} cannot be read: {exception.Message}");
            return [];
        }
    }
}
