using Korvani.Common.Services.Input;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

/// <summary>The tool that the child holds at the station.</summary>
public enum StationState
{
    None = 0,
    Feeding = 1,
    Cleaning = 2,
    Healing = 3,
}

/// <summary>
/// The nurturing station: four places for young wild animals. Each new day brings one, with a need that the child meets with food, or
/// in the caring unit with a bath or a plaster; an animal that has grown up is petted goodbye there and counts for the park's
/// rewards. The first visit teaches
/// feeding, cleaning and healing on one animal, step by step as the record's flags say, with only the step's tool at
/// hand, and then ends the visit.
/// </summary>
public sealed class NurturingStationController : BaseBehaviour
{
    public const int Places = NatureParkSaveFile.AnimalPlaces;

    /// <summary>The breath between the lesson's last words and the end of the visit.</summary>
    private const float TutorialEndSeconds = 0.8f;
    private const float TransitionSeconds = 0.6f;
    private const float TapSeconds = 2.5f;
    private const float WheelGrowSeconds = 0.35f;

    [Inject] private InputService _inputService = null!;

    private readonly NurturingAnimal?[] _animals = new NurturingAnimal?[Places];
    private bool _isLoaded;
    private CancellationTokenSource? _demonstration;
    private bool _allowTransitionToCaringUnit = true;
    private readonly HashSet<AnimalState> _introduced = [];

    public NatureParkController GameController { get; set; } = null!;
    public NatureParkSaveFileController SaveFileController { get; set; } = null!;
    public Transform[] AnimalPlaces { get; set; } = [];
    public ParkToolBox ToolBox { get; set; } = null!;
    public CaringUnitController CaringUnitController { get; set; } = null!;

    /// <summary>The close-up that the caring unit is drawn in, grown in and out when it is entered and left.</summary>
    public SceneObject CaringUnitView { get; set; } = null!;

    /// <summary>The foods that the child drags to a hungry animal, shown while the bowl is held and some animal is hungry.</summary>
    public FoodWheel FoodWheel { get; set; } = null!;

    /// <summary>Makes a new animal of a kind on a place, ready but not yet spawned or loaded.</summary>
    public Func<NurturingAnimalType, Transform, NurturingAnimal> CreateAnimal { get; set; } = null!;

    public AudioPlayer Voice { get; set; } = null!;
    public AudioPlayer Foley { get; set; } = null!;
    public StylusClickHelp StylusClickHelp { get; set; } = null!;

    /// <summary>Shows in the lesson how a food is carried from the wheel to the hungry animal.</summary>
    public StylusDragHelp StylusDragHelp { get; set; } = null!;

    public ParticleEmitter Hearts { get; set; } = null!;
    public NatureParkInactivityController Inactivity { get; set; } = null!;

    /// <summary>Each step of the lesson opens with its scene, once a visit.</summary>
    public NatureParkLessonScenes Lessons { get; set; } = null!;

    public StationState CurrentState { get; private set; }

    /// <summary>From the moment an animal is taken into the caring unit until the station is back.</summary>
    public bool IsInCaringUnit { get; set; }

    public IReadOnlyList<NurturingAnimal?> Animals => _animals;

    private NatureParkSaveFile Record => SaveFileController.SaveFile;

    protected override void OnStart()
    {
        FoodWheel.UpdateCamera();
        FoodWheel.Despawn();
        CaringUnitView.SetActive(false);
        ToolBox.OnToolChosen.Wire(this, static (self, tool) => self.UpdateStationState((StationState)tool));
        SaveFileController.IsSaveDataLoaded.Where(static loaded => loaded)
            .SubscribeBlind(() => LoadAfterTheDayIsKnown().Forget(), Lifetime);
        GameController.CurrentTimeStep.Skip(1).Subscribe(day =>
        {
            if (_isLoaded)
                HandleDay(day);
        }, Lifetime);
    }

