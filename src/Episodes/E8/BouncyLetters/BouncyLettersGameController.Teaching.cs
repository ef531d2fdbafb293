using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.BouncyLetters;

/// <summary>The tutorial's and the help's hooks: the pen's demonstrations, which hint is due, and the wolverines' colliders.</summary>
public sealed partial class BouncyLettersGameController
{
    private bool _shouldTriggerDragHelp = true;

    public required StylusDragHelp StylusDragHelp { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public required Collider SmallWolverineCollider { get; set; }

    public required Collider BigWolverineCollider { get; set; }

    /// <summary>The tutorial's step in which the wolverines say their wishes.</summary>
    public TutorialStepData? AnnounceStep { get; set; }

    /// <summary>Aims the pen from a box that a hungry wolverine wants to that wolverine, either one when both are hungry.</summary>
    public void SetPositionOfWantedLettersForStylusAnimation(bool forTutorial)
    {
        if (!forTutorial)
            return;
        var small = Rng.Value * 100 < 50;
        if (small ? SmallWolverine.HasBeenFed : !BigWolverine.HasBeenFed)
            (StylusDragHelp.From, StylusDragHelp.To) = (UppercaseLetterPos?.Transform, BigWolverine.Transform);
        else
            (StylusDragHelp.From, StylusDragHelp.To) = (LowercaseLetterPos?.Transform, SmallWolverine.Transform);
    }

    public void DetermineClickHelp(ShouldTriggerHelpDto dto)
    {
        dto.ShouldTrigger = !_shouldTriggerDragHelp;
        _shouldTriggerDragHelp = true;
    }

    public void DetermineDragHelp(ShouldTriggerHelpDto dto)
    {
        dto.ShouldTrigger = _shouldTriggerDragHelp;
        _shouldTriggerDragHelp = false;
    }

    /// <summary>The pen carries a wanted box to its wolverine.</summary>
    public void PlayTutorialStylusHelp()
    {
        if (BigWolverine.HasBeenFed && SmallWolverine.HasBeenFed)
            return;
        SetPositionOfWantedLettersForStylusAnimation(forTutorial: true);
        StylusDragHelp.PerformDragAnimation();
    }

    /// <summary>The pen taps a hungry wolverine, which says its wish again.</summary>
    public void ShowTapOnWolverine()
    {
        var hungry = BigWolverine.HasBeenFed ? SmallWolverine : BigWolverine;
        StylusClickHelp.PerformCustomClickAnimation(hungry.Transform.Position);
    }

    /// <summary>In the tutorial the wolverines say their wishes with their colliders off; the step completes
    /// after them, cut or not.</summary>
    public void AnnounceWishesForTutorial()
    {
        if (AnnounceStep is null)
            return;
        ResetCancellationToken();
        _voice.Teach(AnnounceStep, async token =>
        {
            using (SwitchedOff.While(BigWolverineCollider, SmallWolverineCollider))
                await AudioController.PlaySeparateAnnouncements(token, enableSpeechBubble: true,
                    [BigWolverine.SceneObject, SmallWolverine.SceneObject]);
        }).Forget();
    }

    public void EnableDisableWolverineColliders(bool enable)
    {
        BigWolverineCollider.Enabled = enable;
        SmallWolverineCollider.Enabled = enable;
    }

    public void EnableDisableInput(bool input) => _inputService.InputEnabled = input;

    public void PlaySkipTutorialVoiceline() => AudioController.PlaySkipTutorialVoicelineAsync(_voice.Current).Forget();
}
