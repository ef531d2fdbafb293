using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.MindfulMaze;

namespace Korvani.Episodes.E9.MindfulMaze;

/// <summary>
/// The mindful maze: a fearful friend walks to the held finger through the maze, towards friends who wait at its far end. Every
/// third call for help shows an arrow that points the way; reaching the friends wins.
/// </summary>
public sealed class MindfulMazeGameController : BaseBehaviour
{
    public const float HelpArrowDistance = 2;
    private const int HelpRequestsUntilArrowIsShown = 3;

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private const float FirstStepsDistance = 1.2f;

    // The friends stand side by side at the back of their cell, each this share of a cell from its middle, and the walker joins them
    // in front, walking there for so long at most.
    private const float FriendsApart = 0.27f;
    private const float FriendsBehind = 0.35f;
    private const float WalkerInFront = 0.3f;
    private const float Joined = 0.05f;
    private const float JoiningSeconds = 1.5f;

    private int _currentHelpIndex;
    private bool _isThirdHelp;
    private bool _hasWalked;
    private Vector3 _start;
    private float _joining = -1;

    public required Transform HelpArrowTransform { get; set; }
    public required Transform FearfulHelperTransform { get; set; }
    public required Transform GoalTransform { get; set; }
    public required AudioPlayer WinAudioQueue { get; set; }
    public required Puppet[] HappyHelpers { get; set; }
    public required Puppet FearfulHelper { get; set; }
    public required MindfulMazeFigurineDetector MindfulMazeFigurineDetector { get; set; }
    public required MindfulMazeMovementController Movement { get; set; }
    public required RandomLayoutSelector Selector { get; set; }
    public required DifficultyComponent Difficulty { get; set; }
    public required MindfulMazeRandomAudioPlayerHelper Comfort { get; set; }
    public required Collider Goal { get; set; }
    public MindfulMazeBush[] Bushes { get; set; } = [];

    /// <summary>Kept one cell ahead of the walker on its way to the friends, where the help's pen holds.</summary>
    public Transform? Ahead { get; set; }

    /// <summary>The walker has taken its first steps.</summary>
    public EngineEvent OnFirstSteps { get; } = new();

    public MindfulMazeLayout Layout => Selector.Current ?? throw new InvalidOperationException("No layout is shown.");

    public bool IsWinning { get; private set; }

    public void ShouldTriggerEvery3rdHelp(ShouldTriggerHelpDto dto)
    {
        _isThirdHelp = _currentHelpIndex == HelpRequestsUntilArrowIsShown - 1;
        dto.ShouldTrigger = _isThirdHelp;
        _currentHelpIndex = (_currentHelpIndex + 1) % HelpRequestsUntilArrowIsShown;
    }

    public void ShouldTriggerWhenNot3rdHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !_isThirdHelp;

    public void InitShowHelpArrowForSeconds(float seconds) => ShowHelpArrow(seconds, Lifetime).Forget();

    /// <summary>
    /// The walker has reached its friends: they wave, it is glad, walks on into the place they keep for it in front of them and
    /// jumps there, and the win follows the cheering.
    /// </summary>
    public void InitWin()
    {
        if (IsWinning)
            return;

        IsWinning = true;
        foreach (var helper in HappyHelpers)
            helper.Animator.SetTrigger(PuppetMoves.Wave);
        FearfulHelper.Feeling = Feeling.Happy;
        _joining = 0;
        Winning(Lifetime).Forget();
    }

    public void Win() => _scoreModel.SetScoreToMax();

    /// <summary>The help's first question in each request: whether this is a third one, which shows the arrow.</summary>
    public bool AsksForTheArrow()
    {
        var dto = new ShouldTriggerHelpDto(0, 2, false);
        ShouldTriggerEvery3rdHelp(dto);
        return dto.ShouldTrigger;
    }

    public bool AsksForTheFinger()
    {
        var dto = new ShouldTriggerHelpDto(1, 2, false);
        ShouldTriggerWhenNot3rdHelp(dto);
        return dto.ShouldTrigger;
    }

    /// <summary>The way from the walker's cell to the friends' one, cell by cell.</summary>
    public List<(int Column, int Row)> WayToFriends() =>
        Layout.Grid.Way(Layout.CellAt(FearfulHelperTransform.Position.XY()), Layout.Grid.Goal);

