using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.EmotionalAnimals;

/// <summary>A feeling that the game can ask for, with what is said at the start of its round, after it is lined up and as a hint.</summary>
public sealed class EmotionalAnimalsFeelingData
{
    private FeelingType? _feelingType;

    public required FeelingType FeelingType
    {
        get => _feelingType!;
        init
        {
            _feelingType = value;
            InspectorName = value?.Title ?? "";
        }
    }

    public required AudioPlayer RoundStartAudioPlayer { get; init; }
    public required AudioPlayer SuccessAudioPlayer { get; init; }
    public required AudioPlayer HelpAudioPlayer { get; init; }

    /// <summary>The label of the record in lists: its feeling's title.</summary>
    public string InspectorName { get; private set; } = "";

    public override string ToString() => InspectorName;
}
