using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.Gameplay.MathGame.Statements;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>
/// What a basket game says: numbers, baskets ("drei Äpfel", "an apple"), relations, praise with the true sentence read aloud, comfort
/// after a false one, a new round and the win. Each game's own feedback decides when.
/// </summary>
public sealed class BasketGameFeedback : BaseBehaviour
{
    private CancellationTokenSource? _announcementCTS;

    [Inject] private InputService _input = null!;

    public required AudioPlayer AudioPlayer { get; set; }

    /// <summary>Says numbers and baskets; its cooldown keeps quick taps from piling up.</summary>
    public required AudioPlayer AudioPlayerCooldown { get; set; }

    /// <summary>Entry n says n.</summary>
    public IReadOnlyList<AudioClip> NumberVoicelines { get; set; } = Numbers.Words;

    public required AudioPlayer PositiveFeedbackVoiceline { get; set; }

    public required AudioPlayer NegativeFeedbackVoiceline { get; set; }

    public required AudioPlayerDifficultyCollection NextRoundVoicelines { get; set; }

    public required AudioPlayerDifficultyCollection WinVoicelines { get; set; }

    public Task PlayNumberVoiceline(int number, CancellationToken cancellationToken) =>
        AudioPlayerCooldown.PlayAudioClipAsync(NumberVoicelines[number], cancellationToken);

    /// <summary>Cuts the basket said before short. One thing is said with its article; none or several with the
    /// number and the plural.</summary>
    public async Task PlayValueDraggableVoiceline(BasketValueDraggable valueDraggable, CancellationToken cancellationToken)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _announcementCTS, Lifetime);
        if (valueDraggable.ItemType is not { } item)
            return;
        if (valueDraggable.Value == 1)
        {
            if (item.SingularArticle is { } article)
                await AudioPlayerCooldown.PlayAudioClipAsync(article, token);
            await AudioPlayerCooldown.PlayAudioClipAsync(item.SingularClip, token);
            return;
        }

        await AudioPlayerCooldown.PlayAudioClipAsync(NumberVoicelines[valueDraggable.Value], token);
        await AudioPlayerCooldown.PlayAudioClipAsync(item.PluralClip, token);
    }

    public Task PlayStatementVoiceline(ComparisonStatement statement, CancellationToken cancellationToken) =>
        AudioPlayer.PlayAudioClipAsync(statement.Announcement, cancellationToken);

    public Task PlayNegativeFeedback(BasketDraggable draggable, BasketDraggableTarget target, CancellationToken cancellationToken)
    {
        target.NegativeParticle?.Play();
        return NegativeFeedbackVoiceline.PlayRandomAudioAsync(cancellationToken);
    }

    public void PlayPositiveFeedback(IEnumerable<BasketDraggableTarget> targets)
    {
        foreach (var target in targets)
            target.PositiveParticle?.Play();
    }

    /// <summary>Praise, then the true sentence: "Drei ist kleiner als fünf."</summary>
    public async Task PlayRoundWon(int leftNumber, ComparisonStatement statement, int rightNumber, CancellationToken cancellationToken)
    {
        await PositiveFeedbackVoiceline.PlayRandomAudioAsync(cancellationToken);
        await PlayNumberVoiceline(leftNumber, cancellationToken);
        await PlayStatementVoiceline(statement, cancellationToken);
        await PlayNumberVoiceline(rightNumber, cancellationToken);
    }

    public Task PlayRoundWon(
        BasketValueDraggable leftDraggable, ComparisonStatement statement, BasketValueDraggable rightDraggable,
            CancellationToken cancellationToken) =>
        PlayRoundWon(leftDraggable.Value, statement, rightDraggable.Value, cancellationToken);

    /// <summary>Announces the next round, whose things are the child's once it has been announced: one put in at once
    /// was counted over it.</summary>
    public async Task PlayNextRound(CancellationToken cancellationToken)
    {
        _input.InputEnabled = false;
        await NextRoundVoicelines.Current.PlayRandomAudioAsync(cancellationToken);
        _input.EnableInput();
    }

    public Task PlayWinVoicelines(CancellationToken cancellationToken) => WinVoicelines.Current.PlayInSequenceAsync(cancellationToken);

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _announcementCTS);
}
