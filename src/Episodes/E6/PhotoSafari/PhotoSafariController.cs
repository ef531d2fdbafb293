using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.PhotoSafari;

namespace Korvani.Episodes.E6.PhotoSafari;

/// <summary>
/// A photo safari: animals are hidden at random places of their habitats; the child moves the view, and when an animal is in the
/// viewfinder presses the shutter. After three photos they are shown in frames, and a tapped photo tells about its animal. The shutter
/// takes only an animal that is in the viewfinder now and has not been photographed yet.
/// </summary>
public sealed class PhotoSafariController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private readonly OneAtATimeTaskManager _taskManager = new();
    private readonly Dictionary<SceneObject, int> _groupedAnimals = [];
    private readonly Dictionary<Transform, int> _groupedSpawnPoints = [];
    private readonly List<AudioPlayer> _factsAboutPhotographedAnimals = [];
    private int _animalsShot;
    private bool _isShooting;

    public required PhotoSafariCameraMovementController CameraMovementController { get; set; }

    public int NumberOfAnimalsToSpawn { get; set; } = 5;

    public required AnimalsToSpawn[] AnimalsToSpawn { get; set; }

    /// <summary>One shot animation for each photo, in photo order.</summary>
    public required TimelineDirector[] ShootPlayables { get; set; }

    public required TimelineDirector OutroPlayable { get; set; }

    /// <summary>The frames of the outro, one for each photo, in photo order.</summary>
    public required SpriteRenderer[] PhotoRenderers { get; set; }

    public int NumberOfPhotosToShoot { get; set; } = 3;

    public required PhotoSafariPhotoCamera PhotoCamera { get; set; }

    /// <summary>The height at which every photo shows, in the photo's own pixels of 100 to a unit.</summary>
    public float DesiredScreenshotHeightInPixels { get; set; } = 480;

    public EngineEvent OnPictureTaken { get; } = new();

    public float OutroDelayInSeconds { get; set; } = 1;

    /// <summary>Tap areas over the photo frames, in photo order.</summary>
    public required SceneObject[] FrameInputAreas { get; set; }

    public Vector3 RelativeScreenshotPositionInFrame { get; set; } = new(0, 0.4f, 0);

    /// <summary>Shown only while an animal can be photographed.</summary>
    public SceneObject? ShutterButton { get; set; }

    public Vector2 SpritePivot { get; set; } = new(0.5f);

    public List<SceneObject> AnimalSubsetToSpawn { get; } = [];

    public PhotoSafariAnimal? CurrentAnimalInView
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                OnAnimalInView.Invoke();
        }
    }

    /// <summary>Raised whenever an animal comes into the viewfinder.</summary>
    public EngineEvent OnAnimalInView { get; } = new();

    /// <summary>Shown once the photos are on show: the child finishes with it.</summary>
    public SceneObject? FinishButton { get; set; }

    public bool InputRegistered { get; set; }

    public bool SeeingPhotos { get; private set; }

    public int AnimalsShot => _animalsShot;

    /// <summary>Whether the shutter takes a photo now: an animal is in the viewfinder that has not been photographed, and no
    /// photo is under way.</summary>
    public bool CanShoot => _inputService.InputEnabled && !_isShooting && _animalsShot < NumberOfPhotosToShoot && AnimalToShoot is not null;

    /// <summary>The animal that the shutter would take: the last to come into view, or else another that is in
    /// view and not yet taken.</summary>
    public PhotoSafariAnimal? AnimalToShoot => CurrentAnimalInView is { IsVisible: true, IsPhotographed: false } current
        && current.SceneObject.ActiveInHierarchy
        ? current
        : AnimalSubsetToSpawn.Select(animal => animal.Get<PhotoSafariAnimal>())
            .FirstOrDefault(animal => animal is { IsVisible: true, IsPhotographed: false } && animal.SceneObject.ActiveInHierarchy);

    public void ShootAnimalPic()
    {
        if (!CanShoot)
            return;

        _isShooting = true;
        CaptureAnimalWithDelay(AnimalToShoot!, Lifetime).Forget();
        _inputService.DisableInput(true);
        CameraMovementController.EnableScrolling(false);
    }

    public void Win()
    {
        if (!_scoreModel.HasWon)
            _scoreModel.IncreaseScore();
    }

    public void AnimalPhotoClicked(int index)
    {
        if (index < _factsAboutPhotographedAnimals.Count)
            HandleAnimalPhotoClickTasks(_factsAboutPhotographedAnimals[index]);
    }

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent.Subscribe(_ => MouseButtonDown(), Lifetime);
        foreach (var (group, animals) in AnimalsToSpawn.Index())
        {
            foreach (var animal in animals.AnimalPrefabs)
                _groupedAnimals[animal] = group;
            foreach (var point in animals.SpawnPoints)
                _groupedSpawnPoints[point] = group;
        }

        SpawnAnimals();
    }

    protected override void OnUpdate()
    {
        ShutterButton?.SetActive(CanShoot);
        FinishButton?.SetActive(SeeingPhotos && !_scoreModel.HasWon);
    }

    protected override void OnDestroy() => _taskManager.Dispose();

    private void SpawnAnimals()
    {
        var chosen = _groupedAnimals.Keys.OrderBy(_ => Rng.Value).Take(NumberOfAnimalsToSpawn).ToList();
        foreach (var animal in chosen)
        {
            var group = _groupedAnimals[animal];
            var free = _groupedSpawnPoints.Where(point => point.Value == group).Select(point => point.Key).ToList();
            if (free.Count == 0)
            {
                Log.Error($"The habitat {group} has no free place for {animal.Name}.", this);
                continue;
            }

            var point = Rng.Pick(free);
            AnimalSubsetToSpawn.Add(animal);
            animal.Transform.SetParent(point);
            animal.Transform.LocalPosition = Vector3.Zero;
            animal.SetActive(true);
            _groupedSpawnPoints.Remove(point);
        }
    }

    private void MouseButtonDown()
    {
        if (!_inputService.InputEnabled)
            return;

        InputRegistered = true;
        foreach (var (index, area) in FrameInputAreas.Index())
        {
            if (_inputService.IsMouseOnObject(area))
                AnimalPhotoClicked(index);
        }
    }

    private async Task CaptureAnimalWithDelay(PhotoSafariAnimal animal, CancellationToken token)
    {
        await Wait.Until(() => !animal.IsAnimating, token);
        PhotoCamera.Capture();
        await HandleAnimalAndCameraAnimations(animal, token);
        await Wait.Until(() => !PhotoCamera.IsCapturing, token);
        if (_animalsShot >= NumberOfPhotosToShoot - 1)
        {
            CameraMovementController.EnableScrolling(false);
            LoadPictures();
            WaitForOutroThenTriggerAfterOutroElements(token).Forget();
        }

        _animalsShot++;
        _isShooting = false;
    }

    private async Task HandleAnimalAndCameraAnimations(PhotoSafariAnimal animal, CancellationToken token)
    {
        _factsAboutPhotographedAnimals.Add(animal.AnimalFacts);
        await PlayAnimalVoThenAnimations(animal, token);
    }

    /// <summary>
    /// The animal says its line once what is being said has been said: the child may press the shutter while still being told to, or
    /// while the praise for the photo before is said, and the animal's line would cut that sentence off.
    /// </summary>
    private async Task PlayAnimalVoThenAnimations(PhotoSafariAnimal animal, CancellationToken token)
    {
        ShootPlayables.ClampedAt(_animalsShot).Play();
        await VoiceTurns.Quiet(token);
        await animal.AnimalVoPlayer.PlayRandomAudioAsync(token);
        animal.TriggerDisappearAnimation();
        animal.DeactivateTrigger();
        OnPictureTaken.Invoke();
        InputRegistered = false;
        if (_animalsShot >= NumberOfPhotosToShoot - 1)
            return;

        _inputService.EnableInput();
        CameraMovementController.EnableScrolling(true);
    }

    private async Task WaitForOutroThenTriggerAfterOutroElements(CancellationToken token)
    {
        await Wait.Seconds(OutroDelayInSeconds, token);
        OutroPlayable.Play();
        await Wait.Seconds(OutroPlayable.Duration, token);
        _inputService.EnableInput();
        SeeingPhotos = true;
    }

    /// <summary>Puts the photos into their frames, each at the same height.</summary>
    private void LoadPictures() => PhotoCamera.ShowIn(PhotoRenderers, DesiredScreenshotHeightInPixels, RelativeScreenshotPositionInFrame,
        SpritePivot);

    private void HandleAnimalPhotoClickTasks(AudioPlayer facts) =>
        _taskManager.TryStartNew(token => PlayAnimalFactsAudio(facts, token), out _, Lifetime);

    private static Task PlayAnimalFactsAudio(AudioPlayer? facts, CancellationToken token) =>
        facts is null ? Task.CompletedTask : facts.PlayRandomAudioAsync(token);
}
