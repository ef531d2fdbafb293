/*
 * Turns the list of watched cutscenes from CutsceneName numbers into SceneName numbers, then into
 * names, and last drops those to be shown again. Each step relies on the form the one before it
 * left.
 */
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames.Migration;

internal static class CutsceneDataMigrator
{
    private const string Viewed = "CutscenesViewed";

    /// <summary>
    /// Compared with stored names exactly, so case matters.
    /// </summary>
    private static readonly HashSet<string?> CutscenesToPlayAgain =
    [
        "E1_map_farewellWorld",
        "E1_farewellWorld_01",
        "E1_map_farewellWorldTimeline",
        "E1_map_farewellWorld_02",
        "E2_cutscene_farewellWorld",
        "E7_map_difficultyTutorial",
        "E7_map_enterFreePlayArea",
        "E1_map_transitionFreePlay_03_Timeline",
    ];

    public static readonly MigrationStep[] All =
    [
        Steps.Unchanged,
        Steps.Convert(Viewed, viewed => new JArray(viewed.Select(CutsceneNameToSceneName).Where(number => number > 0))),
        Steps.Convert(Viewed, viewed => new JArray(viewed.Select(CutsceneIntToString).OfType<string>())),
        Steps.Convert(Viewed, viewed => new JArray(viewed.Where(name => !CutscenesToPlayAgain.Contains((string?)name)))),
    ];

    /// <summary>
    /// The two enums are matched by member name, not by number. An unknown number gives -1, which
    /// the step's filter drops; a name that SceneName lacks makes Parse throw.
    /// </summary>
    private static int CutsceneNameToSceneName(JToken token)
    {
        if (Enum.GetName((CutsceneName)(int)token) is { } name)
            return (int)Enum.Parse<SceneName>(name);

        Log.Error($"CutsceneName not found ({token})");
        return -1;
    }

    /// <summary>
    /// Uses today's SceneName, so renumbering that enum would change what old files mean. Unknown
    /// numbers give null and are left out.
    /// </summary>
    private static string? CutsceneIntToString(JToken token)
    {
        var name = Enum.GetName((SceneName)(int)token);
        if (name is null)
            Log.Error($"SceneName not found ({token})");

        return name;
    }
}
