using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Korvani.Engine.Testing;

/// <summary>
/// The types that the runtime loads while something runs, by its own events: the types made for the shared code stay for as long as
/// the process runs, so what a game new to the program makes of them is memory kept.
/// </summary>
public static class LoadedTypes
{
    private static readonly Lock Gate = new();
    private static Type _marker = typeof(Marker<object>);

    /// <summary>The names of the types loaded while <paramref name="action"/> ran, generic ones with their arguments.</summary>
    public static IReadOnlyList<string> While(Action action)
    {
        lock (Gate)
        {
            using var listener = new Listener();
            // The runtime tells its events a little later, in order: a type made for the purpose, loaded before and after, marks both ends.
            var start = LoadMarker();
            listener.WaitFor(start);
            action();
            var end = LoadMarker();
            listener.WaitFor(end);
            return listener.Between(start, end);
        }
    }

    // Each marker holds the one before, so that it is new to the runtime.
    private static string LoadMarker() => (_marker = typeof(Marker<>).MakeGenericType(_marker)).ToString();

    private sealed class Marker<T>;

    private sealed class Listener : EventListener
    {
        private const int TypeLoadStop = 74;
        private const EventKeywords TypeDiagnostic = (EventKeywords)0x8000000000;

        private readonly ConcurrentQueue<string> _names = [];

        public void WaitFor(string marker)
        {
            if (!SpinWait.SpinUntil(() => Named(marker).Any(), TimeSpan.FromSeconds(30)))
                throw new TimeoutException($"The runtime did not tell of {marker}.");
        }

        public IReadOnlyList<string> Between(string start, string end) =>
            [.. _names.SkipWhile(name => !IsMarker(name, start)).Skip(1).TakeWhile(name => !IsMarker(name, end))];

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, TypeDiagnostic);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written is { EventId: TypeLoadStop, PayloadNames: { } names, Payload: { } payload }
                && payload[names.IndexOf("TypeName")] is string name)
            {
                _names.Enqueue(name);
            }
        }

        private IEnumerable<string> Named(string marker) => _names.Where(name => IsMarker(name, marker));

        // The runtime names a nested generic with its own syntax: the marker is known by how deep it is nested.
        private static bool IsMarker(string name, string marker) =>
            name.Contains("LoadedTypes+Marker", StringComparison.Ordinal) && Depth(name) == Depth(marker);

        private static int Depth(string name) => name.Split("Marker`1").Length;
    }
}
