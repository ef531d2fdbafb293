using Korvani.Engine.Platform;

namespace Korvani.Common.WebView;

/// <summary>Opens addresses that came from a server. The system's opener would start a program for any other scheme.</summary>
public static class WebLinks
{
    public static void Open(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            AppShell.OpenUrl(address.AbsoluteUri);
        else
            KorLogger.LogWarning("A link was not opened, since it is no web address.");
    }
}
