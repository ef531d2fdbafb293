namespace Korvani.Toolkit.Inspection;

public static class ObjectUtility
{
}
