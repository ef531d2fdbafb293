/*
 * Runs the rounds from the first announcement to the win, and the stop that closes each round.
 * RoundLoop announces a round, waits until enough obstacles are passed, has the road spawner lay a
 * stop, then waits for GameState to become ArrivedAtBusStop and after it PickedUpPassenger.
 * StartBusStopProcedureAsync, which the loop does not call itself, sets those two states in that
 * order, so the two tasks run side by side and meet through GameState and RoundNumber. Once
 * RoundNumber reaches MaxRounds, the loop sets Won and EndAsync plays the walk into the city and
 * fills the score.
 */
namespace Korvani.Episodes.E11.AutorunnerTime;

public sealed partial class AutorunnerTimeController
{
    private const float RoundIntroSeconds = 2.5f;
    private const float BackgroundSeconds = 1;
    private const float LaneChangeSeconds = 1;
    private const float CityGetOutDelay = 1.25f;
    private const float BeforeWalking = 3;
    private const float PassengerSpacing = 1.2f;
    private const float BehindTheBus = 2.8f;

    /// <summary>Brings the bus to a stop: it pulls in, the doors open, and a passenger gets in, or at the city everyone gets out.</summary>
    public async Task StartBusStopProcedureAsync(Vector3 busStopPosition, bool isCityStop, CancellationToken token)
    {
        // Input stays off until the passenger branch turns it on again; the city branch leaves it
        // off, as the game ends there.
        _inputService.DisableInput(shouldForceMouseUp: true);
        _shouldSpawnObstacles = false;
        // Stops are served from the top lane. ChangeLaneUp only sets the flag and triggers the
        // animation, so the wait gives it time while the bus still drives.
        if (!IsOnTopLane)
        {
            ChangeLaneUp();
            await Wait.Seconds(LaneChangeSeconds, token);
        }

        // From here OnUpdate no longer moves the bus, which leaves its position to PullIn alone.
        // The wheels keep turning until PullIn is done.
        StopBus();
        BusStoppingAudioPlayer.PlayRandomAudio();
        await PullIn(busStopPosition.X, token);
        BusAnimator.SetBool(WheelsMoving, false);
        await BusOpenDoorAudioPlayer.PlayRandomAudioAsync(token);

        GameState = AutorunnerTimeGameState.ArrivedAtBusStop;
        BusHonkingIdleAudioPlayer.PlayRandomAudio();
        MotorBikeHelperDirector?.Play();
        if (!isCityStop)
        {
            // Greetings repeat when passengers outnumber clips: with three clips, index 4 plays
            // clip 1. Math.Max keeps an empty player from causing a division by zero.
            HelloAudioPlayer.PlayAudioByIndex(PassengerIndex % Math.Max(1, HelloAudioPlayer.AudioClipsCount));
            if (PassengerAnimators.ElementAtOrDefault(PassengerIndex) is { } passenger)
            {
                passenger.SetBool(AutorunnerTimeRoadSegment.Waving, false);
                passenger.SetBool(GetIn, true);
            }

            PassengerIndex++;
            await Wait.Seconds(BusStopWaitingTime, token);
            GameState = AutorunnerTimeGameState.PickedUpPassenger;
            _shouldSpawnObstacles = true;
            _inputService.EnableInput();
            return;
        }

        await Wait.Seconds(CityGetOutDelay, token);
        foreach (var passenger in PassengerAnimators)
        {
            passenger.SetBool(GetOut, true);
            passenger.SetBool(GetIn, false);
            passenger.SetBool(AutorunnerTimeRoadSegment.Waving, false);
        }

        StopSinging();
        ThankBusDriverAudioPlayer.PlayRandomAudio();
        await Wait.Seconds(BusStopWaitingTime, token);
        // RoundLoop still adds one after this, giving 5, which is why it tests for at least
        // MaxRounds.
        RoundNumber = MaxRounds;
        GameState = AutorunnerTimeGameState.PickedUpPassenger;
    }

