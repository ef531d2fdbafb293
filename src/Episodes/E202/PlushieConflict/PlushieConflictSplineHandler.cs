/*
 * Switches the pieces, seams, stitches, sparkles and helpers of the mending on and off for the
 * part that the flow has reached. The scene fills its lists, and the flow's steps call its methods
 * in turn: show a piece, open its seam, then close it with a stitch. All of them find their part
 * through NextPartIndex. Shortly after the start the sewing paths are shuffled among the seams and
 * the slider and tutorial lists are put in seam order, so that one index fits all lists.
 */
using Korvani.Common.Gameplay.SplineSliders;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E202.PlushieConflict;

/// <summary>
/// The mending, part by part: the torn part is carried back to its place, then its seam is sewn along a path. The sewing paths are dealt
/// to the seams in another order each play; the flow's repetition says which part is being mended.
/// </summary>
public sealed class PlushieConflictSplineHandler : Behaviour
{
    /// <summary>
    /// Until this delay has passed, IsDealt is false and the sliders are still in path order.
    /// </summary>
    private const float DealDelay = 0.1f;

    /// <summary>What one part needs: the drag switch of the torn part, the part itself, its place, and its sparkle.</summary>
    public sealed record PlushiePartReferences(DraggableEventProvider DraggableEventProvider, SceneObject DraggableKnob,
        SceneObject GoalBoxKnob, ParticleEmitter PositiveVFX);

    /// <summary>
    /// Written by the flow's loop and only read here.
    /// </summary>
    public required IntVariable CurrentForFlowRepetition { get; set; }

    /// <summary>The plushie's seams, one for each sewing path.</summary>
    public required List<SceneObject> CharacterSplineSlots { get; set; }

    /// <summary>
    /// Replaced, together with the tutorials, when the paths are dealt: before that an index means
    /// a path, afterwards a seam.
    /// </summary>
    public required List<SplineSlider> SplineSliders { get; set; }
    public required List<SplineStylusTutorial> SplineStylusTutorials { get; set; }
    public required List<PlushiePartReferences> PlushiePartReferencesList { get; set; }
    public required List<AnimatorParameterSetter> SewingHandAnimatorParameterSetters { get; set; }
    public required SceneObject CameraTargetObject { get; set; }
    public required List<SceneObject> CameraPositions { get; set; }
    public required List<SceneObject> Stitches { get; set; }
    public required SceneObject DraggingHelpTransform { get; set; }
    public required SceneObject DraggingHelpTarget { get; set; }
    public required TweenPlayer DraggingHelpTween { get; set; }

    /// <summary>
    /// The loop's count starts at -1, which gives 0 here; from 0 upwards it is used as it is.
    /// </summary>
    public int NextPartIndex => Math.Max(CurrentForFlowRepetition.RuntimeValue, 0);

    /// <summary>True once the paths have been dealt to the seams.</summary>
    public bool IsDealt { get; private set; }

    /// <summary>
    /// Belongs to the current seam only once IsDealt is true.
    /// </summary>
    public SplineSlider CurrentSlider => SplineSliders[NextPartIndex];

    public void ActivateNextSpline()
    {
        DeactivateSplines();
        CharacterSplineSlots[NextPartIndex].SetActive(true);
    }

    public void DeactivateSplines()
    {
        foreach (var slot in CharacterSplineSlots)
            slot.SetActive(false);
    }

    /// <summary>
    /// Hides the other parts first, so one piece and one place are on show at a time.
    /// </summary>
    public void ActivateNextDraggable()
    {
        DeactivateDraggables();
        var part = PlushiePartReferencesList[NextPartIndex];
        part.DraggableEventProvider.Enabled = true;
        part.DraggableKnob.SetActive(true);
        part.GoalBoxKnob.SetActive(true);
        DraggingHelpTransform.Transform.Position = part.DraggableKnob.Transform.Position;
        DraggingHelpTarget.Transform.Position = part.GoalBoxKnob.Transform.Position;
        // Comes after both ends have moved, so the tween is rebuilt for the new piece and place.
        DraggingHelpTween.Rebuild();
    }

    public void DeactivateDraggables()
    {
        foreach (var part in PlushiePartReferencesList)
        {
            part.DraggableEventProvider.Enabled = false;
            part.DraggableKnob.SetActive(false);
            part.GoalBoxKnob.SetActive(false);
        }
    }

    public void SetNextAnimatorParameter()
    {
        // The reset has to come first: the scene's setters all drive the same parameter, so a
        // later reset would switch the gesture off again.
        ResetAnimationParameters();
        SewingHandAnimatorParameterSetters[NextPartIndex].SetBoolParameter(true);
    }

    public void ResetAnimationParameters()
    {
        foreach (var setter in SewingHandAnimatorParameterSetters)
            setter.SetBoolParameter(false);
    }

    public void SetNextCameraTweenPosition()
    {
        // Hanging the target on the part's camera point and clearing its offset puts it exactly
        // there.
        CameraTargetObject.Transform.SetParent(CameraPositions[NextPartIndex].Transform);
        CameraTargetObject.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// No method here hides a stitch again, so finished seams stay sewn.
    /// </summary>
    public void ActivateNextStitch() => Stitches[NextPartIndex].SetActive(true);

    public void PlayCurrentSplineTutorial() => SplineStylusTutorials[NextPartIndex].ShowStylusTutorial();

    public void PlayCurrentPlushiePartVFX()
    {
        foreach (var part in PlushiePartReferencesList)
            part.PositiveVFX.Stop();
        PlushiePartReferencesList[NextPartIndex].PositiveVFX.Play();
    }

    protected override void OnStart() => Tweens.After(this, DealDelay, RandomizeSplinePositions);

    private void RandomizeSplinePositions()
    {
        foreach (var slot in CharacterSplineSlots)
            slot.SetActive(false);

        var order = Enumerable.Range(0, CharacterSplineSlots.Count).ToList();
        order.Shuffle();
        // With the order [2, 0, 1], path 0 goes to seam 2, path 1 to seam 0 and path 2 to seam 1.
        // Clearing position and rotation makes each path take on its seam's place and slant.
        foreach (var (index, slot) in order.Index())
        {
            var slider = SplineSliders[index].Transform;
            slider.SetParent(CharacterSplineSlots[slot].Transform, keepWorldPlacement: false);
            slider.LocalPosition = Vector3.Zero;
            slider.LocalRotation = Quaternion.Identity;
        }

        // Must come before IsDealt is set, so that whoever waits for the flag finds the lists in
        // seam order.
        ReorderSplineSlidersAndTutorials();
        IsDealt = true;
    }

    private void ReorderSplineSlidersAndTutorials()
    {
        // Goes through the seams in order and takes the slider that now hangs on each: after the
        // deal [2, 0, 1] the sliders stand as paths 1, 2, 0. Tutorials sit on the same objects as
        // the sliders and sort alike. One whose parent is not a seam would drop out of the list.
        var slots = CharacterSplineSlots.Select(slot => slot.Transform).ToList();
        SplineSliders = [.. slots.SelectMany(slot => SplineSliders.Where(slider => slider.Transform.Parent == slot))];
        SplineStylusTutorials = [.. slots.SelectMany(slot => SplineStylusTutorials.Where(tutorial => tutorial.Transform.Parent == slot))];
    }
}
