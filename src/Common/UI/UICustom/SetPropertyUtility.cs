namespace Korvani.Common.UI.UICustom;

/// <summary>For setters that act only on a change.</summary>
public static class SetPropertyUtility
{
    public static bool SetClass<T>(ref T? currentValue, T? newValue) where T : class
    {
        if (Equals(currentValue, newValue))
            return false;

        currentValue = newValue;
        return true;
    }
}
