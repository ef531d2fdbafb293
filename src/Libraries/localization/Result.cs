namespace Korvani.Localization;

/// <summary>The outcome of a localization operation that is expected to fail now and then.</summary>
public abstract class Result
{
    public abstract bool IsSuccess { get; }

    /// <summary>Empty for a success.</summary>
    public abstract string Error { get; }

    public void LogResult()
    {
        if (IsSuccess)
            KorLogger.LogMessage(this);
        else
            KorLogger.LogError(this);
    }
}

public abstract class Result<T> : Result
{
    /// <summary>The default for a failure.</summary>
    public abstract T Data { get; }

    public static Result<T> Success(T value) => new Success<T>(value);

    public static Result<T> Fail(string error) => new Failure<T>(error);

    /// <summary>Goes on from a success; a failure keeps its error.</summary>
    public Result<TNext> Then<TNext>(Func<T, Result<TNext>> next) => IsSuccess ? next(Data) : Result<TNext>.Fail(Error);
}

public sealed class Success<T>(T value) : Result<T>
{
    public override bool IsSuccess => true;

    public override string Error => "";

    public override T Data { get; } = value ?? throw new ArgumentNullException(nameof(value));

    public override string ToString() => $"Success: {Data}";
}

public sealed class Failure<T>(string error) : Result<T>
{
    public override bool IsSuccess => false;

    public override string Error => error;

    public override T Data => default!;

    public override string ToString() => $"Failure: {error}";
}
