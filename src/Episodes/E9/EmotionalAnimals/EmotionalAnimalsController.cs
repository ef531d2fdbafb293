using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.StickerProgressBar;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.SlotMachine;

namespace Korvani.Episodes.E9.EmotionalAnimals;

/// <summary>
/// An animal shows a feeling, and the child turns the reels until they show a face with the same feeling. The first animal is always
/// angry; the others are drawn without repeats, one round for each point of the difficulty's maximum score.
/// </summary>
public sealed class EmotionalAnimalsController : BaseBehaviour
{
    private readonly List<FeelingType> _selectedFeelingTypes = [];
    private readonly List<FeelingType> _usedFeelingTypes = [];
    private bool _hasRoundStarted;

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    public required EmotionalAnimalsFeelingData[] FeelingData { get; set; }
    public required FeelingType AngryFeelingType { get; set; }
    public required StickerProgressBarController StickerProgressBarController { get; set; }
    public required SlotMachineController SlotMachineController { get; set; }
    public required ReelController[] ReelControllers { get; set; }
    public required EmotionalAnimalsHelper[] Helpers { get; set; }
    public required EmotionalAnimalsThoughtBubble[] ThoughtBubbles { get; set; }
    public required SceneObject ThoughtBubbleSceneObject { get; set; }
    public ParticleEmitter? HelperSwitchVfx { get; set; }
    public required AudioPlayer OutroAudioPlayer { get; set; }
    public required MinigameTutorial Tutorial { get; set; }

    /// <summary>Set by the scene once the companion, which needs the game, exists.</summary>
    public EmotionalAnimalsTutorialAndHelp TutorialAndHelp
    {
        get => field
        ?? throw new InvalidOperationException("The game has no tutorial companion."); set;
    }

    public EngineEvent OnCorrectMatch { get; } = new();

    /// <summary>The reels lined up the face of another feeling than the animal's.</summary>
    public EngineEvent OnWrongMatch { get; } = new();

    public EngineEvent OnRoundStarted { get; } = new();

    public EmotionalAnimalsFeelingData CurrentFeelingData { get; private set; } = null!;

    /// <summary>The feelings of this play, in the order they were drawn; the first is the angry one.</summary>
    public IReadOnlyList<FeelingType> SelectedFeelingTypes => _selectedFeelingTypes;

    public IReadOnlyList<FeelingType> UsedFeelingTypes => _usedFeelingTypes;

    /// <summary>Whether the reels are dealt for the current feeling and the child may turn them.</summary>
    public bool IsChildsTurn { get; private set; }

    /// <summary>Shuffles and starts a round: the first round is started this way, by the lever or the tutorial's end.</summary>
    public void PrepareRound()
    {
        _hasRoundStarted = true;
        RoundStartAsync(Lifetime).Forget();
    }

    /// <summary>The lever and the shuffle only.</summary>
    public void Shuffle() => ShuffleAsync(pullLever: true, Lifetime).Forget();

    /// <summary>Starts the first round unless it has started, and gives the reels to the child: the end of the
    /// tutorial, however it ends.</summary>
    public void Begin()
    {
        if (!_hasRoundStarted)
            PrepareRound();
        EnableReels();
    }

    public void EnableReels()
    {
        foreach (var reel in ReelControllers)
            reel.IsReelDragInputAllowed = true;
    }

