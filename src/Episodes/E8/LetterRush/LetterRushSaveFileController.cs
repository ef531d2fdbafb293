using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvani.Episodes.E8.LetterRush;

/// <summary>
/// Remembers the word of the last letter rush in the game's own entry of the child's savegame, so that the next play spells another.
/// The record is read once, when the savegame is first ready; text that is no such record counts as none and is written afresh,
/// which touches nothing else of the savegame.
/// </summary>
public sealed class LetterRushSaveFileController : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    private AsyncReactiveProperty<bool> _isSaveDataLoaded = null!;

    /// <summary>The game whose savegame entry holds the record.</summary>
    public required MiniGameConfig MiniGameConfig { get; set; }

    public LetterRushSaveFile SaveFile { get; set; } = new();

    public IReadOnlyAsyncReactiveProperty<bool> IsSaveDataLoaded => _isSaveDataLoaded;

    /// <summary>The record in the stored text; none for an empty text, or one that is not a JSON object.</summary>
    public static LetterRushSaveFile? Read(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return JToken.Parse(text) is JObject record
                ? new LetterRushSaveFile
                {
                    PreviousWord =
                    record.Value<JToken>(nameof(LetterRushSaveFile.PreviousWord)) is JValue { Type: JTokenType.String } word ? (string)word!
                        : ""
                }
                : null;
        }
        catch (JsonReaderException fault)
        {
            KorLogger.LogWarning($"The letter rush's record could not be read and starts afresh: {fault.Message}");
            return null;
        }
    }

    /// <summary>
    /// The record as it is stored: one object with its one member. It is written member by member, as it is read, since the serializer
    /// would keep this type in caches of its own for as long as the program runs, and with it the episode's code.
    /// </summary>
    public static string Write(LetterRushSaveFile record) =>
        new JObject { [nameof(LetterRushSaveFile.PreviousWord)] = record.PreviousWord }.ToString(Formatting.None);

    public void LoadSaveFile()
    {
        var record = Read(_miniGameDataModel.GetMinigameCustomSaveData(MiniGameConfig));
        SaveFile = record ?? new LetterRushSaveFile();
        if (record is null)
            UpdateSaveGame();
        _isSaveDataLoaded.Value = true;
    }

    public void UpdateThePreviousWord(string word)
    {
        SaveFile.PreviousWord = word;
        UpdateSaveGame();
    }

    public void UpdateSaveGame() => _miniGameDataModel.SetMinigameCustomSaveData(MiniGameConfig, Write(SaveFile));

    protected override void OnCreate() => _isSaveDataLoaded = new AsyncReactiveProperty<bool>(false).AddTo(Lifetime);

    /// <summary>Loads at the first ready value only: a second load would choose the word and start the play again.</summary>
    protected override void OnStart() => _miniGameDataModel.IsReady.IfTrue().SubscribeBlind(LoadOnce, Lifetime);

    private void LoadOnce()
    {
        if (_isSaveDataLoaded.Value)
            return;
        LoadSaveFile();
    }
}

/// <summary>The letter rush's record in the savegame.</summary>
public sealed class LetterRushSaveFile
{
    /// <summary>The word of the last play, as the word list writes it.</summary>
    public string PreviousWord { get; set; } = "";
}
