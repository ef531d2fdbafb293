using Korvani.Common.Pickups;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.GatheringIdeas;

/// <summary>What is said as the ideas come in, when the ship bumps into something, and at the end.</summary>
public sealed class GatheringIdeasVoicelines : BaseBehaviour
{
    private bool _hasPlayedFirstChaosMonsterVoiceline;

    public required MinigameTutorial Tutorial { get; set; }

    public required GatheringIdeasController Controller { get; set; }

    public required GatheringIdeasSpaceship Spaceship { get; set; }

    public required PickupBar PickupBar { get; set; }

    public VoicelineAfterNumPickups[] PickupVoicelines { get; set; } = [];

    public required AudioPlayer PickupBarHintVoiceline { get; set; }

    public required AudioPlayer HitFirstChaosMonsterVoiceline { get; set; }

    public required AudioPlayer HitObstacleVoiceline { get; set; }

    public required AudioPlayer LastPickupVoiceline { get; set; }

    public required AudioPlayer GameFinishedVoiceline { get; set; }

    protected override void OnStart()
    {
        Controller.OnGameFinished.AddSubscriber(async token =>
        {
            await LastPickupVoiceline.PlayRandomAudioAsync(token);
            await GameFinishedVoiceline.PlayRandomAudioAsync(token);
        }).AddTo(Lifetime);
        Controller.NumPickedUp.Subscribe(count => PickupVoicelines.FirstOrDefault(line => line.NumPickups == count)?.Voiceline.PlayRandomAudio(), Lifetime);
        Spaceship.OnObstacleHit.AddListener(obstacle =>
        {
            if (obstacle.IsChaosMonster && !_hasPlayedFirstChaosMonsterVoiceline)
            {
                _hasPlayedFirstChaosMonsterVoiceline = true;
                HitFirstChaosMonsterVoiceline.PlayRandomAudio();
            }
            else
            {
                HitObstacleVoiceline.PlayRandomAudio();
            }
        }, Lifetime);
        PickupBar.OnClick.AddListener(() =>
        {
            if (!Tutorial.IsTutorialActive)
                PickupBarHintVoiceline.PlayRandomAudio();
        }, Lifetime);
    }
}
