/*
 * Finds the concrete conditions by reflection and turns their full names into slash-separated
 * paths.
 */
namespace Korvani.Common.Strategy;

/// <summary>Lists the kinds of condition, for tools that offer a choice of them.</summary>
public static class StrategyConditionUtility
{
    public const string DOT = ".";
    public const string SLASH = "/";

    /// <summary>
    /// Searches only the assembly that holds StrategyCondition.
    /// </summary>
    public static IEnumerable<Type> GetAllStrategyConditionTypes() =>
        typeof(StrategyCondition).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(StrategyCondition)));

    public static List<string> GetStrategyConditionPathNames(IEnumerable<Type> types) =>
        [.. types.Select(type => GetFilePathInNamespace(type.FullName!, typeof(StrategyCondition).Namespace + DOT))];

    /// <summary>
    /// With the base "Korvani.Common.Strategy.", the name
    /// "Korvani.Common.Strategy.PreviousScene.PreviousSceneCheck" becomes
    /// "PreviousScene/PreviousSceneCheck".
    /// </summary>
    public static string GetFilePathInNamespace(string fullName, string baseNameSpace) =>
        fullName.Replace(baseNameSpace, "").Replace(DOT, SLASH);
}
