using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E7.Manicure;

/// <summary>
/// What is said while the nails are clipped and coloured, and the help for each part of the game. A child clips a nail in a second or
/// two, so the quick lines, the praise for a nail and the hints for the next tap, are left out while another line sounds, and what
/// the child must hear, the first nail's and each hand's, is said in turn: each cut the one before off as the child went on.
/// </summary>
public sealed class ManicureVoicelines : Behaviour
{
    private VoiceTurns _turns = null!;
    private int _clipCountOnHand;
    private int _completedNailsOnHand;
    private int _handsFinished;
    private int _nailsColored;

    public required ManicureGameController ManicureGameController { get; set; }

    public AudioPlayer? ClipperNotSnapping { get; set; }
    public AudioPlayer? ClipperSnapped { get; set; }
    public AudioPlayer? AdditionalClipNeeded { get; set; }
    public AudioPlayer? OnTryDragButNotCompletedVO { get; set; }
    public AudioPlayer? OnFirstNailClipped { get; set; }
    public AudioPlayer? OnSecondNailClipped { get; set; }
    public AudioPlayer? OnNailClipped { get; set; }
    public AudioPlayer? OnLeftHandCompleted { get; set; }
    public AudioPlayer? OnRightHandCompleted { get; set; }
    public AudioPlayer? OnSecondNailColored { get; set; }
    public AudioPlayer? OnFourthNailColor { get; set; }
    public AudioPlayer? ClippingHelp { get; set; }
    public AudioPlayer? ColoringHelpUnfinished { get; set; }
    public AudioPlayer? ColoringHelpFinished { get; set; }
    public AudioPlayer? InactivityClipperMove { get; set; }
    public AudioPlayer? InactivityClipperClipNail { get; set; }

    /// <summary>Said a while after the first nail of the left hand, and of the right hand, is clipped.</summary>
    public AudioPlayer? AfterFirstClippedNailLeftHand { get; set; }

    public AudioPlayer? AfterFirstClippedNailRightHand { get; set; }

    public float DelayAfterFirstClipComplete { get; set; } = 4;

    public required DifficultyComponent DifficultyComponent { get; set; }

    public void HelpButton()
    {
        var game = ManicureGameController;
        (game.State switch
        {
            ManicureGameController.GameState.CuttingNailsLeft or ManicureGameController.GameState.CuttingNailsRight => ClippingHelp,
            ManicureGameController.GameState.ColoringNails => game.ReadyToFinishGame ? ColoringHelpFinished : ColoringHelpUnfinished,
            _ => null,
        })?.PlayRandomAudio();
    }

    public void InactivityVO()
    {
        var game = ManicureGameController;
        if (game.State is not (ManicureGameController.GameState.CuttingNailsLeft or ManicureGameController.GameState.CuttingNailsRight))
            return;

        var clipper = game.ManicureClipper;
        _turns.React(clipper.State != ManicureClipper.ClipperState.Draggable || clipper.CurrentManicureNail is not null
            ? InactivityClipperClipNail : InactivityClipperMove);
    }

    public void AfterFirstClippedNailInvokeLeftHand() => RemindOfHand(0, AfterFirstClippedNailLeftHand, Lifetime).Forget();

    public void AfterFirstClippedNailInvokeRightHand() => RemindOfHand(1, AfterFirstClippedNailRightHand, Lifetime).Forget();

    protected override void OnStart()
    {
        _turns = new VoiceTurns(Lifetime);
        var clipper = ManicureGameController.ManicureClipper;
        clipper.OnClipperNotSnapped.AddListener(() => ClipperNotSnapping?.PlayRandomAudio(), Lifetime);
        clipper.OnClipperSnapped.AddListener(() => _turns.React(ClipperSnapped), Lifetime);
        clipper.OnClip.AddListener(Clipped, Lifetime);
        clipper.OnNailCompleted.AddListener(NailCompleted, Lifetime);
        clipper.OnTryDragButNotCompleted.AddListener(() => OnTryDragButNotCompletedVO?.PlayRandomAudio(), Lifetime);
        ManicureGameController.OnClippingCompletedForHand.AddListener(HandCompleted, Lifetime);
        ManicureGameController.OnNewNailColored.AddListener(NailColored, Lifetime);
    }

    private void Clipped()
    {
        if (++_clipCountOnHand == 1 && DifficultyComponent.Difficulty != DifficultyLevel.Easy)
            _turns.React(AdditionalClipNeeded);
    }

    private void NailCompleted()
    {
        var before = _completedNailsOnHand++;
        if (OnLeftHandCompleted is { IsPlaying: true } || OnRightHandCompleted is { IsPlaying: true })
            return;

        if (_handsFinished == 0)
        {
            switch (before)
            {
                case 0:
                    _turns.Say(OnFirstNailClipped).Forget();
                    AsyncTaskHelper.WaitAndDoAction(DelayAfterFirstClipComplete, AfterFirstClippedNailInvokeLeftHand, Lifetime).Forget();
                    break;
                case 1:
                    _turns.React(OnSecondNailClipped);
                    break;
                default:
                    _turns.React(OnNailClipped);
                    break;
            }
        }
        else if (before == 0)
        {
            AsyncTaskHelper.WaitAndDoAction(DelayAfterFirstClipComplete, AfterFirstClippedNailInvokeRightHand, Lifetime).Forget();
        }
        else
        {
            _turns.React(OnNailClipped);
        }
    }

    /// <summary>
    /// "There are still long nails on the left hand", once the game is quiet and only while that hand is not done: a child who clipped
    /// it within the delay heard it over "The left hand is done. Now the right one!".
    /// </summary>
    private async Task RemindOfHand(int hand, AudioPlayer? reminder, CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        if (_handsFinished == hand)
            reminder?.PlayRandomAudio();
    }

    private void HandCompleted()
    {
        (_clipCountOnHand, _completedNailsOnHand) = (0, 0);
        _turns.Say(_handsFinished == 0 ? OnLeftHandCompleted : OnRightHandCompleted).Forget();
        _handsFinished++;
    }

    private void NailColored()
    {
        switch (++_nailsColored)
        {
            case 2:
                _turns.React(OnSecondNailColored);
                break;
            case 4:
                _turns.React(OnFourthNailColor);
                break;
        }
    }
}