    private async Task PullIn(float stopX, CancellationToken token)
    {
        // Only X changes, quickly at first and then slower: halfway through the duration the bus
        // has covered three quarters of the way. The loop ends just short of the target, so the
        // exact position is set afterwards, unless cancelled.
        var from = BusTransform.Position;
        var to = new Vector3(stopX, from.Y, from.Z);
        for (var elapsed = 0f; elapsed < BusPullInDuration && !token.IsCancellationRequested; elapsed += Time.DeltaTime)
        {
            BusTransform.Position = Vector3.Lerp(from, to, Easing.OutQuad.Evaluate(elapsed / BusPullInDuration));
            await Wait.NextFrame(token);
        }

        if (!token.IsCancellationRequested)
            BusTransform.Position = to;
    }

    private async Task RoundLoop(CancellationToken token)
    {
        StartObstacleTracking();
        _inputService.ActivityMeasurementEnabled = false;
        while (!token.IsCancellationRequested && GameState != AutorunnerTimeGameState.Won)
        {
            if (RoundNumber >= MaxRounds)
            {
                GameState = AutorunnerTimeGameState.Won;
                break;
            }

            // A later round's line comes once the passenger's hello has been said, which it would cut off.
            if (RoundNumber > 0)
                await VoiceTurns.Quiet(token);
            RoundAudioPlayers.ElementAtOrDefault(RoundNumber)?.PlayRandomAudio();
            _inputService.ActivityMeasurementEnabled = false;
            StartObstacleTracking();
            await Wait.Seconds(RoundIntroSeconds, token);

            _shouldTrackTimeWithoutCollision = true;
            _shouldSpawnObstacles = true;
            _obstacleCooldown = MaxObstacleCooldown;
            GameState = AutorunnerTimeGameState.IsDriving;
            // MaxPassedObstacles is never reset between rounds, so the goal is cumulative: 5, 10,
            // 15, then 20.
            var needed = NumberOfObstaclesToPass * (RoundNumber + 1);
            await Wait.Until(() => PassedAtLeast(needed), token);

            if (RoundNumber == MaxRounds - 1)
            {
                ProceduralRoadSpawner.SetNextSpawnToCityStop();
            }
            else
            {
                // This also sets the spawner's time of day, which the background animation reads,
                // so it must come first. Rounds 0, 1 and 2 bring noon, evening and night.
                ProceduralRoadSpawner.SetNextSpawnToBusStop(RoundNumber);
                ProceduralRoadSpawner.AnimateBackgroundsForAllRoadSegments(BackgroundSeconds, token);
                if (RoundNumber == MaxRounds - 2)
                    OnNightBackground.Invoke();
            }

            await Wait.Until(() => GameState == AutorunnerTimeGameState.ArrivedAtBusStop, token);
            await Wait.Until(() => GameState == AutorunnerTimeGameState.PickedUpPassenger, token);
            await BusCloseDoorAudioPlayer.PlayRandomAudioAsync(token);
            StartBus();
            _shouldTrackTimeWithoutCollision = false;
            RoundNumber++;
        }

        await EndAsync(token);
    }

    /// <summary>Counting that was stopped, as the tutorial may, takes up again: a round always ends when enough are passed.</summary>
    private bool PassedAtLeast(int needed)
    {
        StartObstacleTracking();
        return MaxPassedObstacles >= needed;
    }

    private async Task EndAsync(CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        ElasticCameraFollow.Unfocus();
        _shouldSpawnObstacles = false;
        foreach (var obstacle in _obstacles.Where(obstacle => !obstacle.IsDestroyed))
            obstacle.SetActive(false);
        foreach (var (index, walker) in WalkingPassengers.Index())
        {
            var at = walker.Transform.Position;
            // Walkers line up leftwards: with the bus at X 100 they stand at 97.2, 96, 94.8 and so
            // on. StartBus has already set the bus rolling again, so this is its position at this
            // moment only.
            walker.Transform.Position = new Vector3(BusTransform.Position.X - BehindTheBus - PassengerSpacing * index, at.Y, at.Z);
            walker.SetActive(true);
        }

        foreach (var seat in PassengersInBusSceneObjects)
            seat.SetActive(false);
        StopSinging();
        BusCollider.Enabled = false;
        await Wait.Seconds(BeforeWalking, token);
        await WalkingToCityDirector.PlayAsync(token);
        BusDrivingAudioPlayer?.PauseContinuousTrack();
        BusIdleAudioPlayer?.PauseContinuousTrack();
        _scoreModel.ExpectOnePointToWin(this);
        _scoreModel.SetScoreToMax();
    }
}
