using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E12.BuildACairn;

/// <summary>A spoken line for a count of stones that stand before the stone that lands.</summary>
public sealed record StoneVoiceline(int Threshold, AudioPlayer VoicelineAudioPlayer);

/// <summary>What is said when a stone misses or sticks, when the first monster comes, and at the start after a skipped tutorial.</summary>
public sealed class BuildACairnAudioController : BaseBehaviour
{
    public required BuildACairnGameController GameController { get; set; }

    public required BuildACairnTutorialAndHelpController TutorialAndHelpController { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    public required AudioPlayer StoneFellPastCairnAudio { get; set; }

    public required AudioPlayer StoneLandedOnTopOfCairnAudio { get; set; }

    public required AudioPlayer FirstChaosMonsterSpawnedAudio { get; set; }

    public required AudioPlayer PlayerWonBasedOnTimeAudio { get; set; }

    public required AudioPlayer StartIfTutorialSkipped { get; set; }

    public IReadOnlyList<StoneVoiceline> StoneVoicelines { get; set; } = [];

    protected override void OnCreate()
    {
        GameController.StoneFellPastCairn.AddListener(OnStoneFellPastCairn);
        GameController.StoneLandedOnTopOfCairn.AddListener(() => OnStoneLanded(Lifetime).Forget());
        GameController.FirstChaosMonsterSpawned.AddListener(() => WarnOfTheChaosMonster(Lifetime).Forget());
        GameController.PlayerWonBasedOnTime.AddListener(() => PlayerWonBasedOnTimeAudio.PlayRandomAudio());
        TutorialAndHelpController.StartGameWhenTutorialWasSkipped.AddListener(() => StartIfTutorialSkipped.PlayRandomAudio());
    }

    private void OnStoneFellPastCairn()
    {
        if (!MinigameTutorial.IsTutorialActive)
            StoneFellPastCairnAudio.PlayRandomAudio();
    }

    /// <summary>The first chaos monster on the rope is warned of once what is being said, the praise for a stone above
    /// all, has been said.</summary>
    private async Task WarnOfTheChaosMonster(CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        await FirstChaosMonsterSpawnedAudio.PlayRandomAudioAsync(token);
    }

    private async Task OnStoneLanded(CancellationToken token)
    {
        if (MinigameTutorial.IsTutorialActive)
            return;
        var standing = GameController.NumberOfStonesAttachedToCairn;

        // The stone that completes the tower is praised by the outro alone, which starts as the stone is counted.
        await Wait.NextFrame(token);
        if (token.IsCancellationRequested || GameController.HasWon)
            return;

        // Praise met while the game speaks, as it warns of a chaos monster or says the game begins, is left out rather than said over
        // it; the count of the stones follows what is being said.
        if (!AudioSource.IsAnyPlaying(static clip => clip is Line))
            await StoneLandedOnTopOfCairnAudio.PlayRandomAudioAsync(token);
        if (token.IsCancellationRequested || StoneVoicelines.FirstOrDefault(line => line.Threshold == standing) is not { } count)
            return;

        await VoiceTurns.Quiet(token);
        count.VoicelineAudioPlayer.PlayRandomAudio();
    }
}
