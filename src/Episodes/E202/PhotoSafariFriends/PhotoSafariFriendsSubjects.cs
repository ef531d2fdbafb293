using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E202.PhotoSafariFriends;

/// <summary>
/// The pairs of friends along the river: the shutter shows only while a pair not yet photographed is in the view, a photographed pair
/// gets a heart, and the album has three to five places by the difficulty.
/// </summary>
public sealed class PhotoSafariFriendsSubjects : Behaviour
{
    private readonly HashSet<Transform> _taken = [];
    private VoiceTurns _turns = null!;

    public required PhotoSafariFriendsCameraViewDetection View { get; set; }

    public required PhotoSafariFriendsPhotoMechanic Photos { get; set; }

    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>Where each pair's target sits.</summary>
    public required List<Transform> Targets { get; set; }

    /// <summary>What each pair's photo holds whole, by its index: the two friends and what they share.</summary>
    public List<SceneObject[]> Framed { get; set; } = [];

    /// <summary>The heart over each pair, shown once it is photographed.</summary>
    public required List<SceneObject> Hearts { get; set; }

    public required SceneObject Shutter { get; set; }

    /// <summary>The album's places, as many as the hardest difficulty has.</summary>
    public required List<SceneObject> AlbumPlaces { get; set; }

    /// <summary>
    /// What is said of each pair as it is photographed, by its index, in turn: a child who took the next photo at once cut the line on
    /// the last one off.
    /// </summary>
    public AudioPlayer? Sayings { get; set; }

    /// <summary>The tray that the album's places lie on, one for each number of places from one.</summary>
    public List<SceneObject> AlbumTrays { get; set; } = [];

    /// <summary>A photo was taken of the pair with this index.</summary>
    public EngineEvent<int> OnPhotographed { get; } = new();

    public bool IsShooting { get; set; }

    /// <summary>Ends when what is said of the pairs photographed has been said, and no other line sounds.</summary>
    public Task HasSaidThePhotos(CancellationToken token) => _turns.Said().WaitAsync(token);

    public bool CanPhotograph => IsShooting && View.CurrentTarget is { } target && !_taken.Contains(target);

    public Transform? NearestToPhotograph(Vector3 from) =>
        Targets.Where(target => !_taken.Contains(target)).MinBy(target => MathF.Abs(target.Position.X - from.X));

    public void Shoot()
    {
        if (!CanPhotograph)
            return;

        var target = View.CurrentTarget!;
        _taken.Add(target);
        var index = Targets.IndexOf(target);
        Photos.TakePhoto(index < Framed.Count ? Drawn(Framed[index]) : Rect.FromCenter(target.Position.XY(), default));
        Hearts[index].SetActive(true);
        if (Sayings is { } sayings)
            _turns.Say(token => sayings.PlayAudioByIndexAsync(index, token)).Forget();
        OnPhotographed.Invoke(index);
    }

    /// <summary>Where the things are drawn now, all together.</summary>
    private static Rect Drawn(SceneObject[] things)
    {
        var drawn = things.SelectMany(static thing => thing.GetAllInChildren<Renderer>()).Where(static part => part.IsActiveAndEnabled)
            .Select(static part => part.Bounds).Aggregate(static (all, part) => all.Including(part));
        return Rect.FromMinMax(drawn.Min.XY(), drawn.Max.XY());
    }

    public override int ExecutionOrder => -10;

    protected override void OnStart()
    {
        _turns = new VoiceTurns(Lifetime);
        var places = Math.Min(Difficulty.Difficulty.Choose(3, 4, 5), AlbumPlaces.Count);
        foreach (var (index, place) in AlbumPlaces.Index())
            place.SetActive(index < places);
        foreach (var (index, tray) in AlbumTrays.Index())
            tray.SetActive(index == places - 1);
        CentreTheShownPlaces(places);
        Photos.Renderers = Photos.Renderers[..places];
    }

    /// <summary>The places stand in a row laid out for the most of them; those shown move together to the middle of it.</summary>
    private void CentreTheShownPlaces(int places)
    {
        var rects = AlbumPlaces.Take(places).Select(static place => place.Require<UiRect>()).ToList();
        if (rects.Count == 0)
            return;

        var middle = rects.Average(static rect => rect.AnchoredPosition.X);
        foreach (var rect in rects)
            rect.AnchoredPosition -= new Vector2(middle, 0);
    }

    protected override void OnUpdate()
    {
        var shows = CanPhotograph;
        if (Shutter.ActiveSelf != shows)
            Shutter.SetActive(shows);
    }
}