    /// <summary>The variation of the machine that shows a feeling: the first whose name holds the feeling's title.</summary>
    public SymbolVariation VariationOf(FeelingType feeling) =>
        SlotMachineController.SelectedSymbolVariations.FirstOrDefault(variation =>
            variation.Name.Contains(feeling.Title, StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"The slot machine has no picture of the feeling {feeling.Title}.");

    protected override void OnStart()
    {
        SelectFeelings();
        SlotMachineController.InitSlotMachine();
        SetCurrentSymbolName(AngryFeelingType);
        StickerProgressBarController.InitStickerProgressBar([.. _selectedFeelingTypes.Select(feeling => VariationOf(feeling).Name)]);

        SlotMachineController.OnMatched.Subscribe(OnItemsCorrectlyMatched, Lifetime);
        SlotMachineController.OnMismatched.SubscribeBlind(OnItemsIncorrectlyMatched, Lifetime);
        SlotMachineController.IsLeverPulled.IfTrue().SubscribeBlind(OnLeverPulledByChild, Lifetime);
        foreach (var reel in ReelControllers)
            reel.OnReelStartMove.SubscribeBlind(OnReelStartsToMove, Lifetime);
    }

    private void SelectFeelings()
    {
        _selectedFeelingTypes.Add(AngryFeelingType);
        var others = FeelingData.Select(data => data.FeelingType).Distinct().Where(feeling => feeling != AngryFeelingType).ToList();
        if (others.Count + 1 < _scoreModel.MaxScore)
            throw new InvalidOperationException($"{_scoreModel.MaxScore} rounds need as many feelings, not {others.Count + 1}.");

        while (_selectedFeelingTypes.Count < _scoreModel.MaxScore)
        {
            var drawn = Rng.Pick(others);
            others.Remove(drawn);
            _selectedFeelingTypes.Add(drawn);
        }
    }

    private void SetCurrentSymbolName(FeelingType? fixedFeelingType)
    {
        var open = _selectedFeelingTypes.Except(_usedFeelingTypes).ToList();
        var next = fixedFeelingType ?? Rng.Pick(open);
        SlotMachineController.CurrentSymbolName = VariationOf(next).Name;
        _usedFeelingTypes.Add(next);

        ThoughtBubbleSceneObject.SetActive(false);
        HelperSwitchVfx?.Play();
        foreach (var helper in Helpers)
            helper.SceneObject.SetActive(helper.FeelingType == next);
        foreach (var bubble in ThoughtBubbles)
            bubble.SceneObject.SetActive(bubble.FeelingType == next);
        ThoughtBubbleSceneObject.SetActive(true);
        ThoughtBubbleSceneObject.Transform.TweenScale(1, 0.45f).From(new Vector3(0.2f)).WithEase(Easing.OutBack);

        CurrentFeelingData = FeelingData.First(data => data.FeelingType == next);
    }

    private void OnLeverPulledByChild()
    {
        if (_hasRoundStarted)
            ShuffleAsync(pullLever: false, Lifetime).Forget();
        else
        {
            _hasRoundStarted = true;
            RoundStartAsync(Lifetime, leverPulled: true).Forget();
        }
    }

    private async Task RoundStartAsync(CancellationToken token, bool leverPulled = false)
    {
        IsChildsTurn = false;
        await ShuffleAsync(pullLever: !leverPulled, token);

        // The reels stop when the scene goes, and a shuffle then ends without a fault: the input is the next scene's by then.
        token.ThrowIfCancellationRequested();
        _inputService.DisableInput(shouldForceMouseUp: true);
        await CurrentFeelingData.RoundStartAudioPlayer.PlayRandomAudioAsync(token);
        token.ThrowIfCancellationRequested();
        if (!Tutorial.IsTutorialActive)
            _inputService.EnableInput();
        IsChildsTurn = true;
        OnRoundStarted.Invoke();
    }

    private async Task ShuffleAsync(bool pullLever, CancellationToken token)
    {
        if (pullLever)
            await SlotMachineController.LeverController.AnimateLeverFullPull(token);
        await SlotMachineController.Shuffle(token);
        token.ThrowIfCancellationRequested();
        if (TutorialAndHelp.IsInShuffleStep)
            TutorialAndHelp.CompleteShuffleStep();
    }

    private void OnItemsCorrectlyMatched(string symbolVariantName)
    {
        IsChildsTurn = false;
        StickerProgressBarController.SetCollected(symbolVariantName);
        SlotMachineController.PlaySparklesParticles(Lifetime).Forget();
        _inputService.DisableInput(shouldForceMouseUp: true);
        MatchSequenceAsync(Lifetime).Forget();
        OnCorrectMatch.Invoke();
    }

    private async Task MatchSequenceAsync(CancellationToken token)
    {
        if (_scoreModel.IsLastRound)
        {
            await OutroAudioPlayer.PlayRandomAudioAsync(token);
            _scoreModel.IncreaseScore();
            return;
        }

        await CurrentFeelingData.SuccessAudioPlayer.PlayRandomAudioAsync(token);
        SetCurrentSymbolName(null);
        await RoundStartAsync(token);
        _scoreModel.IncreaseScore();
    }

    private void OnItemsIncorrectlyMatched()
    {
        CurrentFeelingData.HelpAudioPlayer.PlayRandomAudio();
        OnWrongMatch.Invoke();
    }

    private void OnReelStartsToMove()
    {
        if (TutorialAndHelp.IsInMoveReelStep)
            TutorialAndHelp.CompleteMoveReelStep();
    }
}
