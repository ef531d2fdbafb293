/*
 * Carries out what the tutorial and the idle help show: camera moves, pen animations, the help
 * voice and the arrow. CenterCameraOnHappyHelper must run first, because it chooses the friend
 * that the tap and drag demonstrations then use. The two step properties let other code ask which
 * step is current and complete it.
 */
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E9.FeelingsFestival;

/// <summary>The festival's tutorial and help: the view goes to a happy friend, the pen taps it, then shows that the
/// meadow can be dragged.</summary>
public sealed class FeelingsFestivalTutorialHelp : Behaviour
{
    /// <summary>
    /// Null until the camera step has run, and again if that step finds no happy friend.
    /// </summary>
    private FeelingsFestivalHelper? _tutorialHelper;

    public required FeelingsFestivalController GameController { get; set; }

    public required FeelingsFestivalCameraController CameraController { get; set; }

    public required MinigameTutorial Tutorial { get; set; }

    public TutorialStepData? ClickHelperStep { get; set; }

    public TutorialStepData? MoveCameraStep { get; set; }

    public required StylusClickHelp StylusClick { get; set; }

    public required StylusDragHelp StylusDrag { get; set; }

    public required SceneObject GoalBox { get; set; }

    /// <summary>The feeling that the tutorial shows.</summary>
    public required FeelingType HappyType { get; set; }

    /// <summary>
    /// Zero or less means the duration set on StylusDrag is used instead.
    /// </summary>
    public float DragStylusDuration { get; set; } = 1;

    public float DragStylusPositionOffset { get; set; } = 3;

    public Vector3 ClickStylusOffset { get; set; } = new(0, 2, 0);

    public Vector3 CenterHelperOffset { get; set; } = new(0, 3, -10);

    public bool TutorialCompleted => Tutorial.TutorialCompleted.Value;

    /// <summary>
    /// The null check keeps an unset step from matching when the tutorial has no current step
    /// either.
    /// </summary>
    public bool OnMoveCameraStep => MoveCameraStep is not null && Tutorial.CurrentStep == MoveCameraStep;

    public bool OnClickHelperStep => ClickHelperStep is not null && Tutorial.CurrentStep == ClickHelperStep;

    public void CenterCameraOnHappyHelper()
    {
        // Asks only for a friend that can still be selected; when none comes back, the camera
        // stays where it is.
        _tutorialHelper = GameController.GetRandomHelper(HappyType, selectable: true);
        if (_tutorialHelper is { } helper)
            CameraController.ZoomIn(helper.Transform.Position + CenterHelperOffset, Lifetime).Forget();
    }

    public void EnableGoalBox(bool value) => GoalBox.SetActive(value);

    public void ClickOnHappyHelper()
    {
        if (_tutorialHelper is not { } helper)
            return;

        StylusClick.Duration = 2;
        StylusClick.PerformCustomClickAnimation(helper.Transform.Position + ClickStylusOffset);
    }

    public void DragCamera()
    {
        // Falls back from the tutorial's friend to the one under the arrow, then to the camera's
        // position with depth 0, so the pen always has a spot on the meadow.
        var at = (_tutorialHelper ?? GameController.ArrowPointedHelper)?.Transform.Position
            ?? CameraController.Camera.Transform.Position with { Z = 0 };
        var offset = new Vector3(DragStylusPositionOffset, 0, 0);
        // The pen starts right of the spot and moves left: around x = 2.2 with the default offset
        // of 3, from 5.2 to -0.8.
        StylusDrag.PerformCustomBackAndForthAnimation(at + offset, at - offset, DragStylusDuration > 0 ? DragStylusDuration
            : StylusDrag.Duration, 4);
    }

    public void HelpStepAction()
    {
        GameController.CurrentFeelingData.HelpAudioPlayer.PlayRandomAudio();
        GameController.ShowArrowPointer();
    }

    /// <summary>
    /// The result is written into the passed object, as the hint callback returns nothing.
    /// </summary>
    public void HelpAudioDuration(HelpStepDurationDto dto) => dto.Duration = GameController.CurrentFeelingData.HelpAudioDuration;

    public void CompleteMoveCameraTutorialStep() => Tutorial.CompleteTutorialStep(MoveCameraStep);

    public void CompleteClickHelperTutorialStep() => Tutorial.CompleteTutorialStep(ClickHelperStep);
}
