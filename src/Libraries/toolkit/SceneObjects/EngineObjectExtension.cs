/*
 * Tries the reference first and the name second, so that two loaded copies of one asset still
 * match, with a warning in the log.
 */
namespace Korvani.Toolkit;

/// <summary>Compares assets that may have been loaded twice.</summary>
public static class EngineObjectExtension
{
    public static bool CheckEquality<T>(this T? first, T? second, bool continueCheckingName = true) where T : EngineObject
    {
        // Two nulls are equal; a null and an object are not.
        if (first == null || second == null)
            return first == null && second == null;
        if (ReferenceEquals(first, second))
            return true;
        if (!continueCheckingName || first.Name != second.Name)
            return false;

        KorLogger.PrintWarning($"{first.GetType().Name} is matched using name ({first.Name}) instead of reference. "
            + $"instanceIDs: {first.InstanceId} != {second.InstanceId}");
        return true;
    }
}
