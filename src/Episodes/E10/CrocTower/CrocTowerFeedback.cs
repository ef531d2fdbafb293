/*
 * Connects the game's events to voices and animations. OnStart subscribes once for the object's
 * lifetime: taps on barrels and signs lead to SayNumber and SaySign, which answer while
 * HintsEnabled is true, and the true, false, next-round and won events lead to the shared basket
 * feedback or the outro. The subscribers to those four events return tasks, which lets the game
 * wait for them before it goes on.
 */
using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.CrocTower;

/// <summary>Says numbers and signs when tapped, praises a true sentence and reads it aloud, comforts after a false one.</summary>
public sealed class CrocTowerFeedback : Behaviour
{
    public required CrocTowerGame Game { get; set; }

    public required BasketGameEvents Events { get; set; }

    public required BasketGameFeedback BasketGameFeedback { get; set; }

    /// <summary>What the crocodile says of each sign when it is tapped.</summary>
    public required StatementAudioClipCollection CrocoStatements { get; set; }

    public required DifficultyTimelineDirectorCollection Outros { get; set; }

    public required AudioPlayer AudioPlayer { get; set; }

    public bool HintsEnabled { get; set; }

    /// <summary>
    /// Needs the sign still in the slot and the barrels still unchanged, since the sentence is put
    /// together from them. The game meets this by raising OnMadeTrueStatement before it sends the
    /// sign home and renews a barrel.
    /// </summary>
    public async Task PlayRoundWon(BasketDraggableTarget target, CancellationToken cancellationToken)
    {
        if (target.AttachedDraggable is not CrocTowerStatementDraggable piece)
            throw new NullReferenceException("Draggable was null or incompatible.");
        BasketGameFeedback.PlayPositiveFeedback([target]);
        await BasketGameFeedback.PlayRoundWon(Game.LeftBarrel.Number, piece.Statement, Game.RightBarrel.Number, cancellationToken);
    }

    protected override void OnStart()
    {
        // Each pass has its own barrel variable, so each handler says the number of its own
        // barrel, read at the time of the tap.
        foreach (var barrel in (CrocTowerBarrel[])[Game.LeftBarrel, Game.RightBarrel])
            barrel.OnClicked.AddListener(() => SayNumber(barrel), Lifetime);
        Events.OnDraggableClicked.AddSynchronousSubscriber(SaySign).AddTo(Lifetime);
        Events.OnMadeFalseStatement.AddSubscriber(BasketGameFeedback.PlayNegativeFeedback).AddTo(Lifetime);
        Events.OnMadeTrueStatement.AddSubscriber((_, target, token) => PlayRoundWon(target, token)).AddTo(Lifetime);
        Events.OnNextRound.AddSubscriber(BasketGameFeedback.PlayNextRound).AddTo(Lifetime);
        // The outro is picked once, at the start, for the difficulty set at that moment.
        var outro = Outros.Current;
        Events.OnGameWon.AddSubscriber(outro.PlayAsync).AddTo(Lifetime);
    }

    private void SayNumber(CrocTowerBarrel barrel)
    {
        if (HintsEnabled)
            BasketGameFeedback.PlayNumberVoiceline(barrel.Number, Lifetime).Forget();
    }

    private void SaySign(BasketDraggable draggable)
    {
        if (HintsEnabled && draggable is CrocTowerStatementDraggable sign)
            AudioPlayer.PlayAudioClip(CrocoStatements.GetForStatement(sign.Statement));
    }
}
