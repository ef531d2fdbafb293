/*
 * Puts obstacles in the bus's way and handles what follows from hitting or passing them, including
 * the passengers' singing and grumbling. ObstacleLoop, PassingCount and SingingTimer each do a
 * step per frame until their token is cancelled. They share state with Crashed: _obstacles lists
 * what was spawned, _crashed marks what was hit so that it does not count as passed, and a crash
 * lengthens the cooldown, stops the singing and halts the bus until RestartAfterCrash lets it go
 * on.
 */
namespace Korvani.Episodes.E11.AutorunnerTime;

public sealed partial class AutorunnerTimeController
{
    /// <summary>
    /// The lanes are indexes into SpawnPositions, so entry 0 there has to be the top lane.
    /// </summary>
    private const int TopLane = 0;
    private const int BottomLane = 1;
    private const float AngryPassengerDelay = 2.5f;

    /// <summary>Puts an obstacle ahead: on the bus's own lane when asked, so that only a lane change gets past it.</summary>
    public SceneObject SpawnRandomObstacle(bool spawnOnCurrentLane)
    {
        var at = SpawnPositions[SpawnPointIndex(spawnOnCurrentLane)].Position;
        var obstacle = ObstaclePrefabs.GetRandom().Copy(_obstacleParent.Transform, active: true);
        obstacle.Transform.Position = at;
        obstacle.Transform.Rotation = Quaternion.Identity;
        _obstacles.Add(obstacle);
        _obstacleCooldown = MaxObstacleCooldown;
        return obstacle;
    }

    /// <summary>The bus hit an obstacle: it stops for a moment, and every second crash a passenger grumbles.</summary>
    public void Crashed(SceneObject obstacle)
    {
        // Add returns false for an obstacle already hit, so touching it twice counts as one crash.
        if (!_crashed.Add(obstacle))
            return;

        _obstacleCooldown = 2 * MaxObstacleCooldown;
        // The first word found in the name decides, whatever its case, and a name with none of the
        // three plays no effect.
        var effect = obstacle.Name.Contains("trash", StringComparison.OrdinalIgnoreCase) ? TrashAnimator
            : obstacle.Name.Contains("paint", StringComparison.OrdinalIgnoreCase) ? PaintAnimator
            : obstacle.Name.Contains("box", StringComparison.OrdinalIgnoreCase) ? BoxAnimator : null;
        effect?.SetTrigger(Effect);
        if (obstacle.GetInChildren<SpriteRenderer>() is { } look)
            look.Enabled = false;
        obstacle.SetActive(false);

        StopSinging();
        BusAnimator.SetTrigger(NegativeReaction);
        StopBus();
        RestartAfterCrash(Lifetime).Forget();
        WhoopsieAudioPlayer.PlayRandomAudio();
        BusAnimator.SetBool(WheelsMoving, false);
        // With CrashesBeforeHelp at 3, OnStuck is raised at the 3rd and 6th crash in a row;
        // passing an obstacle resets the count. The divisor must not be zero.
        if (++CrashesInARow % CrashesBeforeHelp == 0)
            OnStuck.Invoke();
        AngryPassenger(Lifetime).Forget();
    }

    /// <summary>
    /// The tests run by priority: before a bus stop or city stretch the bottom lane wins, even over
    /// a request for the bus's own lane.
    /// </summary>
    private int SpawnPointIndex(bool spawnOnCurrentLane)
    {
        if (ProceduralRoadSpawner.IsNextSpawnBusOrCity())
            return BottomLane;
        if (IsDebuggingSession)
            return IsOnTopLane ? BottomLane : TopLane;
        if (spawnOnCurrentLane)
            return IsOnTopLane ? TopLane : BottomLane;
        return Rng.Range(0, SpawnPositions.Count);
    }

