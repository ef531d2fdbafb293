using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.InternetForce;

/// <summary>Sends the pieces of content into the scene: unkind ones as often as the scene's chance says, never the same
/// piece twice in a row.</summary>
public sealed class InternetForceController : Behaviour
{
    private readonly List<InternetForceContent> _positiveContents = [];
    private readonly List<InternetForceContent> _negativeContents = [];
    private InternetForceContent? _lastSpawnedContent;

    /// <summary>The templates, kind and unkind, at least two of each.</summary>
    public required InternetForceContent[] PossibleContents { get; set; }

    /// <summary>The chance, from 0 to 1, that a new piece is an unkind one.</summary>
    public required FloatVariable NegativeContentSpawnPossibility { get; set; }

    /// <summary>Where the copies live; unset, beside the controller.</summary>
    public Transform? ContentParent { get; set; }

    public InternetForceContent SpawnContent(Collider spawnPoint)
    {
        var bounds = spawnPoint.Bounds;
        var at = new Vector3(Rng.Range(bounds.Min.X, bounds.Max.X), Rng.Range(bounds.Min.Y, bounds.Max.Y), 0);
        var pool = Rng.Value < NegativeContentSpawnPossibility.RuntimeValue ? _negativeContents : _positiveContents;
        var template = RandomExtensions.GetRandom(pool, _lastSpawnedContent is { } last ? [last] : null);
        _lastSpawnedContent = template;
        return template.SceneObject.Copy(at, Quaternion.Identity, ContentParent ?? Transform.Parent, active: true)
            .Require<InternetForceContent>();
    }

    protected override void OnStart()
    {
        _negativeContents.AddRange(PossibleContents.Where(static content => !content.IsPositive));
        _positiveContents.AddRange(PossibleContents.Where(static content => content.IsPositive));
    }
}
