using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.AnimalsOfX;

/// <summary>
/// Which animal lives here? A row of buttons flies in with one animal of the habitat among animals from elsewhere. The right one comes to
/// live in the habitat and tells a fact about itself; a wrong one flashes. The row flies out, and in again with the next question, until
/// every animal of the habitat has come home.
/// </summary>
public sealed class AnimalsOfTheXController : BaseBehaviour
{
    public const string TimeoutWarning = "AnimalsOfTheXController: AudioQueue waiting time reached timeout value: {0} seconds.";

    private static readonly Color CorrectButton = new(0, 1, 0, 1);
    private static readonly Color CorrectOutline = new(1, 1, 1, 1);
    private static readonly Color WrongButton = new(1, 0, 1, 1);
    private static readonly Color WrongOutline = new(0, 0, 0, 1);

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;

    private readonly List<SceneObject> _correctAnimalsToShow = [];
    private readonly List<SceneObject> _wrongAnimalsToShow = [];
    private Color _baseButtonColor;
    private Color _baseOutlineColor;
    private bool _isFinishing;

    public AudioPlayer? Welcome { get; set; }
    public AudioPlayer? StylusHelp { get; set; }
    public AudioPlayer? Outro { get; set; }
    public AudioPlayer? PositiveFeedback { get; set; }
    public AudioPlayer? NegativeFeedback { get; set; }

    /// <summary>Seconds beyond the longest fact of the animal that the game waits for the praise and the fact.</summary>
    public float AudioPlayerTimeoutInSeconds { get; set; } = 10;

    public Color CorrectButtonColor { get; set; } = CorrectButton;
    public Color CorrectOutlineColor { get; set; } = CorrectOutline;
    public Color WrongButtonColor { get; set; } = WrongButton;
    public Color WrongOutlineColor { get; set; } = WrongOutline;

    /// <summary>Seconds that a wrong button stays coloured.</summary>
    public float WrongFlashSeconds { get; set; } = 3;

    public TweenMoveToSceneObject? MoveIntoViewTweenAnimation { get; set; }
    public TweenMoveToSceneObject? MoveOutOfViewTweenAnimation { get; set; }

    public required AnimalButton[] AnimalButtons { get; set; }

    /// <summary>How many of the buttons offer animals at each difficulty; all of them when empty. The others are put away.</summary>
    public int[] ButtonsByDifficulty { get; set; } = [];

    /// <summary>The distance between neighbouring buttons of the row, which is centred on its object.</summary>
    public float ButtonSpacing { get; set; }
    public required List<IconAndAnimal> AnimalsInHabitat { get; set; }

    /// <summary>Icons of animals that live elsewhere: at least one fewer than there are buttons.</summary>
    public required List<SceneObject> WrongAnimals { get; set; }

    /// <summary>A line after a wrong animal, by the icon's name: where that animal lives instead.</summary>
    public Dictionary<string, AudioPlayer> WrongAnimalHomes { get; set; } = [];

    public EngineEvent OnCorrectAnimalChosen { get; } = new();
    public EngineEvent OnWrongAnimalChosen { get; } = new();

    /// <summary>The habitat animal's fact has been told after a right choice, and the row has flown out.</summary>
    public EngineEvent OnAnswerHeard { get; } = new();

    /// <summary>The button that shows the habitat animal, while a question is asked.</summary>
    public AnimalButton? CurrentCorrectAnimalButton { get; private set; }

    /// <summary>The row has arrived with a question and waits for a choice.</summary>
    public bool IsAsking { get; private set; }

    public int AnimalsLeft => _correctAnimalsToShow.Count;

    public bool IsWon => _scoreModel.HasWon;

    /// <summary>Queues the welcome and the line that shows how to choose.</summary>
    public void StartGameSkipped() => AudioQueue.EnqueueAndPlayRandomNoRepeat([Welcome, StylusHelp], Lifetime, playInPlace: true);

    /// <summary>The outro, then the score that wins the game; once.</summary>
    public void FinishUpGame()
    {
        if (_isFinishing)
            return;

        _isFinishing = true;
        FinishUpGameAsync(Lifetime).Forget();
    }

    public void MakeButtonsInteractable(bool flag)
    {
        foreach (var button in AnimalButtons)
            button.IsInteractable = flag;
    }

    /// <summary>After a right choice: the next question, or the outro once every animal of the habitat is home.</summary>
    public void AskNextOrFinish()
    {
        if (_correctAnimalsToShow.Count == 0)
            FinishUpGame();
        else
            AssignAnimalsToButtons();
    }

    /// <summary>Flies the row in with one habitat animal on a random button and animals from elsewhere on the others.</summary>
    public void AssignAnimalsToButtons()
    {
        MoveIntoViewTweenAnimation?.Move();
        if (_correctAnimalsToShow.Count == 0)
        {
            CurrentCorrectAnimalButton = null;
            foreach (var button in AnimalButtons)
            {
                ClearPlaceholder(button);
                Paint(button, _baseButtonColor, _baseOutlineColor);
            }

            return;
        }

        var correct = Rng.Range(0, AnimalButtons.Length);
        var habitatIcon = Rng.Pick(_correctAnimalsToShow);
        CurrentCorrectAnimalButton = AnimalButtons[correct];
        for (var i = 0; i < AnimalButtons.Length; i++)
        {
            var button = AnimalButtons[i];
            ClearPlaceholder(button);
            Paint(button, _baseButtonColor, _baseOutlineColor);
            var list = i == correct ? _correctAnimalsToShow : _wrongAnimalsToShow;
            var icon = i == correct ? habitatIcon : Rng.Pick(list);
            Attach(button, icon);
            list.Remove(icon);
        }

        MakeButtonsInteractable(true);
        IsAsking = MoveIntoViewTweenAnimation is null;
    }

