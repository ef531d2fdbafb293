using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.OrderlyContructor;

/// <summary>
/// A basket or a helper of the row. A moveable one is carried onto a place and snaps there when it belongs, or goes back to where it
/// came from; a placed one has a balloon that pops when tapped.
/// </summary>
public sealed class OrderlyConstructorValueContainer : BaseBehaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>The sorting order of a container snapped onto its place and of one being carried.</summary>
    public const int PlacedSorting = 20;

    public const int DraggedSorting = 60;

    private const float PopSeconds = 0.35f;

    private readonly List<OrderingContainerComparer> _overlappingComparers = [];
    private DraggableEventProvider? _draggableEventProvider;
    private int _initialSorting;

    /// <summary>The point of the container that sits on the place.</summary>
    public Transform? SnappingRoot { get; set; }

    /// <summary>The hovering of a flying helper.</summary>
    public TweenPlayer? IdleTween { get; set; }

    public ParticleEmitter? PopVFX { get; set; }

    /// <summary>A burst of the pair's things; its first picture is set to them before it plays.</summary>
    public ParticleEmitter? ObjectVFX { get; set; }

    public AudioPlayer? PopSound { get; set; }

    public Sprite? CurrentObjectSprite { get; private set; }

    public Animator? HelperAnimator { get; set; }

    /// <summary>Shows the value as a numeral, on a helper's badge or balloon.</summary>
    public SpriteRenderer? ValueImage { get; set; }

    public float ValueImageWidth { get; set; } = 0.8f;

    public int Value
    {
        get;
        set
        {
            field = value;
            ValueImage?.Sprite = value > 0 ? Numbers.Picture(value).WithWidth(ValueImageWidth) : null;
        }
    }

    public bool CanMove { get; set; }

    public SceneObject? Balloon { get; set; }

    public SortingGroup? ObjectSorting { get; set; }

    /// <summary>Raised while the container is carried.</summary>
    public EngineEvent OnDragUpdate { get; } = new();

    public IReadOnlyList<OrderingContainerComparer> OverlappingComparers => _overlappingComparers;

    public DraggableEventProvider? DraggableEventProvider => _draggableEventProvider;

    /// <summary>Shows <paramref name="newValue"/> copies of the picture in the basket, when the container is one.</summary>
    public void SetValue(Sprite sprite, int newValue)
    {
        Value = newValue;
        CurrentObjectSprite = sprite;
        GetInChildren<BasketView>()?.Setup(sprite, newValue);
    }

    public void HelperSetup(int newValue)
    {
        Balloon?.SetActive(true);
        CanMove = true;
        Value = newValue;
        IdleTween?.Play();
    }

    public async Task HandlePop(CancellationToken token)
    {
        IdleTween?.Pause();
        PopSound?.PlayRandomAudio();
        PopVFX?.Play();
        if (Balloon is { } balloon)
            await balloon.Transform.TweenScale(Vector3.Zero, PopSeconds).WithEase(Easing.InBack)
                .ToAsyncTaskWithImmediateKillOnCancel(token);
        Balloon?.SetActive(false);
    }

    /// <summary>Bursts the pair's things from the container: the pop of a static one.</summary>
    public void PlayObjectBurst(Sprite? sprite)
    {
        if (ObjectVFX != null)
        {
            if (sprite != null)
                ObjectVFX.Sprites = [sprite, .. ObjectVFX.Sprites.Skip(1)];
            ObjectVFX.Play();
        }

        PopVFX?.Play();
        PopSound?.PlayRandomAudio();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (CanMove && other.SceneObject.GetInParent<OrderingContainerComparer>() is { IsMatched: false } comparer)
            _overlappingComparers.Add(comparer);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.GetInParent<OrderingContainerComparer>() is { } comparer)
            _overlappingComparers.Remove(comparer);
    }

    protected override void OnCreate()
    {
        ObjectSorting ??= GetInChildren<SortingGroup>();
        _initialSorting = ObjectSorting?.SortingOrder ?? 0;
    }

    protected override void OnEnable()
    {
        if ((_draggableEventProvider ??= Get<DraggableEventProvider>()) is not { } provider)
            return;
        provider.EnableDragging();
        provider.OnDragEnd.AddListener(SnapOrReset);
        provider.OnDragPosition.AddListener(RaiseDragUpdate);
        provider.OnDragStart.AddListener(Lift);
    }

    protected override void OnDisable()
    {
        if (_draggableEventProvider is not { } provider)
            return;
        provider.OnDragEnd.RemoveListener(SnapOrReset);
        provider.OnDragPosition.RemoveListener(RaiseDragUpdate);
        provider.OnDragStart.RemoveListener(Lift);
    }

    private void RaiseDragUpdate(Vector3 _) => OnDragUpdate.Invoke();

    private void Lift() => ObjectSorting?.SortingOrder = DraggedSorting;

    /// <summary>Judged against the place entered first that is still free, even when the container mainly lies over another.</summary>
    private void SnapOrReset()
    {
        if (_overlappingComparers.FirstOrDefault(comparer => !comparer.IsMatched) is { } comparer)
        {
            if (comparer.TrySlotContainer(this))
            {
                ObjectSorting?.SortingOrder = PlacedSorting;
                var offset = SnappingRoot != null ? SnappingRoot.Position - Transform.Position : Vector3.Zero;
                var snapped = comparer.Transform.Position - offset;
                Transform.Position = snapped with { Z = Transform.Position.Z };
                CanMove = false;
                _draggableEventProvider?.DisableDragging();
                return;
            }

            ObjectSorting?.SortingOrder = _initialSorting;
            Transform.LocalPosition = Vector3.Zero;
            return;
        }

        if (CanMove)
            Transform.LocalPosition = Vector3.Zero;
        ObjectSorting?.SortingOrder = _initialSorting;
    }
}
