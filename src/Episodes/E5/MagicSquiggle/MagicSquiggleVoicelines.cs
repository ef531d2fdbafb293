using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.MagicSquiggle;

/// <summary>What Ava says in the squiggle game: praise after some strokes, a reminder, the ends of rounds and of the game.</summary>
public sealed class MagicSquiggleVoicelines : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private bool _hasPlayedAfterNumSquigglesVoiceline;
    private bool _hasPlayedInactivityHelp;
    private CancellationTokenSource? _finished;

    public required MagicSquiggleController Controller { get; set; }
    public required MagicSquiggleHistory History { get; set; }
    public MinigameTutorial? Tutorial { get; set; }
    public AudioPlayer? NonInteractiveFinishButtonVoiceline { get; set; }
    public int NumSquiggles { get; set; } = 5;
    public AudioPlayer? AfterNumSquigglesVoiceline { get; set; }

    /// <summary>How long after the tutorial the child, still drawing, hears <see cref="AfterDelayVoiceline"/>.</summary>
    public float DelayAfterTutorial { get; set; } = 60;

    public AudioPlayer? AfterDelayVoiceline { get; set; }
    public AudioPlayer[] RoundFinishedVoicelines { get; set; } = [];

    /// <summary>Said after the round's lines once its picture is kept, and only then.</summary>
    public AudioPlayer? PictureKeptVoiceline { get; set; }
    public AudioPlayer? NextRoundVoiceline { get; set; }
    public AudioPlayer? GameFinishedVoiceline { get; set; }
    public float SecondsUntilInactivityHelp { get; set; } = 10;
    public AudioPlayer? InactivityHelp { get; set; }

    /// <summary>The tick was tapped while it is off.</summary>
    public void FinishButtonPressedWhileOff()
    {
        if (Controller.IsInRound.Value)
            NonInteractiveFinishButtonVoiceline?.PlayRandomAudio();
    }

    protected override void OnStart()
    {
        _finished = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        Controller.OnGameFinished.AddSynchronousSubscriber(_finished.Cancel).AddTo(Lifetime);
        SayAfterTheTutorial(_finished.Token).Forget();
        Controller.OnGameFinished.AddSubscriber(token => Play(GameFinishedVoiceline, token)).AddTo(Lifetime);
        Controller.OnRoundFinished.AddSubscriber(async token =>
        {
            foreach (var line in RoundFinishedVoicelines)
                await Play(line, token);
            if (Controller.IsLastPictureKept())
                await Play(PictureKeptVoiceline, token);
        }).AddTo(Lifetime);
        var isFirst = true;
        Controller.IsInRound.Subscribe(isInRound =>
        {
            if (isInRound && !isFirst)
                NextRoundVoiceline?.PlayRandomAudio();
            isFirst = false;
        }, Lifetime);
        History.TotalNumEntries.Subscribe(strokes =>
        {
            if (strokes != NumSquiggles || _hasPlayedAfterNumSquigglesVoiceline)
                return;
            _hasPlayedAfterNumSquigglesVoiceline = true;
            AfterNumSquigglesVoiceline?.PlayRandomAudio();
        }, Lifetime);
        _inputService.InactivityDuration.Subscribe(idle =>
        {
            if (idle < SecondsUntilInactivityHelp || _hasPlayedInactivityHelp || Tutorial is { IsTutorialActive: true })
                return;
            _hasPlayedInactivityHelp = true;
            InactivityHelp?.PlayRandomAudio();
        }, Lifetime);
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _finished);

    /// <summary>Once, a while after the tutorial, and only to a child who has drawn on the sheet that is in play: the
    /// game's end calls it off.</summary>
    private async Task SayAfterTheTutorial(CancellationToken token)
    {
        if (Tutorial is not null)
            await Wait.Until(() => !Tutorial.IsTutorialActive, token);
        await Wait.Seconds(DelayAfterTutorial, token);
        if (Controller.IsInRound.Value && Controller.CanFinish.Value)
            await Play(AfterDelayVoiceline, token);
    }

    private static Task Play(AudioPlayer? line, CancellationToken token) => line is null ? Task.CompletedTask
        : line.PlayInSequenceAsync(token);
}
