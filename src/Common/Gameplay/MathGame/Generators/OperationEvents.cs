namespace Korvani.Common.Gameplay.MathGame.Generators;

internal static class OperationEvents
{
    /// <summary>Gives each event the operation of its own index, as far as both lists go.</summary>
    public static void Deliver<T>(this List<EngineEvent<T>> events, IEnumerable<T> operations)
    {
        foreach (var (receiver, operation) in events.Zip(operations))
            receiver.Invoke(operation);
    }
}
