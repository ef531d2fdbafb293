namespace Korvani.Savegames;

/// <summary>A request with its reply, or the reason why there is none.</summary>
public sealed class ResponseMessage<T>
    where T : MessageContainer
{
    public ResponseMessage(T message, CommandResult response) => (Message, Response) = (message, response);

    public ResponseMessage(string errorMessage) => ErrorMessage = errorMessage;

    public T? Message { get; }
    public CommandResult? Response { get; }
    public string? ErrorMessage { get; }
    public bool IsSuccess => string.IsNullOrEmpty(ErrorMessage);
}
