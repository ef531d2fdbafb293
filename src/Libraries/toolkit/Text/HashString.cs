namespace Korvani.Toolkit;

/// <summary>Makes short, stable fingerprints of texts.</summary>
public static class HashString
{
    /// <summary>The first characters of the text's SHA-256, in upper-case hexadecimal.</summary>
    public static string GetHashString(string text, int length)
    {
        var hash = Convert.ToHexString(Sha256.Of(text));
        return hash[..Math.Min(length, hash.Length)];
    }
}
