namespace Korvani.IDP.Results;

public enum TokenError
{
    TokenExpired = 1,
    TokenNotFound,
    RefreshRequestFailed,
}

public sealed record TokenResult : Result<TokenError>
{
    public TokenResult(TokenError error) : base(error)
    {
    }
}
