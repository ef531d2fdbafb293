namespace Korvani.Episodes.E1.RhymeWolverine;

/// <summary>What the Wolverine says and how it sounds.</summary>
public sealed class RhymeWolverineConfig : DataAsset
{
    /// <summary>Its length is also the wait before the Wolverine asks for the rhyme.</summary>
    public required AudioClip CorrectMatchAudio { get; set; }

    public required AudioClip WrongItemAudio { get; set; }
    public required AudioClip LaughAudio { get; set; }
    public required AudioClip LaughAltAudio { get; set; }
    public required AudioClip TutorialStep1Audio { get; set; }
    public required AudioClip TutorialStep2Audio { get; set; }

    /// <summary>The request for a rhyme.</summary>
    public required AudioClip TutorialStep3Audio { get; set; }

    public required AudioClip ClickOnItemAudio { get; set; }

    /// <summary>The request for each word that it can want.</summary>
    public List<WordToAudioClipData> Requests { get; set; } = [];

    public AudioClip? GetAudioClipForWord(string word) => Requests.Find(request => request.Word == word)?.AudioClip;

    public sealed record WordToAudioClipData(string Word, AudioClip AudioClip);
}
