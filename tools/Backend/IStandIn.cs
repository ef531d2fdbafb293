namespace Korvani.Backend;

/// <summary>The local stand-in for one outside server. Each has a folder of its own and is listed in <see cref="LocalBackend"/>.</summary>
public interface IStandIn
{
    void Map(IEndpointRouteBuilder routes);

    /// <summary>Adds to the game's settings what it needs to find this server under <paramref name="address"/>.</summary>
    AppSettings Describe(AppSettings settings, Uri address);
}
