using Korvani.Episodes.MiniGames.Balloons;
namespace Korvani.Episodes.E3.Balloons;

/// <summary>What follows a burst in this scene: a balloon with a colour paints the creature and ends a round; a plain one just
/// pops and comes back.</summary>
public sealed class BalloonBurstSequence : Behaviour
{
    private BalloonDraggable? _plain;

    public required BalloonsGame Game { get; set; }
    public required TimelineDirector Coloured { get; set; }
    public required TimelineDirector Neutral { get; set; }

    public void Play()
    {
        var burst = Game.BalloonGroup.SelectedBalloon;
        if (burst?.BalloonColorData is null)
        {
            _plain = burst;
            Neutral.Play();
        }
        else
        {
            Coloured.Play();
        }
    }

    /// <summary>The last balloon with a colour ends the game.</summary>
    public void FinishRound()
    {
        if (Game.BalloonGroup.GetActiveBalloons().Exists(balloon => balloon.BalloonColorData is not null))
        {
            Game.StartNextRound();
            Game.PerformRoundStartActions();
        }
        else
        {
            Game.CompleteGameWithAudio();
        }
    }

    public void BringBackPlainBalloon()
    {
        Game.FinishPlainBurst();
        if (_plain is not { } balloon)
            return;
        _plain = null;
        balloon.SceneObject.SetActive(true);
        balloon.Respawn();
    }
}
