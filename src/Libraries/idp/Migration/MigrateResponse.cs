using Korvani.IDP.Response;

namespace Korvani.IDP.Migration;

public sealed class MigrateResponse : BaseResponse
{
    public string? UserId { get; set; }

    /// <summary>Whoever has this link can take over the account: never log it.</summary>
    public string? PasswordResetUrl { get; set; }
}
