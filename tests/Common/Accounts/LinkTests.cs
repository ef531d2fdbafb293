/*
 * Checks how a deep link is cut into key and value pairs, and which addresses WebLinks passes on
 * to the platform to open.
 */
using Korvani.Common.Services.DeepLinks;
using Korvani.Common.WebView;
using Korvani.Engine.Platform;

namespace Korvani.Common.Tests.Accounts;

public sealed class LinkTests
{
    /// <summary>
    /// "&amp;amp;" separates like "&amp;". A pair with a second equals sign, no key or no value is
    /// dropped; a missing scheme gives no pairs, and a repeated key null.
    /// </summary>
    [Theory]
    [InlineData("korvani://scene=hub&amp;event=it's", "scene:hub event:it*s")]
    [InlineData("korvani://open?scene=hub&a=b=c&d=&=e", "open?scene:hub")]
    [InlineData("scene=hub", "")]
    [InlineData("korvani://a=1&a=2", null)]
    public void ADeepLinkIsSplitIntoSanitisedPairs(string link, string? expected) => Assert.Equal(
        expected,
        DeepLinkProcessor.ParseParameters(link) is { } pairs ? string.Join(' ', pairs.Select(pair => $"{pair.Key}:{pair.Value}")) : null);

    [Fact]
    public void OnlyWebAddressesReachTheSystemsOpener()
    {
        using var host = new TestHost();
        foreach (var link in new[] { "file:///bin/sh", "/bin/sh", "mailto:a@b.test", "", "https://korvani.test/privacy" })
            WebLinks.Open(link);

        Assert.Equal(["https://korvani.test/privacy"], RecordingPlatform.Current.OpenedUrls);
    }
}
