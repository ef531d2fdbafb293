using Korvani.Common.Gameplay.Drawing.Painting;

namespace Korvani.Episodes.E5.SewingPattern;

/// <summary>The phases of one garment. The last two are never entered: the round ends with the customer's display.</summary>
public enum GameState
{
    None = 0,
    SelectingTemplate = 1,
    Coloring = 2,
    Cutting = 3,
    Sewing = 4,
    Detailing = 5,
    Displaying = 6,
    PreFinish = 7,
    Finish = 8,
}

/// <summary>The tailor's phase. Every change is allowed; the controller reads where it stands.</summary>
public sealed class SewingPatternContext : StatefulContext<GameState>
{
    public SewingPatternContext(string name, CancellationToken token)
        : base(name, TransitionPolicy.AllowAll, token) => SetInitialState(GameState.None);
}

/// <summary>The parts of a garment that are worn, in the order of the customer's parts that wear them.</summary>
public sealed class ClothingComponent : Component
{
    public List<Transform> ClothingParts { get; set; } = [];
}

/// <summary>The parts of a customer that wear a garment's parts, in the same order.</summary>
public sealed class CustomerComponent : Component
{
    public List<Transform> CustomerParts { get; set; } = [];
}

/// <summary>A piece of a garment pattern whose outline is traced to cut it out.</summary>
public sealed class CuttingComponent : Behaviour
{
    public required SpriteRenderer CuttingRenderer { get; set; }

    public required Collider CuttingCollider { get; set; }

    /// <summary>Raised when a traced outline is this piece's own or lies below it.</summary>
    public EngineEvent OnSegmentCut { get; } = new();

    public MultiTextureDrawer? CuttingDrawer { get; private set; }

    public void SetCuttingDrawer(MultiTextureDrawer drawer) => CuttingDrawer = drawer;

    /// <summary>Tells the piece of a traced outline; outlines of other pieces are no concern of this one.</summary>
    public void SegmentCut(SceneObject segment)
    {
        if (IsActiveAndEnabled && CuttingDrawer is not null && (segment == SceneObject || segment.Transform.IsChildOf(Transform)))
            OnSegmentCut.Invoke();
    }
}

/// <summary>A customer waiting in the shop. A tap chooses them, with their garment; a served customer shows their new clothes.</summary>
public sealed class ClothingSelectionButton : Behaviour
{
    public delegate void TemplateSelectedEvent(SceneObject clothing, SceneObject character, SceneObject disabledOverlay,
        Transform customerImageParent);

    public event TemplateSelectedEvent? OnTemplateSelected;

    public required SceneObject SelectedClothing { get; set; }

    public required SceneObject SelectedCharacter { get; set; }

    /// <summary>Shown once the customer has been served.</summary>
    public required SceneObject SelectionDisabledObject { get; set; }

    /// <summary>Where the customer's picture stands.</summary>
    public required Transform CustomerImageParent { get; set; }

    public void SelectTemplate() => OnTemplateSelected?.Invoke(SelectedClothing, SelectedCharacter, SelectionDisabledObject,
        CustomerImageParent);
}
