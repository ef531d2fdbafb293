using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;

namespace Korvani.Episodes.E12.HideAndHustle;

/// <summary>
/// The helps of hide and seek: while they dash about, the pen rides along with the wanted visitor; once all are hidden, the pen taps
/// its hiding place, and keeps doing so while the child waits.
/// </summary>
public sealed class HideAndHustleTutorialAndHelp : Behaviour
{
    public required StylusClickHelp ClickOnHidingSpotHelp { get; set; }

    public required InactivityActionTimer ClickOnHidingSpotInactivityActionTimer { get; set; }

    /// <summary>The pen that rides along with a visitor.</summary>
    public required Transform StylusObject { get; set; }

    public float FollowAnimationMaxDuration { get; set; } = 4;

    public HideAndHustleGameController Game { get; set; } = null!;

    protected override void OnStart() => StylusObject.SceneObject.SetActive(false);

    public void SetupClickHelpOnCorrectHidingSpot(Transform hidingSpot)
    {
        ClickOnHidingSpotHelp.ClickTransform = hidingSpot;
        ClickOnHidingSpotInactivityActionTimer.StartOrResetTimerLooped();
    }

    public void SetupAndShowHidingSpotHelpRightAway()
    {
        if (Game.WantedVisitor is not { } wanted)
            return;
        ClickOnHidingSpotHelp.PerformClickAnimationOn(wanted.Transform);
    }

    public void ShowPenFollowCorrectVisitorHelp()
    {
        if (Game.WantedVisitor is not { } wanted)
            return;
        StylusObject.SetParent(wanted.FollowTarget, keepWorldPlacement: false);
        StylusObject.LocalPosition = Vector3.Zero;
        StylusObject.SceneObject.SetActive(true);
        AsyncTaskHelper.WaitAndDoAction(FollowAnimationMaxDuration, DeactivateFollowStylus, Lifetime).Forget();
    }

    public void DeactivateFollowStylus() => StylusObject.SceneObject.SetActive(false);

    public void HustleHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = Game.CurrentGameState == HideAndHustleGameState.Hustle;

    public void HidingHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = Game.CurrentGameState == HideAndHustleGameState.Hidden;

    /// <summary>Once the search is over the looped demonstration stops.</summary>
    public void StopClickHelp() => ClickOnHidingSpotInactivityActionTimer.StopTimer();
}
