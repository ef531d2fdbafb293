using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.CrocTower;

/// <summary>Drags the sign that is true with the pen into the slot; it rests from a true sentence until the next round.</summary>
public sealed class CrocTowerHelp : Behaviour
{
    public required MinigameHelp Help { get; set; }

    public required CrocTowerGame Game { get; set; }

    public required BasketGameEvents Events { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    public void PlayDragHelp()
    {
        if (Game.Draggables.FirstOrDefault(Game.IsTrue) is not { } right)
            return;
        DragHelp.PerformDragAnimationFrom(right.Transform);
    }

    protected override void OnStart()
    {
        Events.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => Help.SetHelpEnabled(false)).AddTo(Lifetime);
        Events.OnNextRound.AddSynchronousSubscriber(() => Help.SetHelpEnabled(true)).AddTo(Lifetime);
    }
}

/// <summary>The first true sentence completes the tutorial.</summary>
public sealed class CrocTowerTutorial : Behaviour
{
    public required BasketGameEvents Events { get; set; }

    public required Common.Services.Tutorial.MinigameTutorial Tutorial { get; set; }

    protected override void OnStart() =>
        Events.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => Tutorial.CompleteCurrentStep())
            .AddTo(Tutorial.TutorialCancellationToken);
}
