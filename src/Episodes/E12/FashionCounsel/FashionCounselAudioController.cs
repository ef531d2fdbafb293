using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E12.FashionCounsel;

/// <summary>
/// The boutique's voices: the namings of the wanted pieces, the reactions, the praise when a customer leaves and the outro. A reset
/// stops every line that runs under the old token; the outro runs under the scene's lifetime only, so that no reset can lose the win.
/// </summary>
public sealed class FashionCounselAudioController : Behaviour
{
    private readonly List<int> _indicesToExcludeFromPositiveFeedback = [];
    private CancellationTokenSource? _audioCts;

    public required AudioPlayer ItemAudioPlayer { get; set; }

    public required AudioPlayer PositiveReactionAudioPlayer { get; set; }

    public required AudioPlayer NegativeReactionAudioPlayer { get; set; }

    /// <summary>At least two clips: the praise never repeats in a play.</summary>
    public required AudioPlayer PositiveFeedbackAudioPlayer { get; set; }

    public required AudioPlayer OutroAudioPlayer { get; set; }

    /// <summary>The token of reactions and praise, combined into every naming; never cancelled before the first reset.</summary>
    public CancellationToken AudioCt { get; private set; }

    /// <summary>The latest naming.</summary>
    public AudioClip? ItemPositionAudioClip { get; private set; }

    public void ResetAudioCancellationToken()
    {
        AudioCt = AsyncTaskHelper.RefreshTokenSource(ref _audioCts, Lifetime);
        ItemAudioPlayer.StopAudio();
    }

    /// <summary>Index 0 names the piece after a right one, 1 at the first help, 2 at a further one; a negative index takes any.</summary>
    public async Task AnnounceIconPosition(IReadOnlyList<AudioClip> audioClips, int audioIndex, CancellationToken token)
    {
        if (audioClips.Count == 0)
            return;
        var index = audioIndex < 0 ? Rng.Range(0, audioClips.Count) : Math.Min(audioIndex, audioClips.Count - 1);
        ItemPositionAudioClip = audioClips[index];
        await ItemAudioPlayer.PlayAudioClipAsync(ItemPositionAudioClip, token);
    }

    public void SetItemAnnouncementTutorialStepDuration(HelpStepDurationDto dto) => dto.Duration = ItemPositionAudioClip?.Length ?? 0;

    public void SetDragHelpDuration(HelpStepDurationDto dto) => dto.Duration = ItemPositionAudioClip?.Length ?? 0;

    public Task PlayReactionAudio(bool isPositive, CancellationToken token) =>
        (isPositive ? PositiveReactionAudioPlayer : NegativeReactionAudioPlayer).PlayRandomAudioAsync(token);

    /// <summary>A praise clip not heard yet in this play; once all are used, any may come again.</summary>
    public async Task PlayPositiveFeedback(CancellationToken token)
    {
        var count = PositiveFeedbackAudioPlayer.AudioClips.Length;
        if (count == 0)
            return;
        if (_indicesToExcludeFromPositiveFeedback.Count >= count)
            _indicesToExcludeFromPositiveFeedback.Clear();
        var index = Enumerable.Range(0, count).GetRandom(_indicesToExcludeFromPositiveFeedback);
        _indicesToExcludeFromPositiveFeedback.Add(index);
        await PositiveFeedbackAudioPlayer.PlayAudioByIndexAsync(index, token);
    }

    /// <summary>The token argument is not used: a reset of the voice lines must not cut the outro, after which the game is won.</summary>
    public Task PlayOutro(CancellationToken token) => OutroAudioPlayer.PlayRandomAudioAsync(Lifetime);

    protected override void OnStart() => _audioCts ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime);

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _audioCts);
}