    private async Task ObstacleLoop(CancellationToken token)
    {
        _spawnerIsActive = true;
        while (!token.IsCancellationRequested)
        {
            if (_shouldSpawnObstacles)
            {
                _obstacleCooldown -= Time.DeltaTime;
                if (_obstacleCooldown <= 0)
                {
                    SpawnRandomObstacle(spawnOnCurrentLane: true);
                    // Has to follow the spawn directly, as it looks at the last list entry. A
                    // removed obstacle is not replaced until the cooldown has run down again.
                    RemoveObstacleNearBusStop();
                }
            }

            await Wait.NextFrame(token);
        }
    }

    private void RemoveObstacleNearBusStop()
    {
        var last = _obstacles[^1];
        if (ProceduralRoadSpawner.GetBusStops().Find(stop =>
                Vector3.Distance(stop.Transform.Position, last.Transform.Position) < MinObstacleDistanceToBusStop) is null)
            return;
        _obstacles.Remove(last);
        last.Destroy();
    }

    private async Task PassingCount(CancellationToken token)
    {
        IsObstacleTracking = true;
        try
        {
            while (!token.IsCancellationRequested)
            {
                var busX = BusTransform.Position.X;
                var passed = _obstacles.Count(obstacle => !_crashed.Contains(obstacle) && obstacle.Transform.Position.X < busX);
                // MaxPassedObstacles is the highest count so far, so the event comes once per
                // rise: going from 2 to 4 in one frame raises it once.
                if (passed > MaxPassedObstacles)
                {
                    if (GameState is AutorunnerTimeGameState.IsTutorial or AutorunnerTimeGameState.PlayerSwipedForTutorial)
                        MinigameTutorial?.CompleteCurrentStep();
                    MaxPassedObstacles = passed;
                    CrashesInARow = 0;
                    OnObstaclePassed.Invoke();
                }

                await Wait.NextFrame(token);
            }
        }
        finally
        {
            IsObstacleTracking = false;
        }
    }

    private async Task RestartAfterCrash(CancellationToken token)
    {
        _obstacleCooldown = 2 * MaxObstacleCooldown;
        await Wait.Seconds(CrashStop, token);
        // The bus may have reached a stop or won during the wait, and must not drive off then.
        if (GameState is not (AutorunnerTimeGameState.ArrivedAtBusStop or AutorunnerTimeGameState.Won))
            StartBus();
    }

    private async Task AngryPassenger(CancellationToken token)
    {
        _numberOfCrashes++;
        if (_numberOfCrashes % 2 != 0)
            return;

        foreach (var figure in WaitingPassengersInCanvas)
            figure.SetActive(false);
        await Wait.Seconds(AngryPassengerDelay, token);
        // One index picks both voice and figure so that they match; if a list has no such entry,
        // that part is left out.
        var index = PassengerIndex > 0 ? Rng.Range(0, PassengerIndex) : 0;
        AngryHelperAudioPlayers.ElementAtOrDefault(index)?.PlayRandomAudio();
        WaitingPassengersInCanvas.ElementAtOrDefault(index)?.SetActive(true);
        WaitingPassengerTweenAnimation?.Restart();
    }

    private async Task SingingTimer(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            if (_shouldTrackTimeWithoutCollision && PassengerIndex > 0)
                TimeWithoutCollision += Time.DeltaTime;
            if (TimeWithoutCollision >= SingingThreshold && !IsSinging && !_stopSinging)
            {
                StopSingingDirector?.Stop();
                StartSingingDirector?.Play();
                IsSinging = true;
                foreach (var passenger in PassengerAnimators)
                    passenger.SetBool(Singing, true);
            }

            await Wait.NextFrame(token);
        }
    }

    private void StopSinging()
    {
        StartSingingDirector?.Stop();
        StopSingingDirector?.Play();
        IsSinging = false;
        foreach (var passenger in PassengerAnimators)
            passenger.SetBool(Singing, false);
        // Puts the clock back to zero, so the full SingingThreshold has to pass again before the
        // next song.
        TimeWithoutCollision = 0;
    }
}
