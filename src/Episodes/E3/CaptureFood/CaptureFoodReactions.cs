/*
 * Links the game's result to Zodi's animator: from OnStart on, a correct selection fires his
 * positive reaction and a wrong one his negative reaction, for as long as Lifetime lasts.
 */
using Korvani.Episodes.MiniGames.CaptureCreatures;

namespace Korvani.Episodes.E3.CaptureFood;

/// <summary>Zodi cheers at every catch and droops at every miss.</summary>
public sealed class CaptureFoodReactions : BaseBehaviour
{
    [Inject] private CaptureCreaturesModel _game = null!;

    public required Animator Zodi { get; set; }

    protected override void OnStart()
    {
        _game.OnCorrectSelection.SubscribeBlind(() => Zodi.SetTrigger(PuppetMoves.PositiveReaction), Lifetime);
        _game.OnWrongSelection.SubscribeBlind(() => Zodi.SetTrigger(PuppetMoves.NegativeReaction), Lifetime);
    }
}
