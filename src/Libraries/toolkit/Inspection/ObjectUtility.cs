/*
 * Compares two objects, either possibly null, through the right one's Equals.
 */
namespace Korvani.Toolkit.Inspection;

public static class ObjectUtility
{
    public static bool SafeEquals(object? left, object? right) => ReferenceEquals(left, right) || (right is not null && right.Equals(left));
}
