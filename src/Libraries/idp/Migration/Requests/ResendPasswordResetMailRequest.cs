using Korvani.IDP.Migration.Config;

namespace Korvani.IDP.Migration.Requests;

public sealed class ResendPasswordResetMailRequest : UserMigrationBaseRequest<ResendPasswordResetMailResponse>
{
    public string UserID { get; init; } = "";

    public override string GetURL(IdpMigrationServiceConfig config) => $"{config.BaseUrl}/reset-password/{Uri.EscapeDataString(UserID)}";
}
