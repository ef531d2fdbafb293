/*
 * Keeps the example active only while the tutorial is at its Intro step; each step it publishes
 * switches the example on or off.
 */
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.LinearMatching;

/// <summary>Shows the example that the tutorial's intro speaks of.</summary>
public sealed class IntroPicture : BaseBehaviour
{
    [Inject] private TutorialModel _tutorial = null!;

    public required SceneObject Example { get; set; }

    protected override void OnStart() =>
        _tutorial.TutorialStep.Subscribe(step => Example.SetActive(step == (int)LinearMatchingTutorialStep.Intro), Lifetime);
}