    public void ToggleUI(bool show)
    {
        ToolBox.Show(show);
        if (show)
            PlayTutorialStep();
        else
            StopDemonstration();
    }

    public void UpdateStationState(StationState state)
    {
        var before = CurrentState;
        CurrentState = state;
        if (state != before)
            StopDemonstration();
        if (state == StationState.Feeding && before != StationState.Feeding)
            ShowFoodWheel(_animals.Any(animal => animal is { CurrentState: AnimalState.Hungry }));
        else if (state == StationState.Cleaning || state == StationState.None)
            ShowFoodWheel(false);

        // A tool that no animal needs now is named as such, for the one animal there or for all.
        if (state != before && NeedFor(state) is { } need && !_animals.Any(animal => animal?.CurrentState == need))
            Voice.PlayAudioClip(StationLines.NoneInNeed(need, _animals.Count(animal => animal is not null)));
        else if (state != before && state != StationState.None && IsLessonOpen && OpenStep().Tool == state &&
                 _animals.FirstOrDefault(animal => animal?.CurrentState == NeedFor(state)) is { } patient)
            DemonstrateUse(state, patient);
    }

    private static AnimalState? NeedFor(StationState tool) => tool switch
    {
        StationState.Feeding => AnimalState.Hungry,
        StationState.Cleaning => AnimalState.Dirty,
        StationState.Healing => AnimalState.Injured,
        _ => null,
    };

    /// <summary>Acts only on a change, so that the wheel appears once.</summary>
    public void ShowFoodWheel(bool show)
    {
        if (show == FoodWheel.IsShown)
            return;

        if (show)
            FoodWheel.Spawn();
        else
            FoodWheel.Despawn();
    }

    /// <summary>Food was let go from the wheel: every animal under the finger tries it.</summary>
    public void DragEnded(FoodChoice food)
    {
        foreach (var animal in _inputService.GetObjectsUnderMouse().Select(thing => thing.Get<NurturingAnimal>()).OfType<NurturingAnimal>()
            .Distinct())
            Feed(food, animal);
    }

    /// <summary>Food was dropped on an animal.</summary>
    public void Feed(FoodChoice food, NurturingAnimal animal)
    {
        if (CurrentState == StationState.Feeding)
            animal.Eat(food);
    }

    public void OnAnimalFed(NurturingAnimal animal, bool isRight)
    {
        if (!isRight)
        {
            GameController.PlayChaosEffect(animal.Transform.Position + new Vector3(0, 1, 0));
            Voice.PlayAudioClip(StationLines.WrongFood);
            return;
        }

        Foley.PlayAudioClip(Sounds.Munch);
        // The last hungry one of several: the bowl has done its work for today, and the wheel goes.
        var isLastHungry = !_animals.Any(other => other is { CurrentState: AnimalState.Hungry });
        if (isLastHungry)
            ShowFoodWheel(false);
        if (IsGone(animal))
        {
            SeeOff(animal);
            return;
        }

        AfterCare(animal, isLastHungry && _animals.Count(other => other is not null) > 1 ? StationLines.AllFed : StationLines.Yummy);
    }

    /// <summary>A tapped animal is taken into the caring unit: the close-up grows over the station, which waits behind it.</summary>
    public async Task GoToCaringUnit(NurturingAnimal nurturingAnimal, CancellationToken token)
    {
        if (!_allowTransitionToCaringUnit)
            return;

        _allowTransitionToCaringUnit = false;
        StopDemonstration();
        CaringUnitController.SpawnAnimal(nurturingAnimal);
        GameController.ToggleBackButton(false);
        IsInCaringUnit = true;
        ToolBox.Show(false);
        ShowFoodWheel(false);
        CaringUnitView.SetActive(true);
        Foley.PlayAudioClip(Sounds.Whoosh);
        try
        {
            await CaringUnitView.Transform.TweenScale(1, TransitionSeconds).From(new Vector3(0.2f)).WithEase(Easing.OutBack)
                .WaitAsync(token);
        }
        finally
        {
            _allowTransitionToCaringUnit = true;
        }
    }

