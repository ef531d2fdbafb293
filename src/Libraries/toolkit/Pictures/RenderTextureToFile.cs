using Korvani.Engine.Drawing;
using Korvani.Engine.Storage;

namespace Korvani.Toolkit.Pictures;

/// <summary>Saves portraits to the data folder, and keeps the latest of each in memory.</summary>
public static class RenderTextureToFile
{
    private const int Side = 256;

    private static Dictionary<string, Texture> Saved => Runtime.Current.Module<Cache>().Textures;

    /// <summary>Writes the 256 by 256 pixels at the texture's origin as a PNG; the path lies within the data folder.</summary>
    public static void SaveTexture(Texture renderTexture, string path)
    {
        var (width, height) = (Math.Min(Side, renderTexture.Width), Math.Min(Side, renderTexture.Height));
        var portrait = new Texture(Side, Side);
        portrait.SetPixels(0, 0, width, height, renderTexture.GetPixels(0, 0, width, height));

        GetCachedTexture(path)?.Destroy();
        Saved[path] = portrait;
        DataFolder.WriteBytes(path, portrait.EncodePng());
    }

    public static Texture? GetCachedTexture(string path) => Saved.GetValueOrDefault(path);

    private sealed class Cache
    {
        public Dictionary<string, Texture> Textures { get; } = [];
    }
}
