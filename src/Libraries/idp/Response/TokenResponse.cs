namespace Korvani.IDP.Response;

public sealed class TokenResponse : BaseResponse
{
    public string? access_token { get; set; }
    public int expires_in { get; set; }
    public string? refresh_token { get; set; }
    public int refresh_expires_in { get; set; }
    public string? token_type { get; set; }
    public string? session_state { get; set; }
    public string? scope { get; set; }
    public string? sub { get; set; }
}
