using Korvani.IDP.Response;

namespace Korvani.IDP.Migration;

public sealed class ResendPasswordResetMailResponse : BaseResponse;
