namespace Korvani.IDP.Results;

/// <summary>How an operation of the identity client ended. On failure the concrete type and its value tell why.</summary>
public record Result
{
    public bool IsSuccess { get; protected init; } = true;
}

public record Result<T> : Result where T : struct, Enum
{
    public Result()
    {
    }

    protected Result(T error) => (IsSuccess, Value) = (false, error);

    public T Value { get; }
}