    /// <summary>The care is done: the need is met (or the grown-up animal leaves), and the station is shown again.</summary>
    public async Task LeaveCaringUnit(bool removeAnimal, NurturingAnimal nurturingAnimal, CancellationToken token)
    {
        nurturingAnimal.OnNeedMet(removeAnimal);
        Foley.PlayAudioClip(Sounds.WhooshBack);
        await CaringUnitView.Transform.TweenScale(0.2f, TransitionSeconds).WithEase(Easing.InBack).WaitAsync(token);
        CaringUnitView.SetActive(false);
        IsInCaringUnit = false;
        ToolBox.Show(true);
        if (removeAnimal || IsGone(nurturingAnimal))
            SeeOff(nurturingAnimal);
        else
        {
            Foley.PlayAudioClip(Sounds.Positive);
            AfterCare(nurturingAnimal, StationLines.AllBetter);
        }

        if (Record.IsNurturingStationTutorialFinished)
            GameController.ToggleBackButton(true);
    }

    /// <summary>
    /// The animal has left its place: petted goodbye when grown up, or gone back to the wild at its fifth need met, too late to grow up
    /// here. It vanished in silence after that last meal or bath, and Asa praised it as if it had stayed.
    /// </summary>
    private bool IsGone(NurturingAnimal animal) => _animals[animal.Index] != animal;

    private void SeeOff(NurturingAnimal animal)
    {
        Hearts.Transform.Position = animal.Transform.Position + new Vector3(0, 1.5f, 0);
        Hearts.Play();
        Voice.PlayAudioClip(StationLines.Goodbye);
    }

    public void OnTappedWithoutEffect(NurturingAnimal animal) => Foley.PlayAudioClip(Sounds.Squeak);

    /// <summary>The animal goes back to the wild: its place is free, and the park counts it.</summary>
    public void RemoveAnimal(NurturingAnimal animal)
    {
        if (_animals[animal.Index] != animal)
            return;

        _animals[animal.Index] = null;
        SaveFileController.UpdateAnimalSaveFile(NurturingAnimalSaveData.Empty(animal.Index));
        // It wishes for nothing more as it goes.
        animal.ThoughtBubble.SetActive(false);
        animal.Figure.TweenScale(0, 0.5f).WithEase(Easing.InBack);
        animal.SceneObject.Destroy(0.6f);
        GameController.IncrementRewardAction();
    }

    /// <summary>An animal that is hungry, dirty, hurt or grown up, in the order of the places.</summary>
    public NurturingAnimal? AnimalInNeed() => _animals.FirstOrDefault(animal => animal is { CurrentState: not AnimalState.None });

    private async Task LoadAfterTheDayIsKnown()
    {
        _isLoaded = false;
        await Wait.NextFrame(Lifetime);
        LoadAnimals();
        HandleDay(GameController.CurrentTimeStep.Value);
    }

    /// <summary>Rebuilds the animals from the record, which has been loaded and checked by now.</summary>
    private void LoadAnimals()
    {
        foreach (var animal in _animals.OfType<NurturingAnimal>())
            animal.SceneObject.Destroy();

        Array.Clear(_animals);
        for (var index = 0; index < Places; index++)
        {
            var saved = Record.Animal(index);
            if (saved.HasAnimal && StationAnimals.Visiting.Contains(saved.AnimalType))
                Place(saved.AnimalType, index).Load(saved);
        }

        _isLoaded = true;
    }

