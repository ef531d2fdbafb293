using Korvani.Common.Difficulty;
using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.SnackRush;

/// <summary>A line that opens one round of one difficulty in place of the usual ones.</summary>
public sealed record SnackRushRoundTransition(DifficultyLevel Difficulty, int Round, AudioClip? Voiceline)
{
    public string Name => $"Round {Round} on {Difficulty}";
}

/// <summary>
/// Cheers with the monster and the helper at a right portion and says the sum ("drei plus vier ist gleich sieben") before the monster
/// leaves; grumbles at a wrong one; opens each new round and plays the outro.
/// </summary>
public sealed class SnackRushFeedback : BaseBehaviour
{
    [Inject] private InputService _input = null!;

    public required SnackRushGame Game { get; set; }

    public required BasketGameEvents Events { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    /// <summary>Says a tapped basket: "drei Äpfel".</summary>
    public required BasketGameFeedback BasketGameFeedback { get; set; }

    public required AudioPlayer PositiveFeedback { get; set; }

    public required AudioPlayer NegativeFeedback { get; set; }

    public required AudioPlayer RoundTransition { get; set; }

    public float NegativeFeedbackDelay { get; set; } = 1;

    /// <summary>Entry n says n.</summary>
    public IReadOnlyList<AudioClip> Numbers { get; set; } = Stagecraft.Vocabulary.Numbers.Words;

    public required VoiceoverSentence AdditionSentence { get; set; }

    public required VoiceoverWord FirstSummand { get; set; }

    public required VoiceoverWord SecondSummand { get; set; }

    public required VoiceoverWord Sum { get; set; }

    public IReadOnlyList<SnackRushRoundTransition> AlternateRoundTransitions { get; set; } = [];

    public required DifficultyTimelineDirectorCollection Outros { get; set; }

    public required Animator HelperAnimator { get; set; }

    public ParticleEmitter? DespawnParticle { get; set; }

    protected override void OnStart()
    {
        Events.OnDraggableClicked.AddSubscriber((draggable, token) => draggable is BasketValueDraggable portion
            ? BasketGameFeedback.PlayValueDraggableVoiceline(portion, token) : Task.CompletedTask).AddTo(Lifetime);
        Events.OnMadeTrueStatement.AddSubscriber(PlayPositiveFeedback).AddTo(Lifetime);
        Events.OnMadeFalseStatement.AddSubscriber(PlayNegativeFeedback).AddTo(Lifetime);
        Events.OnNextRound.AddSubscriber(PlayRoundTransition).AddTo(Lifetime);
        var outro = Outros.Current;
        Events.OnGameWon.AddSubscriber(outro.PlayAsync).AddTo(Lifetime);
    }

    private async Task PlayPositiveFeedback(BasketDraggable draggable, BasketDraggableTarget target, CancellationToken token)
    {
        if (draggable is not BasketValueDraggable portion || Game.CurrentSetup is not { } setup)
            return;
        target.PositiveParticle?.Play();
        HelperAnimator.SetTrigger(PuppetMoves.PositiveReaction);
        setup.ChaosMonster.PlayPositiveReaction();
        await PositiveFeedback.PlayRandomAudioAsync(token);
        FirstSummand.SetClip(Numbers[setup.GivenNumber]);
        SecondSummand.SetClip(Numbers[portion.Value]);
        Sum.SetClip(Numbers[setup.Order]);
        await AdditionSentence.PlaySentenceAsync(token);
        DespawnParticle?.Play();
        await setup.ChaosMonster.DespawnAsync(token);
    }

    private async Task PlayNegativeFeedback(BasketDraggable draggable, BasketDraggableTarget target, CancellationToken token)
    {
        target.NegativeParticle?.Play();
        HelperAnimator.SetTrigger(PuppetMoves.NegativeReaction);
        Game.CurrentSetup?.ChaosMonster.PlayNegativeReaction();
        await Wait.Seconds(NegativeFeedbackDelay, token);
        await NegativeFeedback.PlayRandomAudioAsync(token);
    }

    /// <summary>The next monster's snack is the child's once the monster has been announced: a portion given at once
    /// was counted over it.</summary>
    private async Task PlayRoundTransition(CancellationToken token)
    {
        var special = AlternateRoundTransitions.FirstOrDefault(entry => entry.Round == Game.Round
            && entry.Difficulty == DifficultyComponent.Difficulty);
        _input.InputEnabled = false;
        await (special?.Voiceline is { } line ? RoundTransition.PlayAudioClipAsync(line, token)
            : RoundTransition.PlayRandomAudioAsync(token));
        _input.EnableInput();
    }
}
