namespace Korvani.Reactive;

/// <summary>Joins lifetimes: the result is cancelled as soon as any of its parts is.</summary>
public static class CancellationTokenSourceExtension
{
    public static CancellationTokenSource CombineToNewSource(this CancellationToken token, params ReadOnlySpan<CancellationToken> others) =>
        CancellationTokenSource.CreateLinkedTokenSource([token, .. others]);

    public static CancellationTokenSource CombineToNewSource(
        this CancellationTokenSource source, params ReadOnlySpan<CancellationToken> others) => source.Token.CombineToNewSource(others);

    public static CancellationToken CombineToNewToken(this CancellationToken token, params ReadOnlySpan<CancellationToken> others)
    {
        // Nobody else holds the link, so it lets go of the longer-lived tokens itself once it has fired.
        var link = token.CombineToNewSource(others);
        var combined = link.Token;
        link.AddTo(combined);
        return combined;
    }

    public static CancellationToken CombineToNewToken(this CancellationTokenSource source, params ReadOnlySpan<CancellationToken> others) =>
        source.Token.CombineToNewToken(others);
}
