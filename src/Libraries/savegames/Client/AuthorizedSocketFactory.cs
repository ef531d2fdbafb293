namespace Korvani.Savegames;

public interface IAuthorizedSocketFactory<T>
    where T : MessageContainer
{
    IAuthorizedSocket<T> Create(string url, string apiKey, AccessTokenProvider accessTokenProvider, CancellationToken cancellationToken);
}

/// <summary>Makes sockets that use the real network.</summary>
public sealed class AuthorizedSocketFactory<T> : IAuthorizedSocketFactory<T>
    where T : MessageContainer
{
    public IAuthorizedSocket<T> Create(
        string url, string apiKey, AccessTokenProvider accessTokenProvider, CancellationToken cancellationToken) =>
        new AuthorizedSocket<T>(url, apiKey, accessTokenProvider, cancellationToken);
}
