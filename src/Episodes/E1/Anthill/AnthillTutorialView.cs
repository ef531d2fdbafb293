/*
 * Shows the tracing demonstration that belongs to the current tutorial step. Every step the model
 * publishes passes through Demonstrate, which clears both paths before it starts at most one, and
 * completion of the tutorial clears them again.
 */
using Korvani.Common.Gameplay.Tracing;

namespace Korvani.Episodes.E1.Anthill;

/// <summary>Draws the paths to the two practice pictures for the child to see.</summary>
public sealed class AnthillTutorialView : BaseBehaviour
{
    [Inject] private AnthillTutorialModel _model = null!;

    public required TransientTracingView TracingView1 { get; set; }

    public required TransientTracingView TracingView2 { get; set; }

    protected override void OnStart()
    {
        _model.TutorialStep.Subscribe(Demonstrate, Lifetime);
        _model.TutorialCompleted.IfTrue().SubscribeBlind(Hide, Lifetime);
    }

    private void Demonstrate(AnthillTutorialStep step)
    {
        // Hiding comes first, so a step that matches neither case below leaves both paths hidden.
        Hide();
        if (step == AnthillTutorialStep.DrawPathToLitUpItem)
            TracingView1.ShowTutorial(hideTracingAfterTutorial: true);
        else if (step == AnthillTutorialStep.FindRhymingMatchingItem)
            TracingView2.ShowTutorial(hideTracingAfterTutorial: true);
    }

    private void Hide()
    {
        TracingView1.SceneObject.SetActive(false);
        TracingView2.SceneObject.SetActive(false);
    }
}
