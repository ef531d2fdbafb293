using Korvani.Common.Gameplay.Score;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.MiniGames.PhotoSafari;

namespace Korvani.Episodes.E13.PhotoSafari;

/// <summary>
/// The safari's two phases. With the camera, the child slides the landscape until an animal is in the viewfinder and presses the
/// button, until every animal of the biome has its photo. Then the photos lie in the album with one footprint for each, and the child
/// drags every footprint onto the photo of the animal that made it; when all match, the game is won.
/// </summary>
public sealed class PhotoSafariGame : BaseBehaviour
{
    public enum Phases
    {
        Camera,
        Matching,
        Won,
    }

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _input = null!;
    private readonly IRandomNumberGenerator _random = new EngineRandomNumberGenerator();
    private bool _saidFindMore;
    private Task _photoFact = Task.CompletedTask;
    private Task _naming = Task.CompletedTask;

    public required PhotoSafariAnimalSpawner Spawner { get; set; }

    public required PhotoSafariPhotoManager PhotoManager { get; set; }

    public required PhotoSafariAnimalVoManager VoManager { get; set; }

    public required PhotoSafariCameraMovementController CameraMovementController { get; set; }

    /// <summary>The middle of the viewfinder, which moves with the view.</summary>
    public required Transform Viewfinder { get; set; }

    public required Vector2 ViewfinderSize { get; set; }

    public required SceneObject ShutterButton { get; set; }

    public required SceneObject Album { get; set; }

    /// <summary>The album's frames, one for each photo in photo order; each takes the dropped footprints.</summary>
    public required IReadOnlyList<DraggableGoalBox> Frames { get; set; }

    public required IReadOnlyList<PhotoSafariPawPrint> PawPrints { get; set; }

    /// <summary>The little frames at the top that fill with each photo taken.</summary>
    public required IReadOnlyList<SpriteRenderer> ProgressSlots { get; set; }

    public required AudioPlayer VoicePlayer { get; set; }

    public required AudioPlayer NegativePlayer { get; set; }

    public Color FootprintTint { get; set; } = Palette.Brown;

    public EngineEvent<AnimalBehaviour> OnAnimalInView { get; } = new();

    public EngineEvent<AnimalConfig> OnPawPrintMatched { get; } = new();

    /// <summary>Raised when the class of a matched animal has been told.</summary>
    public EngineEvent<AnimalConfig> OnAnimalClassTold { get; } = new();

    public Phases Phase { get; private set; } = Phases.Camera;

    public AnimalBehaviour? AnimalInView { get; private set; }

    /// <summary>One photo of each animal that is out.</summary>
    public int PhotosToTake => Math.Min(PawPrints.Count, Spawner.SpawnedAnimals.Count);

    /// <summary>Whether the button may take the animal in the viewfinder, whose name has been said: a photo taken
    /// at once cut it off.</summary>
    public bool CanShoot => Phase == Phases.Camera && AnimalInView is not null && _naming.IsCompleted && !PhotoManager.IsShooting
        && !PhotoManager.IsPreviewShown;

    public IEnumerable<AnimalBehaviour> AnimalsToPhotograph => Spawner.SpawnedAnimals
        .Where(static animal => animal.ActiveInHierarchy)
        .Select(static animal => animal.Get<AnimalBehaviour>()!)
        .Where(animal => !PhotoManager.PhotographedAnimals.Contains(animal));

    public AnimalBehaviour? NearestAnimalToPhotograph =>
        AnimalsToPhotograph.MinBy(animal => Vector2.Distance(animal.Transform.Position.XY(), Viewfinder.Position.XY()));

    /// <summary>The button's press: a photo of the animal in the viewfinder.</summary>
    public void Shoot()
    {
        if (CanShoot)
            PhotoManager.ShootAnimalPic(AnimalInView!);
    }

    protected override void OnStart()
    {
        Album.SetActive(false);
        PhotoManager.OnPictureTaken.AddListener(Photographed, Lifetime);
        PhotoManager.OnPreviewFinished.AddListener(AfterPhoto, Lifetime);
        foreach (var print in PawPrints)
        {
            print.Draggable.OnScoreSuccessGoal.AddListener(goal => Dropped(print, goal), Lifetime);
            print.OnCorrectAssignment.AddListener(Matched, Lifetime);
            print.OnWrongAssignment.AddListener(_ => Mismatched(), Lifetime);
        }
    }

    protected override void OnUpdate()
    {
        ShutterButton.SetActive(CanShoot);
        // An animal that the photo left in the viewfinder is named once the view slides again, after what is said about the photo.
        if (Phase != Phases.Camera || PhotoManager.IsShooting || !CameraMovementController.IsEnabled)
            return;
        var seen = AnimalsToPhotograph.FirstOrDefault(IsInViewfinder);
        if (seen == AnimalInView)
            return;
        AnimalInView = seen;
        if (seen is null)
            return;
        PhotoManager.PlayAnimalInteractionAnimation(seen);
        _naming = VoManager.PlayVoForAnimalInView(seen);
        OnAnimalInView.Invoke(seen);
    }

