namespace Korvani.IDP.Results;

public sealed record OAuthResult : Result<OAuthError>
{
    public OAuthResult(OAuthError error) : base(error)
    {
    }
}
