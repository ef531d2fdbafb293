/*
 * Decides which help for finding Vuvu is due, and shows it. The three methods that take a dto
 * write their answer into it, and exactly one of their conditions holds at a time: searching
 * things, or, in the Vuvu stage, Vuvu hidden or in view. Arrow and pen both aim at one marker
 * object, made on first need. GameController starts as null and must be set before these
 * conditions are asked.
 */
using Korvani.Common.Gameplay;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E12.WhereIsVuvu;

/// <summary>Ends the tutorial, and helps: an arrow towards Vuvu or the asked thing, or the pen tapping Vuvu once she is in view.</summary>
public sealed class WhereIsVuvuTutorialAndHelpController : Behaviour
{
    private static readonly Vector3 VuvuOffset = new(0, 2.5f, 0);

    /// <summary>
    /// Null until the marker is first needed; from then on GetOrCreateVuvuObject returns this
    /// object, placed by where Vuvu stood when it was made.
    /// </summary>
    private SceneObject? _trueVuvuSceneObject;

    public required MinigameTutorial MinigameTutorial { get; set; }

    public required WhereIsVuvuAudioController AudioController { get; set; }

    public WhereIsVuvuGameController GameController { get; set; } = null!;

    public required ArrowPointer ArrowPointer { get; set; }

    /// <summary>Vuvu counts as in view while she is within its view, clear of its edges.</summary>
    public required Camera ViewCamera { get; set; }

    public float ViewMargin { get; set; } = 1.5f;

    public required StylusClickHelp VuvuClickHelp { get; set; }

    public Vector3 ArrowTargetPos { get; private set; }

    public void EndTutorial()
    {
        // Without an active tutorial a call does nothing, so neither the step nor its audio is
        // triggered.
        if (!MinigameTutorial.IsTutorialActive)
            return;
        MinigameTutorial.CompleteCurrentStep();
        AudioController.PlayFinalTutorialStepAudioAsync(Lifetime).Forget();
    }

    /// <summary>Points the arrow at Vuvu or at the asked thing; an arrow already shown keeps its target.</summary>
    public void ShowArrowHelp(bool isVuvu)
    {
        if (ArrowPointer.ArrowActive)
            return;
        // With no current item the arrow stays off and ArrowTargetPos keeps its old value.
        if (isVuvu)
            ArrowTargetPos = GetOrCreateVuvuObject().Transform.Position;
        else if (GameController.CurrentItem is { } item)
            ArrowTargetPos = item.Transform.Position;
        else
            return;
        ArrowPointer.PointArrowAtPosition(ArrowTargetPos, true);
    }

    public void HideArrowHelp() => ArrowPointer.StopShowingArrow();

    public SceneObject GetOrCreateVuvuObject() => _trueVuvuSceneObject ?? CreateVuvuObject();

    public SceneObject CreateVuvuObject()
    {
        // Without a Vuvu transform the marker lands at the bare offset, (0, 2.5).
        var at = (GameController.VuvuTransform?.Position ?? Vector3.Zero) + VuvuOffset;
        return _trueVuvuSceneObject = SceneObject.Child("TrueVuvu", at.XY());
    }

    public void PlayVuvuClickHelp() => VuvuClickHelp.PerformCustomClickAnimation(GetOrCreateVuvuObject().Transform.Position);

    public bool IsVuvuVisible()
    {
        if (GameController.VuvuTransform is not { } vuvu)
            return false;
        var view = ViewCamera.VisibleArea;
        // The margin comes off both sides: at 1.5, a view from -8 to 8 shrinks from 16 wide to 13,
        // from -6.5 to 6.5.
        var inner = new Rect(view.X + ViewMargin, view.Y + ViewMargin, view.Width - 2 * ViewMargin, view.Height - 2 * ViewMargin);
        return inner.Contains(vuvu.Position.XY());
    }

    /// <summary>
    /// Also true in the Vuvu stage while there is no Vuvu transform, because IsVuvuVisible then
    /// answers false.
    /// </summary>
    public bool IsVuvuHidden() => !IsVuvuVisible() && GameController.IsGameInVuvuStage;

    public bool IsVuvuInView() => IsVuvuVisible() && GameController.IsGameInVuvuStage;

    public bool IsSearchingThings() => !GameController.IsGameInVuvuStage;

    public void ShouldVuvuArrowHelpPlay(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = IsVuvuHidden();

    public void ShouldVuvuTapHelpPlay(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = IsVuvuInView();

    public void ShouldItemArrowHelpPlay(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = IsSearchingThings();
}
