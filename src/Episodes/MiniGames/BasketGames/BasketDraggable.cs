using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;

namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>A piece of a basket game's sentence: the child carries it into a target, taps it to hear it, and it
/// knows its way home.</summary>
public class BasketDraggable : BaseBehaviour
{
    private Transform? _homeTransform;

    public required DraggableComponent DraggableComponent { get; set; }

    public required Tappable TappableComponent { get; set; }

    /// <summary>Raised when the piece is sent home, and whenever a drag of it starts.</summary>
    public EngineEvent OnReset { get; } = new();

    public EngineEvent OnClicked { get; } = new();

    public bool IsClickable { get; set; } = true;

    public EngineEvent OnDragStart => DraggableComponent.OnDragStart;

    public EngineEvent OnDragEnd => DraggableComponent.OnDragEnd;

    [NotCopied]
    public bool IsDraggable
    {
        get => DraggableComponent.IsDraggable;
        set => DraggableComponent.IsDraggable = value;
    }

    /// <summary>The parent the piece had when it started; before that, the one it has.</summary>
    public Transform? HomeTransform => _homeTransform ?? Transform.Parent;

    public void Click()
    {
        if (IsClickable)
            OnClicked.Invoke();
    }

    public void ResetDraggable()
    {
        Transform.SetParent(HomeTransform, keepWorldPlacement: false);
        Transform.ResetTransformLocal();
        OnReset.Invoke();
    }

    protected override void OnStart()
    {
        _homeTransform = Transform.Parent;
        OnDragStart.AddListener(OnReset.Invoke, Lifetime);
        TappableComponent.OnTapped.AddListener(Click, Lifetime);
    }
}
