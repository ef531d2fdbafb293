/*
 * Lifts a reward's JSON record through its versions, the last of which turns numbered areas into
 * named ones and rejects numbers it does not know.
 */
using Newtonsoft.Json.Linq;

namespace Korvani.Savegames.Migration;

internal static class RewardDataMigrator
{
    private const int AreaCount = 4;

    public static readonly MigrationStep[] All =
    [
        Steps.Unchanged,
        Steps.Edit(reward => reward["MiniGameName"] = 0),
        Steps.Edit(NumbersToNames),
    ];

    private static void NumbersToNames(JObject reward)
    {
        // The step before set this to the number 0, which names no game, so it is cleared rather
        // than converted.
        reward["MiniGameName"] = null;
        if (reward["AreaName"] is { } area)
            reward["AreaName"] = AreaNameTokenToString(area);
    }

    private static string AreaNameTokenToString(JToken token)
    {
        if (token.Type != JTokenType.Integer)
            throw new InvalidDataException($"Unhandled AreaName token type {token.Type}");

        // 0 becomes Area1 and 3 becomes Area4, while 4 or -1 throws.
        var number = (long)token;
        return number is >= 0 and < AreaCount
            ? $"Area{number + 1}"
            : throw new InvalidDataException($"Unexpected AreaName int value {number}");
    }
}
