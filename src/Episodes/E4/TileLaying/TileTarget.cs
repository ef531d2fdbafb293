using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E4.TileLaying;

/// <summary>One cell of the pattern. Cells of the same id take the same colour in a round.</summary>
public sealed class TileTarget : BaseBehaviour
{
    [Inject] private SimpleDraggablesContainer _draggablesContainer = null!;

    private DistinctAsyncReactiveProperty<bool> _hasTile = null!;
    private EventStream<TileType> _onMistake = null!;
    private AudioPlayer? _nameAudioPlayer;

    public required SimpleDraggableTargetView DraggableTarget { get; set; }

    /// <summary>Shows the cell's tile; shown exactly while the cell has one.</summary>
    public required SpriteRenderer Icon { get; set; }

    /// <summary>The empty cell: a pale mould of the tile that belongs there.</summary>
    public SpriteRenderer? Socket { get; set; }

    public int TypeId { get; set; }

    /// <summary>Whether the cell may be emptied when a round starts.</summary>
    public bool CanBeIncomplete { get; set; } = true;

    public TileType Type { get; private set; }

    public IReadOnlyAsyncReactiveProperty<bool> HasTile => _hasTile;

    /// <summary>The colour of each tile that was dropped here wrongly, once its reaction has ended.</summary>
    public Observable<TileType> OnMistake => _onMistake;

    public void SetTile(TileType type, Sprite sprite, AudioPlayer namePlayer)
    {
        (Type, Icon.Sprite, _nameAudioPlayer) = (type, sprite, namePlayer);
        Socket?.Sprite = sprite;
    }

    public void SetToIncomplete()
    {
        if (!CanBeIncomplete)
            KorLogger.LogError(this, "Tried to empty a tile, that cannot be emptied");
        _hasTile.Value = false;
    }

    /// <summary>Called when the cell is tapped.</summary>
    public void PlayNameAudio()
    {
        if (_hasTile.Value)
            _nameAudioPlayer?.PlayRandomAudio();
    }

    protected override void OnCreate()
    {
        _hasTile = new DistinctAsyncReactiveProperty<bool>(true).AddTo(Lifetime);
        _onMistake = new EventStream<TileType>().AddTo(Lifetime);
        _hasTile.Subscribe(shown => Icon.SceneObject.SetActive(shown), Lifetime);
    }

    protected override void OnStart() => _draggablesContainer.OnReleasedOverTarget.Subscribe(OnReleased, Lifetime);

    private void OnReleased(List<SimpleDraggableModel> released)
    {
        if (_draggablesContainer.CurrentTarget?.Collider2D != DraggableTarget.Collider2D || released.Count == 0)
            return;

        if (released[0].SceneObject.Get<DraggableTile>() is not { } tile)
            return;

        tile.SetPosition(DraggableTarget.Transform.Position);
        if (_hasTile.Value || tile.Type != Type)
        {
            RejectAsync(tile).Forget();
            return;
        }

        _hasTile.Value = true;
        tile.PlayPositiveReaction(Lifetime).Forget();
    }

    private async Task RejectAsync(DraggableTile tile)
    {
        await tile.PlayNegativeReaction(Lifetime);
        _onMistake.OnNext(tile.Type);
    }
}
