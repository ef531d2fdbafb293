/*
 * Links the colour game to its tutorial and to the help pens. The scene builds it with the
 * tutorial and two pens, then fills in the two steps; each method passes its call on to one of
 * these objects. The fruit has to be set before a drag is shown, because the drag starts from it.
 */
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E3.ColourHelper;

/// <summary>The tutorial's hooks: the steps that the game completes, and the pen that shows a fruit to Dovu.</summary>
public sealed class ColorHelperTutorialController : Behaviour
{
    public required MinigameTutorial MinigameTutorial { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }
    public required StylusClickHelp StylusTapHelp { get; set; }
    /// <summary>
    /// Null at first: the scene adds both steps to the tutorial only after this controller exists.
    /// </summary>
    public TutorialStepData? FirstAnnouncementStep { get; set; }
    public TutorialStepData? TutorialCompleteStep { get; set; }

    /// <summary>
    /// Changes only the start of the drag; its end stays at the mouth that the scene gave it.
    /// </summary>
    public void SetNextExpectedFruit(Transform fruit) => StylusDragHelp.From = fruit;

    public void DemonstrateDrag() => StylusDragHelp.PerformDragAnimation();

    public void OnFirstFruitAnnounced() => MinigameTutorial.CompleteTutorialStep(FirstAnnouncementStep);

    public void OnTutorialComplete() => MinigameTutorial.CompleteTutorialStep(TutorialCompleteStep);

    public void StylusTapOnFruit(Transform fruit)
    {
        StylusTapHelp.PerformClickAnimationOn(fruit);
    }
}
