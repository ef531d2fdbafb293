using com.korvani.savegames.models;

namespace Korvani.Savegames;

/// <summary>The outcome of one request to the savegame service.</summary>
public sealed record SavegameResult(CommandResultType ResultType, SavegameEntry? Entry = null, string ErrorMessage = "")
{
    public static SavegameResult Ok { get; } = new(CommandResultType.Ok);

    public bool IsSuccess => string.IsNullOrEmpty(ErrorMessage) && ResultType == CommandResultType.Ok;
}
