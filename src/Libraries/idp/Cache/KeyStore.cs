/*
 * Turns text into encrypted text and back under a single key, which is read or created at first
 * use and then kept in memory. Protect packs nonce, tag and ciphertext into one Base64 text behind
 * the marker, and Unprotect takes the same layout apart.
 */
using System.Security.Cryptography;
using System.Text;
using Korvani.Engine.Storage;

namespace Korvani.IDP.Cache;

/// <summary>Encrypts credentials (AES-GCM) with a key file of the data folder, which only its owner can read.</summary>
internal sealed class KeyStore
{
    private const string KeyFile = "credentials.key";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    /// <summary>
    /// The nonce takes bytes 0 to 11, the tag 12 to 27 and the ciphertext the rest, so 10 bytes of
    /// text make a box of 38.
    /// </summary>
    private const int HeaderSize = NonceSize + TagSize;

    // No Base64 text holds a colon, which tells protected values from the plain ones of older versions.
    private const string Marker = "gcm:";

    public static KeyStore Current => Runtime.Current.Module<KeyStore>();

    private byte[] Key => field ??= LoadOrCreateKey();

    public string Protect(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        Span<byte> box = new byte[HeaderSize + plain.Length];
        // GCM must not meet the same nonce twice under one key, so each call draws a random one.
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = new AesGcm(Key, TagSize);
        cipher.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize]);
        return Marker + Convert.ToBase64String(box);
    }

    public string Unprotect(string stored)
    {
        if (!stored.StartsWith(Marker, StringComparison.Ordinal))
            return stored;

        Span<byte> box = Convert.FromBase64String(stored[Marker.Length..]);
        // Without this check the array length below would be negative, and the resulting
        // OverflowException is not among those that PreferencesCache.Load catches.
        if (box.Length < HeaderSize)
            throw new CryptographicException("The protected value is cut short.");

        var plain = new byte[box.Length - HeaderSize];
        using var cipher = new AesGcm(Key, TagSize);
        // Throws a CryptographicException when the tag does not match, as after a change of key or
        // of the stored bytes.
        cipher.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], plain);
        return Encoding.UTF8.GetString(plain);
    }

    private static byte[] LoadOrCreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        try
        {
            // A file of any length but 32 bytes is overwritten with the new key.
            if (DataFolder.Exists(KeyFile) && DataFolder.ReadBytes(KeyFile) is { Length: KeySize } stored)
                return stored;

            DataFolder.WriteBytes(KeyFile, key);
        }
        catch (IOException exception)
        {
            KorLogger.LogError($"The key file is unusable, so a sign-in lasts only for this run: {exception.Message}");
        }

        return key;
    }
}
