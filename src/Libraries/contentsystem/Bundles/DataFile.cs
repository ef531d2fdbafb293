using System.Text;

namespace Korvani.ContentSystem.Bundles;

/// <summary>A file from a bundle that is neither a picture nor a recording.</summary>
public sealed class DataFile(byte[] bytes) : DataAsset
{
    public ReadOnlyMemory<byte> Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes);
}
