/*
 * Checks the toolkit's SHA-256 against published digests and against the platform's own
 * implementation, for bytes and for text.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvani.Libraries.Tests.Toolkit;

public sealed class Sha256Tests
{
    [Fact]
    public void TheStandardsOwnExamplesGiveTheirDigests()
    {
        Assert.Equal("e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855", Convert.ToHexStringLower(Sha256.Of("")));
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", Convert.ToHexStringLower(Sha256.Of("abc")));
        // These 56 bytes need a second block: with the padding byte and the 8 bytes of length they
        // come to 65, one more than a block holds.
        Assert.Equal(
            "248d6a61d20638b8e5c026930c3e6039a33ce45964ff2167f6ecedd419db06c1",
            Convert.ToHexStringLower(Sha256.Of("abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq")));
    }

    /// <summary>The lengths around a block's end decide whether the length fits in the last block or needs one more.</summary>
    [Fact]
    public void EveryLengthAroundTheBlocksEndsGivesThePlatformsDigest()
    {
        var bytes = new byte[300];
        // The factor is odd, so no value repeats within 256 bytes and a misplaced byte changes the
        // digest.
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(i * 37 + 11);

        for (var length = 0; length <= bytes.Length; length++)
            Assert.Equal(SHA256.HashData(bytes.AsSpan(0, length)), Sha256.Of(bytes.AsSpan(0, length)));

        // Letters outside ASCII show that text is hashed in its UTF-8 form.
        const string Words = "Öhrchen|ear|Ono|Schäfchen zählen: 12, 13 …";
        Assert.Equal(SHA256.HashData(Encoding.UTF8.GetBytes(Words)), Sha256.Of(Words));
    }
}
