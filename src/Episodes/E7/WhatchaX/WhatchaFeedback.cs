using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E7.WhatchaX;

/// <summary>What is said and shown as the child plays: the sense asked for, praise, the friend's droop, and the end.</summary>
public sealed class WhatchaFeedback : Behaviour
{
    public required WhatchaController Controller { get; init; }

    public required MinigameTutorial Tutorial { get; init; }

    public required ParticleEmitter NegativeParticle { get; init; }

    public required ParticleEmitter PositiveParticle { get; init; }

    /// <summary>Plays the line of the sense asked for, and the praise of the sense found.</summary>
    public required AudioPlayer Voice { get; init; }

    public required AudioPlayer WrongItemVoiceline { get; init; }

    public required AudioPlayer AllItemsVoiceline { get; init; }

    public required AudioPlayer WinVoiceline { get; init; }

    /// <summary>Asks for the sense of the round.</summary>
    public void AnnounceRound() => AnnounceRoundAsync(Lifetime).Forget();

    public async Task AnnounceRoundAsync(CancellationToken token)
    {
        // On a skipped tutorial this is asked as the scene starts, perhaps before the first sense is chosen. A right picture taken
        // while the tutorial says how to play lets it be said to its end before the next sense is asked for.
        await Wait.Until(() => Controller.CurrentTargetCategory is not null, token);
        await VoiceTurns.Quiet(token);
        await Voice.PlayAudioClipAsync(Controller.CurrentTargetCategory!.Request, token);
    }

    protected override void OnStart()
    {
        Controller.OnCorrectItemPicked.AddSubscriber(Praise).AddTo(Lifetime);
        Controller.OnWrongItemPicked.AddSynchronousSubscriber(Droop).AddTo(Lifetime);
        Controller.OnRoundStarted.AddSubscriber(AnnounceRoundAsync).AddTo(Lifetime);
        Controller.OnWon.AddSubscriber(async token =>
        {
            await AllItemsVoiceline.PlayRandomAudioAsync(token);
            await WinVoiceline.PlayRandomAudioAsync(token);
        }).AddTo(Lifetime);
        Tutorial.TutorialCompleted.IfTrue().Take(1).SubscribeBlind(
            () => Controller.OnWrongItemPicked.AddSubscriber(WrongItemVoiceline.PlayRandomAudioAsync).AddTo(Lifetime), Lifetime);
    }

    private Task Praise(CancellationToken token)
    {
        PositiveParticle.Play();
        return Controller.CurrentTargetCategory is { } sense ? Voice.PlayAudioClipAsync(sense.Praise, token) : Task.CompletedTask;
    }

    private void Droop()
    {
        Controller.CurrentHelper?.PlayNegativeFeedback();
        NegativeParticle.Play();
    }
}
