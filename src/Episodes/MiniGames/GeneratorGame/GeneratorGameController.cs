using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.SlotMachine;

namespace Korvani.Episodes.MiniGames.GeneratorGame;

/// <summary>
/// A game on the slot machine of the English words: each word that the child lines up is praised and named with its article, and
/// scores a point; then the machine deals again. Games change what a match does by overriding the three virtual steps.
/// </summary>
public class GeneratorGameController : BaseBehaviour
{
    public const string ChaosMonster = nameof(ChaosMonster);

    private static readonly char[] Vowels = ['a', 'e', 'i', 'o', 'u'];

    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameSfxService _miniGameSfxService = null!;
    [Inject] private AudioFeedbackService _audioFeedbackService = null!;

    public required SlotMachineController SlotMachineController { get; set; }
    public AudioClip? WinAudioClip { get; set; }

    /// <summary>Praise, one picked for each match.</summary>
    public AudioClip[] MatchAudioClips { get; set; } = [];

    /// <summary>The article before a consonant, then the one before a vowel.</summary>
    public AudioClip[] IndirectAudioClips { get; set; } = [];

    /// <summary>The effect of a match.</summary>
    public AudioClip? MatchAudioClip { get; set; }

    /// <summary>The chaos monster is the child's opponent: it droops at every match.</summary>
    public Animator? ChaosMonsterAnimator { get; set; }

    /// <summary>Raised when a match has been celebrated, before the next deal.</summary>
    public EngineEvent OnMatchCelebrated { get; } = new();

    protected VoiceoverAudioService VoiceoverAudioService => _voiceoverAudioService;

    protected ScoreModel ScoreModel => _scoreModel;

    public virtual void InitGeneratorGame()
    {
        SlotMachineController.InitSlotMachine();
        SlotMachineController.OnMatched.Subscribe(name => OnItemsMatched(name, Lifetime).Forget(), Lifetime);
    }

    public virtual async Task OnItemsMatched(string symbolVariantName, CancellationToken token)
    {
        PlayMatchAudio();
        SlotMachineController.SetSymbolText(symbolVariantName);
        await PlayMatchAudio(symbolVariantName, token);
        token.ThrowIfCancellationRequested();
        SlotMachineController.SetSymbolText("");
        await IncreaseScore(token);
    }

    /// <summary>
    /// Praise, the article that the word needs, and the word, once what is being said has been said: the reels may be turned while the
    /// tutorial says how, and the thing put together is named after it.
    /// </summary>
    public virtual async Task PlayMatchAudio(string symbolName, CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        await _voiceoverAudioService.PlayVoiceLine(SelectFeedbackAudioClip(out _), token);
        await _voiceoverAudioService.PlayVoiceLine(SelectIndirectArticleAudioClip(symbolName), token);
        await SlotMachineController.PlaySymbolAudio(symbolName, isMatch: true, token);
    }

    public void PlayMatchAudio() => _miniGameSfxService.PlayOneShot(MatchAudioClip);

    public void PlayChaosMonsterNegativeFeedback()
    {
        ChaosMonsterAnimator?.SetTrigger(AnimatorHelper.NegativeReaction);
        _audioFeedbackService.PlayGenericCreatureFeedback(ChaosMonster, FeedbackType.Negative);
    }

    public AudioClip? SelectFeedbackAudioClip(out int index)
    {
        index = MatchAudioClips.Length > 0 ? Rng.Range(0, MatchAudioClips.Length) : -1;
        return index < 0 ? null : MatchAudioClips[index];
    }

    /// <summary>"a" or "an", by the first letter of the word that is said.</summary>
    public AudioClip? SelectIndirectArticleAudioClip(string name)
    {
        var word = SlotMachineController.UseSymbolVariationAudioClip ? name : SlotMachineController.OwnerOf(name).Name;
        var index = word.Length > 0 && Vowels.Contains(word[0]) ? 1 : 0;
        return index < IndirectAudioClips.Length ? IndirectAudioClips[index] : null;
    }

    public Task PlaySymbolParentAudio(string name, CancellationToken token) => SlotMachineController.PlaySymbolParentAudio(name, token);

    public AudioClip[] GetVariationAudios(string name) => SlotMachineController.GetVariationAudios(name);

    public Task PlayPositiveFeedback(CancellationToken token) => _audioFeedbackService.PlayPositiveFeedbackAsync(token);

    /// <summary>The last round first says the win; any other deals the next one.</summary>
    public async Task IncreaseScore(CancellationToken token)
    {
        if (_scoreModel.IsLastRound)
            await _voiceoverAudioService.PlayVoiceLine(WinAudioClip, token);
        OnMatchCelebrated.Invoke();
        _scoreModel.IncreaseScore();
        if (!_scoreModel.HasWon)
            SlotMachineController.Shuffle(Lifetime).Forget();
    }

    protected override void OnStart() => InitGeneratorGame();
}
