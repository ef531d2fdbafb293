namespace Korvani.IDP.Response;

public sealed class UserInfoResponse : BaseResponse;
