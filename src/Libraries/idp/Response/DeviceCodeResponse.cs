namespace Korvani.IDP.Response;

public sealed class DeviceCodeResponse : BaseResponse
{
    public string? device_code { get; set; }
    public string? user_code { get; set; }
    public string? verification_uri { get; set; }
    public string? verification_uri_complete { get; set; }
    public int expires_in { get; set; }
    public int interval { get; set; }
}