    /// <summary>Where the arrow stands: half way to the goal when it is near, else two units from the walker towards it.</summary>
    public static Vector3 ArrowPlace(Vector3 walker, Vector3 goal)
    {
        var offset = (goal - walker) with { Z = 0 };
        var length = offset.Length();
        return length <= 2 * HelpArrowDistance ? walker + offset * 0.5f : walker + offset * (HelpArrowDistance / length);
    }

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        HelpArrowTransform.SceneObject.SetActive(false);
    }

    /// <summary>Shows a layout of the difficulty and puts the walker at its start, the friends at its end and
    /// the bushes on the way.</summary>
    protected override void OnStart()
    {
        switch (Difficulty.Difficulty)
        {
            case DifficultyLevel.Easy:
                Selector.EnableRandomEasyLayout();
                break;
            case DifficultyLevel.Medium:
                Selector.EnableRandomMediumLayout();
                break;
            default:
                Selector.EnableRandomProLayout();
                break;
        }

        var layout = Layout;
        foreach (var (index, friend) in HappyHelpers.Index())
        {
            var side = index % 2 == 0 ? -1 : 1;
            friend.Transform.LocalPosition += new Vector3(side * FriendsApart * layout.CellSize - friend.Transform.LocalPosition.X,
                FriendsBehind, 0);
        }

        var way = layout.Grid.Way(layout.Grid.Start, layout.Grid.Goal);
        Movement.RigidBodyToMove.Position = layout.CellCenter(layout.Grid.Start);
        FearfulHelperTransform.Position = layout.CellCenter(layout.Grid.Start).ToVector3(FearfulHelperTransform.Position.Z);
        GoalTransform.Position = layout.CellCenter(layout.Grid.Goal).ToVector3(GoalTransform.Position.Z);
        foreach (var (index, bush) in Bushes.Index())
        {
            var cell = way[Math.Clamp(way.Count * (index + 1) / (Bushes.Length + 1), 1, way.Count - 2)];
            bush.Transform.Position = layout.CellCenter(cell).ToVector3(bush.Transform.Position.Z);
        }

        _start = FearfulHelperTransform.Position;
    }

    protected override void OnUpdate()
    {
        if (!_hasWalked && Vector3.Distance(FearfulHelperTransform.Position, _start) > FirstStepsDistance)
        {
            _hasWalked = true;
            OnFirstSteps.Invoke();
        }

        if (Ahead is not null && Selector.Current is { } layout && WayToFriends() is [_, var next, ..])
            Ahead.Position = layout.CellCenter(next).ToVector3(Ahead.Position.Z);
        if (_joining >= 0)
            JoinFriends();
    }

    // The walker stopped as it came to the friends, at the edge of their cell, where it stood on their feet or they on its head.
    private void JoinFriends()
    {
        var place = (GoalTransform.Position - new Vector3(0, WalkerInFront, 0)) with { Z = FearfulHelperTransform.Position.Z };
        if (Vector2.Distance(Movement.RigidBodyToMove.Position, place.XY()) > Joined && _joining < JoiningSeconds)
        {
            Movement.StartMovingTowards(place);
            _joining += Time.DeltaTime;
            return;
        }

        _joining = -1;
        Movement.SetWalkingCondition(false);
        FearfulHelper.Animator.SetTrigger(PuppetMoves.Jump);
    }

    /// <summary>The cheer waits for the comfort of a bush met just before, which it stopped.</summary>
    private async Task Winning(CancellationToken token)
    {
        MindfulMazeFigurineDetector.IsPlaying = false;
        _inputService.DisableInput(true);
        await VoiceTurns.Quiet(token);
        await WinAudioQueue.PlayInSequenceAsync(token);
        Win();
    }

    private async Task ShowHelpArrow(float seconds, CancellationToken token)
    {
        using var shown = CancellationTokenSource.CreateLinkedTokenSource(token);
        HelpArrowTransform.SceneObject.SetActive(true);
        var goal = GoalTransform.Position;
        await Task.WhenAny(Wait.Seconds(seconds, shown.Token), PointArrow(goal, shown.Token));
        await shown.CancelAsync();
        HelpArrowTransform.SceneObject.SetActive(false);
    }

    private async Task PointArrow(Vector3 goal, CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            var walker = FearfulHelperTransform.Position;
            var place = ArrowPlace(walker, goal);
            HelpArrowTransform.Position = place with { Z = HelpArrowTransform.Position.Z };
            var way = (goal - walker) with { Z = 0 };
            HelpArrowTransform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(way.Y, way.X) - MathF.PI / 2);
            await Wait.NextFrame(token);
        }
    }
}
