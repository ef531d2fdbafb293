namespace Korvani.IDP.Response;

/// <summary>How an exchange ended. The members of derived answers bear the names that they have on the wire.</summary>
public class BaseResponse
{
    public bool Success { get; set; }

    /// <summary>The HTTP status; 0 when no usable answer arrived.</summary>
    public long ResponseCode { get; set; }

    /// <summary>The body of a refusal, or what went wrong.</summary>
    public string? Error { get; set; }
}
