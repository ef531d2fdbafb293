using System.Text.Json;

namespace Korvani.IDP.Results;

public static class OAuthErrorExtensions
{
    /// <summary>The error string of the protocol, such as "slow_down".</summary>
    public static string GetDescription(this OAuthError error) => JsonNamingPolicy.SnakeCaseLower.ConvertName(error.ToString());
}
