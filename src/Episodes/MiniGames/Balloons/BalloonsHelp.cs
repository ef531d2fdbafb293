/*
 * Links the game's call for help to the pen's demonstration. After enough missed releases
 * BalloonsGame raises OnPlayDragHelp, which is passed on as a request to MinigameHelp; showing and
 * hiding the pen are separate public calls.
 */
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.MiniGames.Balloons;

/// <summary>Shows with the pen how a balloon is pulled to the creature. Other balloon games override the drag.</summary>
public class BalloonsHelp : Behaviour
{
    public required MinigameHelp MinigameHelp { get; set; }
    public required StylusDragHelp StylusDrag { get; set; }
    public required BalloonGroup Balloons { get; set; }
    public required Transform Creature { get; set; }
    public required BalloonsGame Game { get; set; }

    /// <summary>World units a second.</summary>
    public float DragSpeed { get; set; } = 5;

    protected StylusDragHelp StylusDragHelp => StylusDrag;

    public void HideStylus() => StylusDrag.StopHelpAnimation();

    public void MoveStylusFromBalloonToCreature()
    {
        var creature = Creature.Position;
        // Distance ignores depth; with no active balloon MinBy gives null and no drag is shown.
        if (Balloons.GetActiveBalloons().MinBy(balloon => Vector2.Distance(balloon.Transform.Position.XY(), creature.XY())) is { } nearest)
            PerformDragHelp(nearest.Transform.Position, creature);
    }

    /// <summary>
    /// Distance over speed gives the duration: 10 units at a DragSpeed of 5 take 2 seconds, so the
    /// pen keeps one pace however far the balloon is.
    /// </summary>
    protected virtual void PerformDragHelp(Vector3 balloonPosition, Vector3 creaturePosition) =>
        StylusDrag.PerformCustomDragAnimation(balloonPosition, creaturePosition,
            Vector2.Distance(balloonPosition.XY(), creaturePosition.XY()) / DragSpeed);

    protected override void OnStart() => Game.OnPlayDragHelp.SubscribeBlind(MinigameHelp.RequestHelp, Lifetime);
}
