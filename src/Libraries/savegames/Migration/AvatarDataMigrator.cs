/*
 * Brings stored avatar sections to version 2 by taking out the sprites whose names contain "E7",
 * both those worn and those unlocked.
 */
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames.Migration;

internal static class AvatarDataMigrator
{
    public static readonly MigrationStep[] All = [Steps.Unchanged, Steps.Edit(RemoveEpisode7Items)];

    private static void RemoveEpisode7Items(JObject avatar)
    {
        if (avatar["ActiveSpriteNames"] is JObject slots)
        {
            // The slot keeps its key and only loses its sprite, while unlocked names are removed
            // altogether.
            foreach (var slot in slots.Properties().Where(slot => IsFromEpisode7(slot.Value)))
                slot.Value = "";
        }

        if (avatar["UnlockedSpriteNames"] is JArray unlocked)
            avatar["UnlockedSpriteNames"] = new JArray(unlocked.Where(name => !IsFromEpisode7(name)));
    }

    /// <summary>
    /// Case counts: "E7_hat" matches, "e7_hat" does not, and a null name is kept.
    /// </summary>
    private static bool IsFromEpisode7(JToken spriteName) => ((string?)spriteName)?.Contains("E7", StringComparison.Ordinal) == true;
}
