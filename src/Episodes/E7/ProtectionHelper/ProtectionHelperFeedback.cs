using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E7.ProtectionHelper;

/// <summary>What is said and shown as the child plays: the situation, praise with what protects, a gentle no, and the end.</summary>
public sealed class ProtectionHelperFeedback : Behaviour
{
    public required ProtectionHelperController Controller { get; init; }

    public required AudioPlayer IncompleteDragVoiceline { get; init; }

    public required AudioPlayer WrongItemVoiceline { get; init; }

    /// <summary>Plays the situation's own lines: what it is, and what protects against it.</summary>
    public required AudioPlayer CorrectItemVoiceline { get; init; }

    public required AudioPlayer NextRoundVoiceline { get; init; }

    public required AudioPlayer LastRoundVoiceline { get; init; }

    public required AudioPlayer AllRoundsFinishedVoiceline { get; init; }

    public required AudioPlayer WinVoiceline { get; init; }

    public required ParticleEmitter PositiveVFX { get; init; }

    public required ParticleEmitter NegativeVFX { get; init; }

    /// <summary>
    /// The friend, who cheers at a right card and droops at a wrong one, and wears on the head what protects it there: bareheaded while
    /// thinking of a new situation, so that no sun hat is worn in the snow and none under a bike ride, where the helmet goes on.
    /// </summary>
    public Puppet? Friend { get; init; }

    public void SetupSubscriptions()
    {
        Controller.OnWrongItemPicked.AddSubscriber(PlayWrongItemFeedback).AddTo(Lifetime);
        Controller.OnCorrectItemPicked.AddSubscriber(PlayCorrectItemFeedback).AddTo(Lifetime);
        Controller.OnNextRoundStarted.AddSubscriber(PlayNextRoundVoiceline).AddTo(Lifetime);
        Controller.OnWon.AddSubscriber(PlayWinVoicelines).AddTo(Lifetime);
        foreach (var card in Controller.DifficultySetups.SelectMany(setup => setup.Draggables))
            card.OnMissedRelease.SubscribeBlind(PlayIncompleteDrag, Lifetime);
    }

    public Task PlayWrongItemFeedback(CancellationToken token)
    {
        NegativeVFX.Play();
        Friend?.Play(PuppetMoves.NegativeReaction);
        return WrongItemVoiceline.PlayRandomAudioAsync(token);
    }

    public Task PlayCorrectItemFeedback(CancellationToken token)
    {
        PositiveVFX.Play();
        Friend?.Cheer();
        Friend?.Wear(Controller.CurrentMatch?.Worn ?? Hat.None);
        return CorrectItemVoiceline.PlayAudioClipAsync(Controller.CurrentMatch?.SuccessVoiceline, token);
    }

    public async Task PlayNextRoundVoiceline(CancellationToken token)
    {
        Friend?.Wear(Hat.None);
        if (Controller.CurrentSetup is { } setup && setup.NumMatches == Controller.NumCompletedMatches + 1)
            await LastRoundVoiceline.PlayRandomAudioAsync(token);
        await NextRoundVoiceline.PlayRandomAudioAsync(token);
        await AskForProtection(token);
    }

    /// <summary>Tells the situation of the round and asks what protects against it.</summary>
    public void AskForProtection() => AskForProtection(Lifetime).Forget();

    /// <summary>
    /// Asks again once the help's reminder, begun with this, has been said: asked at once, the situation cut the reminder off. A
    /// situation that the child has answered meanwhile is not asked again.
    /// </summary>
    public void AskAgainAfterTheReminder() => AskAfterWhatIsSaid(Lifetime).Forget();

    public async Task AskForProtection(CancellationToken token)
    {
        // On a skipped tutorial this is asked as the scene starts, perhaps before the first situation is chosen.
        await Wait.Until(() => Controller.CurrentMatch is not null, token);
        await CorrectItemVoiceline.PlayAudioClipAsync(Controller.CurrentMatch!.RequestVoiceline, token);
    }

    private async Task AskAfterWhatIsSaid(CancellationToken token)
    {
        var answered = Controller.NumCompletedMatches;
        await Wait.NextFrame(token);
        await VoiceTurns.Quiet(token);
        if (Controller.NumCompletedMatches == answered)
            await AskForProtection(token);
    }

    public async Task PlayWinVoicelines(CancellationToken token)
    {
        await AllRoundsFinishedVoiceline.PlayRandomAudioAsync(token);
        await WinVoiceline.PlayRandomAudioAsync(token);
    }

    public void PlayIncompleteDrag() => IncompleteDragVoiceline.PlayRandomAudio();
}
