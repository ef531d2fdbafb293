/*
 * Draws the pairs of one Value and passes touches and taps on them to ShapeVariantContainer. A
 * scene has one such view per kind; they hear the same streams, and each picks out its own value.
 * A touch runs from OnReached through HandleCollision to Touch, whose answer decides the burst and
 * whether the shape goes away.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Enums;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Episodes.E2.TreasureTrails;

namespace Korvani.Episodes.E2.TreasureMap2.ShapeVariants;

/// <summary>All drawings of one kind of shape. The harder the game, the more unusual are the two that it shows.</summary>
public sealed class ShapeVariantsParentView : BaseBehaviour
{
    [Inject] private ShapeVariantContainer _container = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ParticleSystemService _particles = null!;

    public required int Value { get; set; }

    /// <summary>At least two.</summary>
    public required ShapeVariantView[] StandardShapes { get; set; }

    /// <summary>At least two.</summary>
    public required ShapeVariantView[] NonStandardShapes { get; set; }

    public required SceneObject HighlightRing { get; set; }

    public required TrailPen Pen { get; set; }

    /// <summary>
    /// A collected shape is hidden, so while one of the pair is carried this finds its partner.
    /// Null once both are gone.
    /// </summary>
    public ShapeVariantView? FirstShown => Array.Find(AllShapes, shape => shape.IsActive);

    private ShapeVariantView[] AllShapes => [.. StandardShapes, .. NonStandardShapes];

    protected override void OnStart()
    {
        Array.ForEach(AllShapes, shape => shape.OnReached.AddListener(() => HandleCollision(shape)));
        _container.OnSpawnShapes.Where(pair => pair.Value == Value).Subscribe(ShowShapes, Lifetime);
        _container.OnHighlight.Subscribe(Highlight, Lifetime);
        _container.OnDeHighlight.SubscribeBlind(() => HighlightRing.SetActive(false), Lifetime);
        // One tap may hit several objects; a single shape of this kind among them is enough, and
        // the event is sent once.
        _inputService.OnTapEvent.Where(hits => hits.Exists(hit => AllShapes.Any(shape => shape.SceneObject == hit.SceneObject)))
            .SubscribeBlind(() => _container.TapOnShape(Value), Lifetime);
    }

    private void ShowShapes(ShapeVariantDto pair)
    {
        // The last round may have used other drawings, so all are cleared before two are chosen.
        Array.ForEach(AllShapes, shape => shape.Hide());
        IEnumerable<ShapeVariantView> shapes = (DifficultyLevel)pair.Difficulty switch
        {
            DifficultyLevel.Easy => StandardShapes,
            DifficultyLevel.Medium => [StandardShapes[0], NonStandardShapes.GetRandom()],
            _ => NonStandardShapes.GetRandomSubSet(2),
        };
        // Zip stops at the shorter side: the pair brings two positions and two colours, so further
        // standard shapes stay hidden.
        foreach (var (shape, position, color) in shapes.Zip(pair.Positions, pair.Colors))
            shape.Appear(position, color);
    }

    private void HandleCollision(ShapeVariantView shape)
    {
        var isCollected = _container.Touch(Value, shape.Color);
        var burst = isCollected ? ParticleEffectName.FeedbackMagicItemBurst : ParticleEffectName.FeedbackChaosItemBurst;
        _particles.PlayParticleEffect(burst, shape.Transform.Position, Vector3.One);
        // A wrong shape stays on the map, as it still has to be paired later.
        if (isCollected)
            shape.Hide();
    }

    private void Highlight(int value)
    {
        // Every kind gets every highlight and first puts out its own ring, so a ring lit for value
        // 0 goes dark when 1 is highlighted.
        HighlightRing.SetActive(false);
        if (value != Value || FirstShown is not { } shape)
            return;

        HighlightRing.Transform.Position = shape.Transform.Position;
        HighlightRing.SetActive(true);
        Pen.ShowWayTo(shape.Transform.Position);
    }
}
