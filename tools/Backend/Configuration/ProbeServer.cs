namespace Korvani.Backend.Configuration;

/// <summary>The address by which the game finds out whether it is online.</summary>
public sealed class ProbeServer : IStandIn
{
    private const string Route = "/generate_204";

    public bool IsOnline { get; set; } = true;

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet(Route, () => Results.StatusCode(IsOnline ? StatusCodes.Status204NoContent : StatusCodes.Status503ServiceUnavailable));

    public AppSettings Describe(AppSettings settings, Uri address) =>
        settings with { ConnectivityProbeUrl = new Uri(address, Route).AbsoluteUri };
}
