using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.BasketCase;

/// <summary>Shows with the pen where to tap and how to drag; it rests from a true sentence until the next round is laid out.</summary>
public sealed class BasketCaseHelp : Behaviour
{
    public required MinigameHelp Help { get; set; }

    public required BasketCaseGame Game { get; set; }

    public required BasketGameEvents Events { get; set; }

    public required StylusClickHelp ClickHelp { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    /// <summary>Taps the sign: the given one, or on Medium the loose equal-to sign.</summary>
    public void PlayClickHelp()
    {
        var sign = Game.CurrentStatementObject
            ?? Game.CurrentDraggables.ElementAtOrDefault(1) as BasketCaseStatementDraggable
            ?? throw new InvalidOperationException("There's no available BasketCaseStatementDraggable.");
        ClickHelp.PerformClickAnimationOn(sign.Transform);
    }

    /// <summary>Drags the last loose piece to the place where its kind goes: the gesture, not the answer.</summary>
    public void PlayDragHelp()
    {
        if (Game.CurrentDraggables.LastOrDefault() is not { } piece)
            return;
        var outline = piece switch
        {
            BasketValueDraggable => Game.RightDraggableTarget.Outline,
            BasketCaseStatementDraggable => Game.MiddleDraggableTarget.Outline,
            _ => null,
        };
        if (outline is null)
            return;
        DragHelp.PerformDragAnimation(piece.Transform, outline.Transform);
    }

    protected override void OnStart()
    {
        Events.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => Help.SetHelpEnabled(false)).AddTo(Lifetime);
        Events.OnNextRound.AddSynchronousSubscriber(() => Help.SetHelpEnabled(true)).AddTo(Lifetime);
    }
}