    /// <summary>
    /// Each animal's step of the new day; then, once the lesson is done, a new animal for a day that has not had one, if a place is free.
    /// A day with every place taken counts as served, so a place freed later that day waits for the next one. Before the lesson no animal
    /// comes by day: the lesson brings its own.
    /// </summary>
    private void HandleDay(int day)
    {
        foreach (var animal in _animals.OfType<NurturingAnimal>().ToList())
            animal.OnNewDay();

        if (!Record.IsNurturingStationTutorialFinished || day <= Record.TimeStepOfLastAnimalBeingSpawned)
            return;

        if (Array.IndexOf(_animals, null) is var free && free >= 0)
        {
            var present = _animals.OfType<NurturingAnimal>().Select(animal => animal.AnimalType).ToHashSet();
            var kinds = StationAnimals.Visiting.Where(kind => !present.Contains(kind)).ToList();
            var kind = kinds.Count > 0 ? Rng.Pick(kinds) : StationAnimals.Visiting[0];
            Spawned(kind, Rng.Pick<AnimalState>([AnimalState.Hungry, AnimalState.Dirty, AnimalState.Injured]), free);
        }

        SaveFileController.UpdateSpawnTimeStep();
    }

    private NurturingAnimal Spawned(NurturingAnimalType kind, AnimalState need, int index)
    {
        var animal = Place(kind, index);
        animal.Spawn(need, index);
        return animal;
    }

    private NurturingAnimal Place(NurturingAnimalType kind, int index)
    {
        var animal = CreateAnimal(kind, AnimalPlaces[index]);
        animal.Index = index;
        _animals[index] = animal;
        return animal;
    }

    private void AfterCare(NurturingAnimal animal, Line praise)
    {
        if (Record.IsNurturingStationTutorialFinished)
        {
            Voice.PlayAudioClip(animal.CurrentState == AnimalState.Satisfied ? StationLines.GrownUp : praise);
            return;
        }

        var (feeding, cleaning, healing) = (Record.IsFeedingTutorialFinished, Record.IsCleaningTutorialFinished,
            Record.IsHealingTutorialFinished);
        if (!feeding)
            feeding = true;
        else if (!cleaning)
            cleaning = true;
        else
            healing = true;

        SaveFileController.UpdateNurturingStationTutorial(false, feeding, cleaning, healing);
        PlayTutorialStep(praise);
    }

    /// <summary>
    /// One step of the first visit's lesson, on the first animal; one demonstration at a time. After a step that the child has just done,
    /// Asa praises it first, and the next need comes once she has said it.
    /// </summary>
    private void PlayTutorialStep(Line? praise = null)
    {
        if (Record.IsNurturingStationTutorialFinished || !_isLoaded)
        {
            ToolBox.AllowAll();
            return;
        }

        if (Record.IsHealingTutorialFinished)
        {
            ToolBox.AllowOnly();
            SaveFileController.UpdateNurturingStationTutorial(true, true, true, true);
            EndTheLesson(Lifetime).Forget();
            return;
        }

        StopDemonstration();
        var token = AsyncTaskHelper.RefreshTokenSource(ref _demonstration, Lifetime);
        token.Register(StylusClickHelp.StopHelpAnimation);
        if (praise is null)
        {
            OpenTheStep(token);
            return;
        }

        ToolBox.AllowOnly();
        PraiseThenOpenTheStep(praise, token).Forget();
    }

    /// <summary>
    /// The praise waits until what is being said has been said: the child who cares at once finishes a step of the caring unit while
    /// Asa still tells it, and the praise cut that off ("And now rub it dry: hold the towel on the animal." at 3.3 of 3.7 s).
    /// </summary>
    private async Task PraiseThenOpenTheStep(Line praise, CancellationToken token)
    {
        await Inactivity.Demonstrate(async said =>
        {
            await VoiceTurns.Quiet(said);
            await Voice.PlayAudioClipAsync(praise, said);
        }, inputOn: false, token);
        OpenTheStep(token);
    }

