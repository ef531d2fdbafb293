using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.SnackRush;

/// <summary>
/// Shows with the pen how a basket goes onto the cloth and where to count; it rests from a right portion until the next monster has
/// come. The first monster fed ends the tutorial.
/// </summary>
public sealed class SnackRushHelp : Behaviour
{
    public required MinigameHelp Help { get; set; }

    public required BasketGameEvents Events { get; set; }

    public required SnackRushGame Game { get; set; }

    public required MinigameTutorial Tutorial { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    public required StylusClickHelp ClickHelp { get; set; }

    /// <summary>Drags the first basket onto the cloth: the gesture, not the answer.</summary>
    public void PlayDragHelp()
    {
        if (Game.CurrentDraggables.FirstOrDefault(portion => portion.IsDraggable) is not { } portion)
            return;
        DragHelp.PerformDragAnimation(portion.Transform, Game.Target.Outline.Transform);
    }

    public void PlayClickHelp(Transform at)
    {
        ClickHelp.PerformClickAnimationOn(at);
    }

    protected override void OnStart()
    {
        Events.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => Help.SetHelpEnabled(false)).AddTo(Lifetime);
        Events.OnNextRound.AddSynchronousSubscriber(() => Help.SetHelpEnabled(true)).AddTo(Lifetime);
        Events.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => Tutorial.CompleteCurrentStep())
            .AddTo(Tutorial.TutorialCancellationToken);
    }
}
