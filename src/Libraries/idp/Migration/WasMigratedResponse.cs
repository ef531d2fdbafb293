using Korvani.IDP.Response;

namespace Korvani.IDP.Migration;

public sealed class WasMigratedResponse : BaseResponse
{
    public bool UserWasMigrated { get; set; }
}
