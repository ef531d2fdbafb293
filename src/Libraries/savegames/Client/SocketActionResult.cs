namespace Korvani.Savegames;

/// <summary>How a socket's connection loop ended.</summary>
public sealed record SocketActionResult(bool IsSuccess, string? ErrorMessage = null)
{
    public static SocketActionResult Success { get; } = new(IsSuccess: true);
}
