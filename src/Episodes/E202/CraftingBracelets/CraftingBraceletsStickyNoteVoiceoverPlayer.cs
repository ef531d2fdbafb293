using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E202.CraftingBracelets;

/// <summary>
/// Reads out the sticky note: the friend's name, a few words, the wanted pendants joined by "and", and the end of the sentence. The
/// sentence is rebuilt whenever the friend, the pendants or the list of wanted pendants change, also while it is being read: the reading
/// goes on with the sentence as it was when it began. A reading that another line cuts off stops there: the rest of the wish, said
/// at once, cut off the colour task that began over it.
/// </summary>
public sealed class CraftingBraceletsStickyNoteVoiceoverPlayer : Behaviour
{
    private readonly List<AudioClip> _sentence = [];
    private bool _sentenceIsCurrentlyPlaying;
    private int _reading;

    public required AudioPlayer AudioPlayer { get; set; }

    /// <summary>Its changes rebuild the sentence.</summary>
    public required IntListContainer CurrentPedantContainer { get; set; }

    public CraftingBraceletCharacter? CurrentCharacter { get; set; }

    /// <summary>The words between the name and the pendants, one of them chosen each time.</summary>
    public required List<AudioClip> TransitionClips { get; set; }

    public required AudioClip AndAudioClip { get; set; }

    public List<CraftingBraceletPendant> CurrentPendants { get; set; } = [];

    public required AudioClip SentenceEnd { get; set; }

    public IReadOnlyList<AudioClip> Sentence => _sentence;

    public bool IsPlaying => _sentenceIsCurrentlyPlaying;

    /// <summary>Each reading's end, whole or cut off: what the game says next waits for it.</summary>
    public EngineEvent OnRead { get; } = new();

    protected override void OnStart() => CurrentPedantContainer.OnValueChanged += GenerateCurrentSentence;

    protected override void OnDestroy() => CurrentPedantContainer.OnValueChanged -= GenerateCurrentSentence;

    public void SetCurrentCharacter(CraftingBraceletCharacter character)
    {
        CurrentCharacter = character;
        GenerateCurrentSentence();
    }

    public void SetCurrentPendants(List<CraftingBraceletPendant> pendants)
    {
        CurrentPendants = [.. pendants];
        GenerateCurrentSentence();
    }

    public void GenerateCurrentSentence()
    {
        _sentence.Clear();
        if (CurrentCharacter is { } character)
            _sentence.Add(character.NameClip);
        if (TransitionClips.Count > 0)
            _sentence.Add(Rng.Pick(TransitionClips));
        foreach (var pendant in CurrentPendants)
        {
            _sentence.Add(pendant.AudioClip);
            _sentence.Add(AndAudioClip);
        }

        if (CurrentPendants.Count > 0)
            _sentence.RemoveAt(_sentence.Count - 1);
        _sentence.Add(SentenceEnd);
    }

    public void PlaySentence()
    {
        if (_sentenceIsCurrentlyPlaying)
            return;

        PlayAsync([.. _sentence], ++_reading, Lifetime).Forget();
    }

    public void StopCurrentSentence()
    {
        _sentenceIsCurrentlyPlaying = false;
        _reading++;
        AudioPlayer.StopAudio();
    }

    // A copy is read, so that a rebuild meanwhile cannot break the reading, and the flag is cleared however the reading ends; a reading
    // that was stopped ends at its next clip and leaves a newer reading alone, and one cut off ends with the clip that was cut.
    private async Task PlayAsync(List<AudioClip> sentence, int reading, CancellationToken token)
    {
        _sentenceIsCurrentlyPlaying = true;
        try
        {
            foreach (var clip in sentence)
            {
                if (reading != _reading || !await AudioPlayer.PlayClipToEnd(clip, token))
                    return;
            }
        }
        finally
        {
            if (reading == _reading)
            {
                _sentenceIsCurrentlyPlaying = false;
                if (!token.IsCancellationRequested)
                    OnRead.Invoke();
            }
        }
    }
}