    /// <summary>Judges the animal offered by a button.</summary>
    public void SelectAnimal(AnimalButton btn, string animalName)
    {
        if (!IsAsking)
            return;

        if (AnimalsInHabitat.Find(entry => entry.AnimalIcon.Name == animalName) is { } found)
        {
            IsAsking = false;
            OnCorrectAnimalChosen.Invoke();
            var animal = found.Animal.Get<AnimalInHabitat>();
            AudioQueue.EnqueueAndPlayRandomNoRepeat([PositiveFeedback, animal?.AudioPlayer], Lifetime, playInPlace: true);
            btn.PlayMagicEffect();
            Paint(btn, CorrectButtonColor, CorrectOutlineColor);
            found.Animal.SetActive(true);
            animal?.TriggerSpawnAnimation();
            FlyOutAfterTheFact(animal?.AudioPlayer, Lifetime).Forget();
            return;
        }

        OnWrongAnimalChosen.Invoke();
        AudioQueue.EnqueueAndPlayRandom([NegativeFeedback, WrongAnimalHomes.GetValueOrDefault(animalName)], Lifetime, playInPlace: true);
        Paint(btn, WrongButtonColor, WrongOutlineColor);
        btn.PlayChaosEffect();
        RestoreAfterFlash(btn, Lifetime).Forget();
    }

    protected override void OnStart()
    {
        UseButtonsOfTheDifficulty();
        _baseButtonColor = AnimalButtons[0].ButtonBackground.Color;
        _baseOutlineColor = AnimalButtons[0].ButtonOutline.Color;
        foreach (var (icon, animal) in AnimalsInHabitat)
        {
            _correctAnimalsToShow.Add(icon);
            icon.SetActive(false);
            animal.SetActive(false);
        }

        foreach (var icon in WrongAnimals)
        {
            _wrongAnimalsToShow.Add(icon);
            icon.SetActive(false);
        }

        foreach (var button in AnimalButtons)
            button.AnimalSelected.AddListener(SelectAnimal, Lifetime);
        MoveIntoViewTweenAnimation?.OnCompleteEvent.AddListener(() => IsAsking = CurrentCorrectAnimalButton is not null, Lifetime);
        AssignAnimalsToButtons();
    }

    private void UseButtonsOfTheDifficulty()
    {
        if (ButtonsByDifficulty.Length == 0)
            return;

        var level = Math.Clamp(_difficultyModel.CurrentDifficulty.Value, 0, ButtonsByDifficulty.Length - 1);
        var count = Math.Clamp(ButtonsByDifficulty[level], 1, AnimalButtons.Length);
        foreach (var unused in AnimalButtons.Skip(count))
            unused.SceneObject.SetActive(false);
        AnimalButtons = AnimalButtons[..count];
        for (var i = 0; i < count; i++)
            AnimalButtons[i].Transform.LocalPosition = new Vector3(Places.FromMiddle(i, count) * ButtonSpacing, 0, 0);
    }

    /// <summary>
    /// The row flies out, and the game goes on once the praise and the fact have been heard: the wait gives up only well after the
    /// longest of them would have ended, where ten seconds in all cut off the end of a long fact (the wood mouse's).
    /// </summary>
    private async Task FlyOutAfterTheFact(AudioPlayer? fact, CancellationToken token)
    {
        var limit = AudioPlayerTimeoutInSeconds + (fact?.AudioClips.Select(clip => clip.Length).DefaultIfEmpty(0).Max() ?? 0);
        MakeButtonsInteractable(false);
        await Wait.Seconds(0.6f, token);
        foreach (var button in AnimalButtons)
            button.PlayCloudEffect();
        MoveOutOfViewTweenAnimation?.Move();
        var waited = 0f;
        while (AudioQueue.IsPlaying.Value)
        {
            if (waited >= limit)
            {
                Log.Warning(string.Format(TimeoutWarning, limit), this);
                break;
            }

            await Wait.NextFrame(token);
            waited += Time.DeltaTime;
        }

        OnAnswerHeard.Invoke();
    }

    private async Task RestoreAfterFlash(AnimalButton button, CancellationToken token)
    {
        await Wait.Seconds(WrongFlashSeconds, token);
        if (IsAsking || button != CurrentCorrectAnimalButton)
            Paint(button, _baseButtonColor, _baseOutlineColor);
    }

    private async Task FinishUpGameAsync(CancellationToken token)
    {
        if (Outro is { } outro)
            await outro.PlayRandomAudioAsync(token);
        _scoreModel.IncreaseScore();
    }

    private void ClearPlaceholder(AnimalButton button)
    {
        foreach (var child in button.IconPlaceholder.Children.ToList())
        {
            child.SetParent(Transform);
            child.Position = Vector3.Zero;
            child.SceneObject.SetActive(false);
            if (WrongAnimals.Contains(child.SceneObject) && !_wrongAnimalsToShow.Contains(child.SceneObject))
                _wrongAnimalsToShow.Add(child.SceneObject);
        }

        button.AnimalName = "";
    }

    private static void Attach(AnimalButton button, SceneObject icon)
    {
        icon.Transform.SetParent(button.IconPlaceholder);
        icon.Transform.LocalPosition = Vector3.Zero;
        icon.SetActive(true);
        button.AnimalName = icon.Name;
    }

    private static void Paint(AnimalButton button, Color background, Color outline)
    {
        button.ButtonBackground.Color = background;
        button.ButtonOutline.Color = outline;
    }
}
