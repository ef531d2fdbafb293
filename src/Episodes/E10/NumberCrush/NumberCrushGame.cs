using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.NumberCrush;

/// <summary>
/// The rounds of one difficulty: how many, the demanded numbers and which way the runs lie, with the lines that say that way: the task,
/// the demand's sentence and the word for a run that lies the other way.
/// </summary>
public sealed record NumberCrushLevel(int Rounds, int MinDemand, int MaxDemand, MatchOrientation Orientation, Line Task, Line Find,
    Line WrongWay);

public sealed class NumberCrushLevels : DifficultyCollection<NumberCrushLevel>;

/// <summary>
/// Runs the rounds: each asks for a number of one thing, the child taps the run that holds just that many, the run is crushed and the
/// sticker tower grows by as many stickers. A wrong tap is comforted and the round goes on. The last round crushed wins the game.
/// </summary>
public sealed class NumberCrushGame : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    public required NumberCrushLevels Levels { get; set; }

    public required GridController Grid { get; set; }

    public required GridDemand Demand { get; set; }

    public required StickerTowerController StickerTower { get; set; }

    public required AudioPlayer Praise { get; set; }

    public required AudioPlayer Retry { get; set; }

    /// <summary>Says the task and, when the tapped run holds the number but lies the other way, which way it should lie.</summary>
    public required AudioPlayer Voice { get; set; }

    /// <summary>Said before each demand after the first.</summary>
    public AudioPlayer? NextRound { get; set; }

    public required TimelineDirector Outro { get; set; }

    /// <summary>How long the crushed run is shown before the next grid.</summary>
    public float CrushSeconds { get; set; } = 0.9f;

    public int Round { get; private set; }

    public int NumRounds => Levels.Current.Rounds;

    /// <summary>True while a tap on the grid is judged.</summary>
    public bool IsRoundActive { get; private set; }

    /// <summary>Raised when a run is crushed.</summary>
    public EngineEvent OnRoundWon { get; } = new();

    /// <summary>Raised when the task has been said.</summary>
    public EngineEvent OnTaskTold { get; } = new();

    public void TellTask() => TellTask(Lifetime).Forget();

    /// <summary>Lets the child play the first grid, which lies on the board from the start, and says its demand.</summary>
    public void Begin()
    {
        if (Round == 0 && !IsRoundActive)
            OpenRound(Lifetime).Forget();
    }

    /// <summary>Says the demand again.</summary>
    public void RepeatDemand() => Demand.PlayDemandAudio();

    protected override void OnCreate()
    {
        var level = Levels.Current;
        (Grid.MinDemandNumber, Grid.MaxDemandNumber, Grid.MatchOrientation) = (level.MinDemand, level.MaxDemand, level.Orientation);
        Demand.Sentence = level.Find;
        Grid.Enabled = false;
    }

    protected override void OnStart()
    {
        Grid.OnNewDemandNumber.AddListener(Demand.UpdateDemandNumber, Lifetime);
        Grid.OnNewDemandNumber.AddListener(StickerTower.UpdateNextStickerCount, Lifetime);
        Grid.OnNewDemandObject.AddListener(Demand.UpdateDemandObject, Lifetime);
        Grid.OnCorrectMatch.AddListener(() => Crushed(Lifetime).Forget(), Lifetime);
        Grid.OnIncorrectMatch.AddListener(() => Retry.PlayRandomAudio(), Lifetime);
        Grid.OnMatchWrongOrientation.AddListener(() => Voice.PlayAudioClip(Levels.Current.WrongWay), Lifetime);
        Grid.GenerateNewRound();
    }

    private async Task TellTask(CancellationToken token)
    {
        await Voice.PlayAudioClipAsync(Levels.Current.Task, token);
        OnTaskTold.Invoke();
    }

    private async Task OpenRound(CancellationToken token)
    {
        Grid.Enabled = true;
        IsRoundActive = true;
        var round = Round;
        // The next round, as the end, comes after what is being said: a child who matches while the demand is said has the praise
        // left out, and the demand heard to its end. A round matched before its demand was said says nothing more: its demand, said
        // late, was cut off by the end or by the round after it.
        if (Round > 0 && NextRound != null)
        {
            await VoiceTurns.Quiet(token);
            if (!IsStill(round))
                return;
            await NextRound.PlayRandomAudioAsync(token);
        }

        if (IsStill(round))
            await Demand.PlayDemandAudioAsync(token);
    }

    private bool IsStill(int round) => IsRoundActive && Round == round;

    private async Task Crushed(CancellationToken token)
    {
        IsRoundActive = false;
        Grid.Enabled = false;
        OnRoundWon.Invoke();
        var stickers = StickerTower.DropStickers(token);
        await Praise.PlayRandomAudioAsync(token);
        await stickers;
        await Wait.Seconds(CrushSeconds, token);
        Round++;
        if (Round < NumRounds)
        {
            Grid.GenerateNewRound();
            await OpenRound(token);
            return;
        }

        await VoiceTurns.Quiet(token);
        await Outro.PlayAsync(token);
        _scoreModel.SetScoreToMax();
    }
}