    /// <summary>Once the plaster's words have been said, Asa says that the lesson is done, and the visit ends after a breath.</summary>
    private async Task EndTheLesson(CancellationToken token)
    {
        await Inactivity.Demonstrate(async said =>
        {
            await VoiceTurns.Quiet(said);
            await Voice.PlayAudioClipAsync(StationLines.TutorialDone, said);
        }, inputOn: false, token);
        await Wait.Seconds(TutorialEndSeconds, token);
        GameController.GoToMap();
    }

    /// <summary>The animal gets the step's need, and only the step's tool can be taken, so the lesson cannot be left
    /// half-way by another.</summary>
    private void OpenTheStep(CancellationToken token)
    {
        var animal = _animals.FirstOrDefault(each => each is not null) ?? Spawned(StationAnimals.Visiting[0], AnimalState.Hungry, 0);
        var (need, tool, line) = OpenStep();
        if (animal.CurrentState != need)
            animal.ChangeStateForTutorial(need);

        ToolBox.AllowOnly((int)tool);
        DemonstrateStep(_introduced.Add(need) ? Lessons.For(need) : null, line, tool, token).Forget();
    }

    /// <summary>The step's scene, if it has not been seen on this visit, then the pen taps the step's tool while the child watches and
    /// listens to the end.</summary>
    private async Task DemonstrateStep(TimelineDirector? scene, Line line, StationState tool, CancellationToken token)
    {
        if (scene is not null)
            await Lessons.Play(scene, token);

        var said = Voice.PlayAudioClipAsync(line, token);
        await Inactivity.Demonstrate(async demonstration =>
        {
            StylusClickHelp.PerformCustomClickAnimation(ToolBox.WorldPlaceOf((int)tool), TapSeconds);
            await Wait.Seconds(TapSeconds, demonstration);
            await said;
        }, inputOn: false, token);
    }

    private bool IsLessonOpen => _isLoaded && !Record.IsNurturingStationTutorialFinished && !Record.IsHealingTutorialFinished;

    /// <summary>The step of the lesson that the record's flags leave open: the need that it meets, its tool and
    /// what Asa says of it.</summary>
    private (AnimalState Need, StationState Tool, Line Line) OpenStep() =>
        !Record.IsFeedingTutorialFinished ? (AnimalState.Hungry, StationState.Feeding, StationLines.Feed)
        : !Record.IsCleaningTutorialFinished ? (AnimalState.Dirty, StationState.Cleaning, StationLines.Clean)
        : (AnimalState.Injured, StationState.Healing, StationLines.Heal);

    /// <summary>
    /// The step's tool is in hand: Asa says what to do with it now, and the pen shows it, a food carried from the wheel to the animal or a
    /// tap on the animal, while the child may already do it.
    /// </summary>
    private void DemonstrateUse(StationState tool, NurturingAnimal animal)
    {
        StopDemonstration();
        var token = AsyncTaskHelper.RefreshTokenSource(ref _demonstration, Lifetime);
        token.Register(StylusClickHelp.StopHelpAnimation);
        token.Register(StylusDragHelp.StopHelpAnimation);
        Voice.PlayAudioClipAsync(StationLines.UseOf(tool), token).Forget();
        Inactivity.Demonstrate(async demonstration =>
        {
            var over = animal.Transform.Position + new Vector3(0, 1.2f, 0);
            if (tool != StationState.Feeding)
            {
                StylusClickHelp.PerformCustomClickAnimation(over, TapSeconds);
                await Wait.Seconds(TapSeconds, demonstration);
                return;
            }

            // The wheel grows in as the bowl is taken; the pen starts from its dish once it stands.
            await Wait.Seconds(WheelGrowSeconds, demonstration);
            for (var time = 0; time < 2; time++)
                await StylusDragHelp.PerformCustomDragAnimationAsync(FoodWheel.PlaceOf(animal.FoodChoices[0]), over, demonstration);
        }, inputOn: true, token).Forget();
    }

    private void StopDemonstration() => _demonstration?.Cancel();
}
