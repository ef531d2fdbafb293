using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using R3;

namespace Korvani.Engine.Reactive;

/// <summary>Puts the operators that count time or frames on the frame loop, and sends subscribers' exceptions to the log.</summary>
internal static class ReactiveSystem
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The defaults are process-wide and must precede the first subscription.")]
    internal static void Connect()
    {
        ObservableSystem.DefaultTimeProvider = new GameTimeProvider();
        ObservableSystem.DefaultFrameProvider = new GameFrameProvider();
        ObservableSystem.RegisterUnhandledExceptionHandler(Report);
    }

    private static void Report(Exception exception)
    {
        if (exception is not OperationCanceledException)
            Log.Exception(exception);
    }
}
