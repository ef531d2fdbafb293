namespace Korvani.IDP.Response;

public sealed record ResourceAccess(Dictionary<string, ResourceAccess.Role>? account)
{
    public sealed record Role(List<string>? roles);
}
