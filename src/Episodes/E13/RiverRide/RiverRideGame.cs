using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.RiverRide;

/// <summary>
/// The ride down the river. Animals wait at the water in one lane or the other; steering the boat to one greets it, and it calls. Rocks
/// and logs come too: a rock stops the boat until the child steers to the other side, a log lies across the whole river until the child
/// taps it away. An animal that the boat went past comes again later, and when every animal has been met the ride is won.
/// What Asa says as the ride goes on, at a rock, a log or an animal passed by, and an animal's name, is said in turn, after what is
/// being said: the boat may meet a deer while Asa still tells of the rock before it.
/// </summary>
public sealed class RiverRideGame : BaseBehaviour
{
    private const float Reach = 0.9f;
    private const float LaneReach = 1.2f;

    /// <summary>What comes down the river, in turn, again and again.</summary>
    private static readonly char[] Schedule = ['a', 'r', 'a', 'b', 'a', 'r', 'a', 'r'];

    [Inject] private ScoreModel _scoreModel = null!;
    private readonly HashSet<Obstacle> _touched = [];
    private readonly HashSet<Obstacle> _greeted = [];
    private Obstacle? _blocker;
    private bool _running;
    private bool _arriving;
    private int _uncounted;
    private VoiceTurns? _turns;

    public required RiverRideObstacleChunkScroller Scroller { get; set; }

    public required RiverRideInputController Input { get; set; }

    public required RiverRideAsaAnimatorController Asa { get; set; }

    public required Transform Boat { get; set; }

    public required AudioPlayer VoicePlayer { get; set; }

    public required AudioPlayer BumpPlayer { get; set; }

    public required AudioPlayer CallPlayer { get; set; }

    public required AudioPlayer NamePlayer { get; set; }

    public ParticleEmitter? Cheer { get; set; }

    /// <summary>Seconds between two things on the river, and how long one takes from being placed to reaching the boat.</summary>
    public float Gap { get; set; } = 2.4f;

    public float ArrivalDelay { get; set; } = 2.6f;

    public EngineEvent<AnimalConfig> OnAnimalMet { get; } = new();

    public bool PlayerHasSteered => Input.SteeringDirection != 0;

    public bool BlockedByObstacle { get; private set; }

    public bool BlockedByBlocker { get; private set; }

    public bool IsBlocked => BlockedByObstacle || BlockedByBlocker;

    public bool IsRunning => _running;

    /// <summary>Whether the last animal has been met and the boat comes to its stop: there is nothing left to steer towards.</summary>
    public bool IsArriving => _arriving;

    /// <summary>The log that stops the boat now, which a tap pushes away.</summary>
    public Obstacle? Blocker => _blocker;

    /// <summary>The next animal on the river that has not been met, nearest the boat first.</summary>
    public Obstacle? NextAnimal => Scroller.AnimalObstacles
        .Where(animal => animal.Id != Obstacle.Free && !_greeted.Contains(animal) && !Scroller.HasPassed(animal))
        .MinBy(animal => Vector3.Distance(animal.Transform.Position, Boat.Position));

    /// <summary>The rock ahead in the boat's lane, if any.</summary>
    public Obstacle? RockAhead => Scroller.RockObstacles
        .Where(rock => rock.Id != Obstacle.Free && SameLane(rock) && rock.Transform.Position.Y > Boat.Position.Y - Reach)
        .MinBy(rock => rock.Transform.Position.Y);

    public void Begin()
    {
        if (_running)
            return;
        _running = true;
        _turns = new VoiceTurns(Lifetime);
        Scroller.OnDespawnedAnimal.AddListener(Passed, Lifetime);
        Input.SteeredLeft.AddListener(Steered, Lifetime);
        Input.SteeredRight.AddListener(Steered, Lifetime);
        Scroller.RestartWithOriginalSpeed();
        Scroller.StartPeriodicDespawn();
        Asa.Driving();
        Run(Lifetime).Forget();
    }

    /// <summary>A tap on a log: while it stops the boat, it rolls away and the ride goes on.</summary>
    public void PushAway(Obstacle log)
    {
        if (log != _blocker)
            return;
        _blocker = null;
        BlockedByBlocker = false;
        Scroller.DespawnAll([log]);
        Input.SteeringEnabled = true;
        Go();
    }

    protected override void OnUpdate()
    {
        if (!_running || _scoreModel.HasWon)
            return;
        _touched.RemoveWhere(static obstacle => obstacle.Id == Obstacle.Free);
        // What floats is looked at in every frame, kind by kind, with loops: a list of all that floats made anew in every frame was
        // most of what the ride's frame allocated.
        var (animals, rocks, logs) = (Scroller.AnimalObstacles, Scroller.RockObstacles, Scroller.BlockerObstacles);
        for (var i = 0; i < animals.Count; i++)
        {
            if (IsNewlyTouched(animals[i], isLog: false))
                Meet(animals[i]);
        }

        for (var i = 0; i < rocks.Count; i++)
        {
            if (IsNewlyTouched(rocks[i], isLog: false))
                Stop(rocks[i], isBlocker: false);
        }

        for (var i = 0; i < logs.Count; i++)
        {
            if (IsNewlyTouched(logs[i], isLog: true))
                Stop(logs[i], isBlocker: true);
        }
    }

