using System.Reflection;

namespace Korvani.Reactive;

public enum AsyncResultStatus
{
    Empty = 0,
    Success = 1,
    Error = 2,
    Migrated = 3,
}

/// <summary>How a remote operation ended. Failures that are to be expected are results with an error code, not exceptions.</summary>
public class AsyncResult(AsyncResultStatus status = AsyncResultStatus.Empty, string? error = null)
{
    public AsyncResultStatus Status { get; } = status;

    public string? Error { get; } = error;

    public bool IsSuccess => Status == AsyncResultStatus.Success;

    public bool IsError => Status == AsyncResultStatus.Error;

    public bool WasMigrated => Status == AsyncResultStatus.Migrated;

    public override string ToString() => $"{GetType().Name}: {Status} {Error}".TrimEnd();
}

/// <summary>Base of the results that have a type of their own. That type needs a (status, error) constructor.</summary>
public class AsyncResultGeneric<T>(AsyncResultStatus status = AsyncResultStatus.Empty, string? error = null) : AsyncResult(status, error)
    where T : AsyncResult
{
    public static T FromAsyncResult(AsyncResult result)
    {
        if (result is T typed)
            return typed;

        const BindingFlags AnyConstructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var constructor = typeof(T).GetConstructors(AnyConstructor).Where(TakesStatusAndError).MinBy(found => found.GetParameters().Length)
            ?? throw new MissingMethodException($"{typeof(T)} needs a (status, error) constructor.");
        var defaults = constructor.GetParameters().Skip(2).Select(parameter => parameter.DefaultValue);
        return (T)constructor.Invoke([result.Status, result.Error, .. defaults]);
    }

    private static bool TakesStatusAndError(ConstructorInfo constructor) =>
        constructor.GetParameters() is [var status, var error, .. var rest]
        && status.ParameterType == typeof(AsyncResultStatus)
        && error.ParameterType == typeof(string)
        && rest.All(parameter => parameter.HasDefaultValue);
}
