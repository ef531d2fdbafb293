using Korvani.Common.Gameplay;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E10.PhotoSafariNumbers;

/// <summary>
/// The safari's help: an arrow from the lens towards the nearest number still hidden, which goes away once the lens is there, and the pen
/// showing a press that is held. The three hints of the help take turns, each time the arrow is shown.
/// </summary>
public sealed class PhotoSafariNumbersHelp : Behaviour
{
    public const int HintCount = 3;

    /// <summary>World units between the lens and the arrow's target at which the arrow goes.</summary>
    public float MinArrowDist { get; set; } = 2;

    public float TapAndHoldDuration { get; set; } = 1;

    public required PhotoSafariNumbersGameController Controller { get; set; }

    public required ArrowPointer ArrowPointer { get; set; }

    public required PhotoSafariNumbersLens Lens { get; set; }

    /// <summary>Its children are the places where the pen shows the press.</summary>
    public required Transform TapSpotsParent { get; set; }

    public required StylusClickHelp TapAndHoldHelp { get; set; }

    public required MinigameHelp Help { get; set; }

    public HelpStepData? TapAndHoldHelpStep { get; set; }

    /// <summary>The figure that the arrow points at, while it is shown.</summary>
    public Transform? ArrowTarget { get; private set; }

    public int NextHelpIndex { get; private set; }

    public void ShowHelpArrow()
    {
        var target = Controller.GetClosestUnfoundNumber(Lens.Transform.Position);
        if (target is null)
            return;

        ArrowPointer.PointArrowAtPosition(target.Position);
        ArrowTarget = target;
        NextHelpIndex = (NextHelpIndex + 1) % HintCount;
    }

    public void HideHelpArrow()
    {
        ArrowPointer.StopShowingArrow();
        ArrowTarget = null;
    }

    public void ShowTapAndHoldHelp()
    {
        if (TapSpotsParent.ChildCount == 0 || TapAndHoldHelp.InCooldown)
            return;

        var spot = TapSpotsParent.Children.GetRandom().Position with { Z = 0 };
        TapAndHoldHelp.PerformCustomClickAndHoldAnimation(spot, TapAndHoldDuration);
    }

    public void PlayTapAndHoldHelp()
    {
        if (TapAndHoldHelpStep is not null)
            Help.PlayHelp(TapAndHoldHelpStep);
    }

    public void CancelTapAndHold() => TapAndHoldHelp.StopHelpAnimation();

    public void ShouldTriggerHelp(ShouldTriggerHelpDto answer) => answer.ShouldTrigger = NextHelpIndex == 0;

    public void ShouldTriggerHelp01(ShouldTriggerHelpDto answer) => answer.ShouldTrigger = NextHelpIndex == 1;

    public void ShouldTriggerHelp02(ShouldTriggerHelpDto answer) => answer.ShouldTrigger = NextHelpIndex == 2;

    protected override void OnFixedUpdate()
    {
        if (ArrowTarget is null || !ArrowPointer.ArrowActive)
            return;

        // The arrow stands a little short of its target wherever the lens is, so it is the lens that tells when the way has been found.
        if (Vector2.Distance(Lens.Transform.Position.XY(), ArrowTarget.Position.XY()) < MinArrowDist)
            HideHelpArrow();
    }
}