    /// <summary>Whether the boat touches the thing afloat for the first time since it was placed, which is then noted.</summary>
    private bool IsNewlyTouched(Obstacle obstacle, bool isLog)
    {
        if (obstacle.Id == Obstacle.Free || _touched.Contains(obstacle) || !Touches(obstacle, isLog))
            return false;
        _touched.Add(obstacle);
        return true;
    }

    private bool Touches(Obstacle obstacle, bool isLog)
    {
        var along = obstacle.Transform.Position.Y - Boat.Position.Y;
        return along is > -Reach and < Reach && (isLog || SameLane(obstacle));
    }

    private bool SameLane(Obstacle obstacle) => MathF.Abs(obstacle.Transform.Position.X - Boat.Position.X) < LaneReach;

    private async Task Run(CancellationToken token)
    {
        for (var step = 0; !_scoreModel.HasWon; step++)
        {
            await Wait.Seconds(Gap, token);
            await Wait.Until(() => !IsBlocked, token);
            switch (Schedule[step % Schedule.Length])
            {
                case 'a': Scroller.SpawnAnimal(ArrivalDelay); break;
                case 'r': Scroller.SpawnRock(ArrivalDelay); break;
                default: Scroller.SpawnBlocker(ArrivalDelay); break;
            }
        }
    }

    private void Meet(Obstacle animal)
    {
        _greeted.Add(animal);
        var look = animal.Get<AnimalBehaviour>()!;
        look.PlayPositiveReaction();
        // It makes way for the boat, towards its own bank.
        var outwards = animal.Transform.Position.X < 0 ? -1 : 1;
        animal.Transform.TweenLocalPositionBy(new Vector3(outwards * 1.5f, 0.2f, 0), 0.5f).KillWith(animal);
        Asa.PositiveReaction();
        Cheer?.Transform.Position = animal.Transform.Position;
        Cheer?.Play();
        OnAnimalMet.Invoke(look.AnimalConfig);
        MeetAsync(look.AnimalConfig, Lifetime).Forget();
    }

    private async Task MeetAsync(AnimalConfig animal, CancellationToken token)
    {
        // An animal counts once its name has been said, which may wait for another line: the one met last is the one that completes
        // the ride with those met before it and not yet counted.
        _uncounted++;
        var isLast = _scoreModel.Score.Value + _uncounted >= _scoreModel.MaxScore;
        if (isLast)
            _arriving = true;
        await CallPlayer.PlayAudioClipAsync(animal.AnimalSound, token);
        await Say(token => NamePlayer.PlayAudioClipAsync(animal.NameVoAudio, token));
        if (isLast)
        {
            Scroller.SlowDownAndStop(1.5f);
            await Say(token => VoicePlayer.PlayAudioClipAsync(RiverRideLines.Outro, token));
        }

        _uncounted--;
        _scoreModel.IncreaseScore();
    }

    private void Stop(Obstacle obstacle, bool isBlocker)
    {
        BumpPlayer.PlayRandomAudio();
        Asa.Bump();
        Scroller.SlowDownAndStop(0.35f);
        if (isBlocker)
        {
            (_blocker, BlockedByBlocker, Input.SteeringEnabled) = (obstacle, true, false);
            Say(token => VoicePlayer.PlayAudioClipAsync(RiverRideLines.Log, token)).Forget();
        }
        else
        {
            BlockedByObstacle = true;
            Say(token => VoicePlayer.PlayAudioClipAsync(RiverRideLines.Rock, token)).Forget();
        }
    }

    /// <summary>Steering away from a rock frees the boat.</summary>
    private void Steered()
    {
        if (!BlockedByObstacle)
            return;
        BlockedByObstacle = false;
        Go();
    }

    private void Go()
    {
        Scroller.RestartWithOriginalSpeed();
        Asa.Driving();
    }

    /// <summary>An animal that floated past unmet may come down the river again.</summary>
    private void Passed(Obstacle animal)
    {
        _touched.Remove(animal);
        if (_greeted.Contains(animal))
            return;
        Scroller.ForgetAnimal(animal);
        Say(token => VoicePlayer.PlayAudioClipAsync(RiverRideLines.Missed, token)).Forget();
    }

    private Task Say(Func<CancellationToken, Task> line) => (_turns ??= new VoiceTurns(Lifetime)).Say(line);
}
