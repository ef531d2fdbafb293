namespace Korvani.Common.Utility.Cheats;

/// <summary>One entry of the debug console.</summary>
public sealed record DebugOption(string Name, string Category, Action Callback, int SortPriority);

/// <summary>The debug options. Unless the settings switch them on there are none, whatever is registered.</summary>
public static class CheatUtility
{
    /// <summary>By category, and within one by priority, the lowest first.</summary>
    public static IEnumerable<DebugOption> Options =>
        Registered.OrderBy(option => option.Category, StringComparer.Ordinal).ThenBy(option => option.SortPriority);

    private static List<DebugOption> Registered => Runtime.Current.Module<List<DebugOption>>();

    /// <summary>Offers the option until the result is disposed.</summary>
    public static IDisposable AddCheatMethod(string name, string category, Action callback, int sortPriority = 0)
    {
        if (!CompileSymbols.CheatsEnabled)
            return Disposable.Empty;

        var (options, option) = (Registered, new DebugOption(name, category, callback, sortPriority));
        options.Add(option);
        return Disposable.Create(() => options.Remove(option));
    }
}
