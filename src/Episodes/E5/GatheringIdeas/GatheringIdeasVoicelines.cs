using Korvani.Common.Pickups;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.GatheringIdeas;

/// <summary>
/// What is said as the ideas come in, when the ship bumps into something, and at the end. Each is said in turn, so that none cuts off
/// another or the tutorial; a bump on a rock is only answered while nothing else is said.
/// </summary>
public sealed class GatheringIdeasVoicelines : BaseBehaviour
{
    private bool _hasPlayedFirstChaosMonsterVoiceline;
    private VoiceTurns? _turns;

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
            await Turns.Say(async turn =>
            {
                await LastPickupVoiceline.PlayRandomAudioAsync(turn);
                await GameFinishedVoiceline.PlayRandomAudioAsync(turn);
            });
        }).AddTo(Lifetime);
        Controller.NumPickedUp.Subscribe(count => Turns.Say(PickupVoicelines.FirstOrDefault(line => line.NumPickups == count)?.Voiceline)
            .Forget(), Lifetime);
        Spaceship.OnObstacleHit.AddListener(obstacle =>
        {
            if (obstacle.IsChaosMonster && !_hasPlayedFirstChaosMonsterVoiceline)
            {
                _hasPlayedFirstChaosMonsterVoiceline = true;
                Turns.Say(HitFirstChaosMonsterVoiceline).Forget();
            }
            else
            {
                Turns.React(HitObstacleVoiceline);
            }
        }, Lifetime);
        PickupBar.OnClick.AddListener(() =>
        {
            if (!Tutorial.IsTutorialActive)
                PickupBarHintVoiceline.PlayRandomAudio();
        }, Lifetime);
    }

    private VoiceTurns Turns => _turns ??= new VoiceTurns(Lifetime);
}
