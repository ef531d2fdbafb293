namespace Korvani.IDP.Response;

/// <summary>The user-info endpoint's claims about the signed-in user, as far as the game uses them.</summary>
public sealed class UserInfoResponse : BaseResponse
{
    public string? sub { get; set; }
    public string? email { get; set; }
    public bool email_verified { get; set; }
    public string? preferred_username { get; set; }
}
