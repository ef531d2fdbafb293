using Korvani.Common.Area;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.SharedData;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.Extras;

/// <summary>
/// The one letter that a game of the episode plays, in the language of the moment: a letter of the game's area, in teaching order,
/// the next one each time the game is started again; or the letter that a variant of the game names.
/// </summary>
public sealed class LetterOfTheGame : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    public required AreaIndexComponent Area { get; set; }

    /// <summary>A letter as written ("M", "sch"), for a variant of the game that plays only that one.</summary>
    public string? Letter { get; set; }

    public E8Alphabet Alphabet => LetterLand.Current;

    public E8LetterCollection AreaLetters => Alphabet.LettersOfArea(Area.AreaIndex);

    public E8WordBundle Words => Alphabet.Words;

    /// <summary>The letter of this play.</summary>
    public E8Letter Chosen => field ??= Choose();

    private E8Letter Choose()
    {
        if (Letter is not null && Alphabet.Find(Letter) is { } named)
            return named;

        var letters = AreaLetters.Letters;
        var started = _activeConfigsHolder.CurrentGameConfig is { } game ? _miniGameDataModel.GetStartedCount(game) : 0;
        return letters[Math.Max(started - 1, 0) % letters.Count];
    }
}
