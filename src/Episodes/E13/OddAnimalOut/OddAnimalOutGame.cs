using Korvani.Common.Gameplay.Lasso;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.OddAnimalOut;

/// <summary>
/// The rounds of odd animal out: each shows three photos and the round's class symbols, the child draws a loop round the animal that
/// does not belong, and a right loop reveals every photo's class and tells the odd animal's.
/// </summary>
public sealed class OddAnimalOutGame : BaseBehaviour
{
    private const float LoopRadius = 2.1f;

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;

    public required OddAnimalOutSpawner Spawner { get; set; }

    public required OddAnimalOutSelectionTracer Judge { get; set; }

    public required SelectionTracer SelectionTracer { get; set; }

    public required OddAnimalOutClassAudioPlayer ClassAudio { get; set; }

    public required AudioPlayer VoicePlayer { get; set; }

    public required AudioPlayer NamePlayer { get; set; }

    public required AudioPlayer PraisePlayer { get; set; }

    public required StylusDrawHelp DrawHelp { get; set; }

    public ParticleEmitter? Cheer { get; set; }

    /// <summary>The classes that take turns as the round's class in a game of one class a round.</summary>
    public required List<EAnimalClass> SingleClasses { get; set; }

    /// <summary>From this difficulty on, the round has two classes.</summary>
    public int TwoClassDifficulty { get; set; } = 2;

    public EngineEvent OnRoundSolved { get; } = new();

    public EngineEvent OnMistake { get; } = new();

    /// <summary>The three animals of a solved round, whose classes the child has now seen.</summary>
    public EngineEvent<AnimalConfig> OnClassSeen { get; } = new();

    public bool IsWaitingForLoop { get; private set; }

    public bool IsStarted { get; private set; }

    /// <summary>The middle of the odd photo, round which a loop is right.</summary>
    public Vector2? OddPhotoCentre => Spawner.OddPhoto?.Transform.Position.XY();

    /// <summary>Lays out the first round's photos, so that the greeting can speak of them.</summary>
    public void Prepare()
    {
        if (Spawner.CurrentRound == 0)
            Spawner.Spawn();
    }

    public void Begin()
    {
        if (IsStarted)
            return;
        IsStarted = true;
        NextRoundAsync(Lifetime).Forget();
    }

    /// <summary>The pen draws a loop round the odd photo.</summary>
    public void ShowLoop()
    {
        if (IsWaitingForLoop && OddPhotoCentre is { } centre)
            DrawHelp.PerformCustomDrawAnimationAsync([.. Places.Ring(16, centre, LoopRadius).Select(point => point.ToVector3())], 2.2f,
                Lifetime, canBeClosed: true).Forget();
    }

    protected override void OnStart()
    {
        if (_difficulty.CurrentDifficulty.Value >= TwoClassDifficulty)
            Spawner.NumberOfCorrectClasses = 2;
        else
            Spawner.AnimalClassesToCover = SingleClasses;
        SelectionTracer.Enabled = false;
        Judge.OnSelectedCorrect.AddListener(() => SolvedAsync(Lifetime).Forget(), Lifetime);
        Judge.OnSelectedWrong.AddListener(() => WrongAsync(Judge.SelectedAnimal, Lifetime).Forget(), Lifetime);
        Judge.OnEmptySelection.AddListener(() => SayAsync(OddAnimalOutLines.Empty, Lifetime).Forget(), Lifetime);
        Judge.OnShapeNotClosed.AddListener(() => SayAsync(OddAnimalOutLines.NotClosed, Lifetime).Forget(), Lifetime);
    }

    private async Task NextRoundAsync(CancellationToken token)
    {
        IsWaitingForLoop = false;
        _inputService.InputEnabled = false;
        if (Spawner.CurrentRound == _scoreModel.Score.Value)
            Spawner.Spawn();
        await Wait.Seconds(Spawner.Ui.AnimationDuration * 2, token);
        var ask = Spawner.NumberOfCorrectClasses == 2 ? OddAnimalOutLines.TwoClasses : OddAnimalOutLines.AskFor(Spawner.CorrectClass);
        await VoicePlayer.PlayAudioClipAsync(ask, token);
        SelectionTracer.Enabled = true;
        IsWaitingForLoop = true;
        _inputService.InputEnabled = true;
    }

    private async Task SolvedAsync(CancellationToken token)
    {
        if (!IsWaitingForLoop)
            return;
        IsWaitingForLoop = false;
        SelectionTracer.Enabled = false;
        _inputService.InputEnabled = false;
        SelectionTracer.OnCorrectSelection(token).Forget();
        var odd = Spawner.OddPhoto!;
        foreach (var photo in Spawner.CurrentPhotos)
        {
            photo.ShowClassImage(true);
            if (photo.Shown is { } animal)
                OnClassSeen.Invoke(animal);
        }
        if (Cheer is { } cheer)
        {
            cheer.Transform.Position = odd.Transform.Position;
            cheer.Play();
        }
        odd.Animals.FirstOrDefault(animal => animal.AnimalConfig == odd.Shown)?.PlayPositiveReaction();
        OnRoundSolved.Invoke();
        await PraisePlayer.PlayRandomAudioAsync(token);
        // The animal's name and "It's a bird." are one sentence.
        await AudioService.Sentence(async () =>
        {
            if (odd.Shown is { } shown)
                await NamePlayer.PlayAudioClipAsync(shown.NameVoAudio, token);
            await ClassAudio.PlayClassAudioAsync(token);
        });
        await Wait.Seconds(0.6f, token);
        if (_scoreModel.IsLastRound)
        {
            await VoicePlayer.PlayAudioClipAsync(OddAnimalOutLines.Outro, token);
            _scoreModel.IncreaseScore();
            return;
        }

        _scoreModel.IncreaseScore();
        await NextRoundAsync(token);
    }

    /// <summary>A loop round another photo, or round several when no photo is given.</summary>
    private async Task WrongAsync(OddAnimalOutPhoto? photo, CancellationToken token)
    {
        if (!IsWaitingForLoop)
            return;
        OnMistake.Invoke();
        SelectionTracer.OnIncorrectSelection(token).Forget();
        photo?.Animals.FirstOrDefault(animal => animal.AnimalConfig == photo.Shown)?.PlayNegativeReaction();
        await SayAsync(photo is null ? OddAnimalOutLines.TooMany : OddAnimalOutLines.Wrong, token);
    }

    private async Task SayAsync(AudioClip line, CancellationToken token)
    {
        if (!IsWaitingForLoop)
            return;
        _inputService.InputEnabled = false;
        try
        {
            await VoicePlayer.PlayAudioClipAsync(line, token);
        }
        finally
        {
            _inputService.InputEnabled = true;
        }
    }
}