    private bool IsInViewfinder(AnimalBehaviour animal)
    {
        var away = animal.Transform.Position.XY() - Viewfinder.Position.XY();
        return MathF.Abs(away.X) <= ViewfinderSize.X / 2 && MathF.Abs(away.Y) <= ViewfinderSize.Y / 2;
    }

    private void Photographed(AnimalBehaviour animal)
    {
        AnimalInView = null;
        var slot = ProgressSlots[Math.Min(PhotoManager.Photos.Count, ProgressSlots.Count) - 1];
        slot.Sprite = Sprite.FromTexture(PhotoManager.Photos[^1]);
        slot.Transform.LocalScale = new Vector3(0.9f / (PhotoManager.Photos[^1].Height / 100f));
        _photoFact = VoManager.SayPhotoFact(animal, Lifetime);
    }

    private void AfterPhoto() => AfterPhotoAsync(Lifetime).Forget();

    /// <summary>
    /// The view slides again, or the album opens, once the fact about the photo and the call to find more have been said: the next
    /// animal's name, the next photo's fact or the first track's cut them off as the child went on at once.
    /// </summary>
    private async Task AfterPhotoAsync(CancellationToken token)
    {
        await _photoFact;
        await VoiceTurns.Quiet(token);
        if (PhotoManager.PhotographedAnimals.Count >= PhotosToTake)
        {
            await ShowAlbum(token);
            return;
        }

        if (!_saidFindMore)
        {
            _saidFindMore = true;
            await VoicePlayer.PlayAudioClipAsync(PhotoSafariLines.FindMore, token);
        }

        CameraMovementController.EnableScrolling(true);
    }

    private async Task ShowAlbum(CancellationToken token)
    {
        Phase = Phases.Matching;
        Album.SetActive(true);
        Album.Transform.LocalScale = new Vector3(0.3f);
        _ = Tweens.To(Album.Transform, () => Album.Transform.LocalScale, scale => Album.Transform.LocalScale = scale, Vector3.One, 0.4f);
        PhotoManager.LoadAllPictures();
        var deal = PhotoSafariPawPrint.Deal(PhotosToTake, _random);
        foreach (var (index, print) in PawPrints.Index())
        {
            print.SceneObject.SetActive(index < PhotosToTake);
            if (index < PhotosToTake)
                print.Assign(deal[index], PhotoManager.PhotographedAnimals[deal[index]], FootprintTint);
        }

        for (var index = 0; index < Frames.Count; index++)
            Frames[index].SceneObject.SetActive(index < PhotosToTake);
        _input.InputEnabled = false;
        await VoicePlayer.PlayAudioClipAsync(PhotoSafariLines.Album, token);
        _input.InputEnabled = true;
    }

    private void Dropped(PhotoSafariPawPrint print, DraggableGoalBox goal)
    {
        var frame = Frames.ToList().IndexOf(goal);
        if (Phase == Phases.Matching && frame >= 0)
            print.CheckPlacement(frame, goal.Transform);
    }

    private void Matched(PhotoSafariPawPrint print)
    {
        Frames[print.AnimalIndex].IsGoalActive = false;
        var animal = print.AssignedAnimal!.AnimalConfig;
        OnPawPrintMatched.Invoke(animal);
        MatchedAsync(animal, Lifetime).Forget();
    }

    private void Mismatched()
    {
        NegativePlayer.PlayRandomAudio();
        VoicePlayer.PlayAudioClip(PhotoSafariLines.WrongTrack);
    }

    private async Task MatchedAsync(AnimalConfig animal, CancellationToken token)
    {
        var done = PawPrints.Where(static print => print.SceneObject.ActiveSelf).All(static print => print.Matched);
        if (done)
            Phase = Phases.Won;

        // The next track is the child's once this one's fact and its animal's class have been said: one matched at once cut them off.
        _input.InputEnabled = false;
        var heard = await VoicePlayer.PlayClipToEnd(animal.FootprintFact, token);
        if (AnimalClassLines.Of(animal.AnimalClass) is { } kind)
        {
            if (heard)
                await VoicePlayer.PlayAudioClipAsync(kind, token);
            OnAnimalClassTold.Invoke(animal);
        }

        _input.InputEnabled = true;
        if (!done)
            return;
        await VoicePlayer.PlayAudioClipAsync(PhotoSafariLines.Outro, token);
        _scoreModel.IncreaseScore();
    }
}
