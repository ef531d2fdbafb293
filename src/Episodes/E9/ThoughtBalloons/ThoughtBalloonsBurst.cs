using Korvani.Episodes.MiniGames.Balloons;

namespace Korvani.Episodes.E9.ThoughtBalloons;

/// <summary>What follows a burst: a coloured thought colours Vorivo and is said aloud; a grey one makes him sad a moment.</summary>
public sealed class ThoughtBalloonsBurst : BaseBehaviour
{
    public required BalloonsGame Game { get; set; }
    public required ThoughtBalloonsController Controller { get; set; }
    public required TimelineDirector Coloured { get; set; }
    public required TimelineDirector Neutral { get; set; }

    public void Play()
    {
        Controller.PoppedBalloon = Game.BalloonGroup.SelectedBalloon;
        (Controller.PoppedBalloon?.BalloonColorData is null ? Neutral : Coloured).Play();
    }

    /// <summary>Vorivo says the kind thought in its turn; then the child may take the next balloon, unless that was the last.</summary>
    public void Affirm() => AffirmAsync(Lifetime).Forget();

    private async Task AffirmAsync(CancellationToken token)
    {
        if (Controller.PoppedBalloon?.BalloonColorData is { } color)
            await Controller.Said.Say(_ => Game.ColorAudioPlayers[Array.IndexOf(Game.AllBalloonsColorData, color)]
                .PlayRandomAudioAsync(token));

        if (!Controller.IsWon)
            Game.FinishPlainBurst();
    }
}
