using Korvani.Common.Gameplay.SplineSliders;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.PackAGift;

/// <summary>
/// The packing: each round has its own ribbon path, whose knob the child slides to the end, and its own help animation; a finished
/// path shows the packed present of that round.
/// </summary>
public sealed class PackAGiftSplineHandler : Behaviour
{
    private SplineSlider? _activespline;

    public required IntVariable CurrentRepetition { get; set; }

    /// <summary>A path for each round.</summary>
    public required List<SplineSlider> SplineSliders { get; set; }

    /// <summary>The step that shows the round's help animation.</summary>
    public required UserGuideDirectorGSC UserGuideDirectorGSC { get; set; }

    public required List<TimelineDirector> PlayableHelpDirectors { get; set; }

    public required List<SceneObject> PlayableHelpContainers { get; set; }

    /// <summary>The open box first, then the packed present of each round.</summary>
    public required List<SceneObject> GiftObjects { get; set; }

    public KorEvent OnSplineFinished { get; } = new();

    public SplineSlider? ActiveSpline => _activespline;

    public void EnableSpline()
    {
        var round = Math.Max(CurrentRepetition.RuntimeValue, 0);
        DisableSplines();
        _activespline = SplineSliders[round];
        UserGuideDirectorGSC.InactivityDirector = PlayableHelpDirectors[round];
        _activespline.SceneObject.SetActive(true);
        _activespline.OnSliderFinished.AddListener(SplineFinished);
        foreach (var container in PlayableHelpContainers)
            container.SetActive(false);
        PlayableHelpContainers[round].SetActive(true);
    }

    public void EnableNextGift()
    {
        foreach (var gift in GiftObjects)
            gift.SetActive(false);
        GiftObjects[Math.Max(CurrentRepetition.RuntimeValue + 1, 0)].SetActive(true);
    }

    public void DisableSplines()
    {
        foreach (var slider in SplineSliders)
            slider.SceneObject.SetActive(false);
    }

    private void SplineFinished()
    {
        _activespline?.OnSliderFinished.RemoveListener(SplineFinished);
        DisableSplines();
        OnSplineFinished.Invoke();
    }
}
