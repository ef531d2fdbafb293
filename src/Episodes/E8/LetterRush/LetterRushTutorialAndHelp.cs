using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.LetterRush;

/// <summary>
/// Teaches the letter boats: the first sound is announced, then explained with the pen, and the first right letter ends the
/// tutorial. Help alternates between the pen carrying the wanted letter to the board and the pen tapping Blub, who says it again.
/// </summary>
public sealed class LetterRushTutorialAndHelp : BaseBehaviour
{
    private const float YValue = 3;

    private VoiceToken _voice = null!;
    private Task? _announcing;
    private bool _playDragHelp = true;
    private Vector3 _uiBoxPlace;
    private bool _boxLowered;

    public required LetterRushGameController GameController { get; set; }

    public required LetterRushAudios LetterRushAudios { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    public required MinigameHelp MinigameHelp { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public required Transform UiBox { get; set; }

    /// <summary>Blub, whom the pen taps.</summary>
    public required Transform Creature { get; set; }

    public float UiBoxAnimationDuration { get; set; } = 1;

    public required InactivityActionTimer TutorialInactivityActionTimer { get; set; }

    public required InactivityActionTimer GamePlayInactivityActionTimer { get; set; }

    /// <summary>The tutorial's steps that its lines or the first right letter complete.</summary>
    public TutorialStepData? AnnouncementStepData { get; set; }

    public TutorialStepData? ExplanationStepData { get; set; }

    public bool IsTutorialCompleted => MinigameTutorial.TutorialCompleted.Value;

    /// <summary>The first sound is named; the step completes after it, cut or not.</summary>
    public void PlayAnnouncementTutorial() => (_announcing = _voice.Teach(AnnouncementStepData!, LetterRushAudios.PlayWordAndAnnouncement))
        .Forget();

    /// <summary>
    /// The tutorial was skipped: the word and the first sound are named, unless the tutorial has begun to name them already. The first
    /// right letter cuts what is still to come of them, as it does in the tutorial: the next round's request follows at once.
    /// </summary>
    public void AnnounceTheFirstRound()
    {
        if (_announcing is { IsCompleted: false })
            return;
        _announcing = _voice.Hear(LetterRushAudios.PlayWordAndAnnouncement);
        _announcing.Forget();
    }

    public void PlayExplanationTutorial() => PlayExplanationAsync().Forget();

    /// <summary>A right letter ends the tutorial, and what it is still saying: the letter answers it, and Blub praises it.</summary>
    public void EndTheTutorial()
    {
        TutorialInactivityActionTimer.StopTimer();
        MinigameTutorial.CompleteTutorialStep(ExplanationStepData);
        _voice.Renew();
        LetterRushAudios.StopTutorialLines();
    }

    public void PlayDraggingHelp()
    {
        LetterRushAudios.CutRequests();
        GameController.PlayDraggingHelp();
    }

    public void PlayHelpButtonTapAnimation() => MinigameHelp.ClickOnHelpButton(StylusClickHelp);

    /// <summary>The board rises into its place as the play begins.</summary>
    public void MoveUIBoxUp() => UiBox.TweenPosition(_uiBoxPlace, UiBoxAnimationDuration).KillWith(this);

    public void PlayTapOnCreatureAnimation()
    {
        LetterRushAudios.CutRequests();
        StylusClickHelp.PerformCustomClickAnimation(Creature);
    }

    public void DeterminePlayDragHelp(ShouldTriggerHelpDto dto)
    {
        dto.ShouldTrigger = _playDragHelp;
        if (dto.ShouldTrigger)
            InvertAtEndOfFrame().Forget();
    }

    public void DeterminePlayClickHelp(ShouldTriggerHelpDto dto)
    {
        dto.ShouldTrigger = !_playDragHelp;
        if (dto.ShouldTrigger)
            InvertAtEndOfFrame().Forget();
    }

    protected override void OnCreate() => _voice = new VoiceToken(Lifetime);

    protected override void OnEnable()
    {
        if (!_boxLowered)
        {
            _uiBoxPlace = UiBox.Position;
            UiBox.Position = _uiBoxPlace - new Vector3(0, YValue, 0);
            _boxLowered = true;
        }

        base.OnEnable();
        MinigameHelp.OnHelpWasRequested.AddListener(OnHelpRequested, Lifetime);
    }

    private async Task PlayExplanationAsync()
    {
        GameController.PlayDraggingHelp();
        await _voice.Hear(LetterRushAudios.PlayExplanationTutorial);
        TutorialInactivityActionTimer.StartOrResetTimerOnce();
    }

    private async Task InvertAtEndOfFrame()
    {
        await Wait.EndOfFrame(Lifetime);
        _playDragHelp = !_playDragHelp;
    }

    private void OnHelpRequested()
    {
        if (IsTutorialCompleted)
            GamePlayInactivityActionTimer.StartOrResetTimerOnce();
    }
}
