using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.ChunkScrolling;

/// <summary>
/// An endless world: a ring of equally long chunks moves past the scroller's origin, and what has passed goes to the back.
/// </summary>
public class BaseChunkScroller : Behaviour
{
    // A picture of a screen's size is let go of once no frame has drawn it for some seconds, and a piece that came round again after
    // longer than that had its land painted anew on another thread as it came into view; asked for once in so many seconds, the
    // pictures kept painted stay so while the pieces come round.
    private const float SecondsBetweenAsks = 1;

    // Progress is kept as a distance, so that it survives any change of speed, even to zero.
    private float _remainingDistance;
    private float _untilAsked;

    public enum ChunkAxis
    {
        XPositive,
        XNegative,
        ZPositive,
        ZNegative,

        /// <summary>Down the picture, for a way seen from above.</summary>
        YNegative,
    }

    public required SceneObject[] Chunks { get; set; }
    public ChunkAxis Axis { get; set; }
    public bool StartsPaused { get; set; }
    public float MovingSpeed { get; set; } = 3;
    public float ChunkSize { get; set; } = 8;

    /// <summary>How many chunk lengths ahead of the current chunk the view reaches.</summary>
    public float PartialChunkVisibilityOffset { get; set; } = 1.5f;

    /// <summary>The place, counted from the current chunk, of the chunk that is recycled.</summary>
    public int ChunkDestructionOffset { get; set; } = -2;

    /// <summary>The pictures of the chunks that stay painted while the chunks come round, as the land of each.</summary>
    public IReadOnlyList<SpriteRenderer> KeptPainted { get; set; } = [];

    /// <summary>Raised with each chunk that becomes the current one.</summary>
    public EngineEvent<SceneObject> OnResetChunk { get; } = new();

    public int ChunkCount { get; protected set; }
    public int CurrentChunkIndex { get; protected set; }

    /// <summary>The first chunk ahead that is not yet fully in view.</summary>
    public int ChunkVisibilityOffset { get; protected set; }

    public Vector3 MoveDirection { get; protected set; }
    public float OriginalMovingSpeed { get; protected set; }
    public bool IsPaused { get; protected set; }
    public float ChunkDuration => ChunkSize / MovingSpeed;

    /// <summary>Seconds until the next chunk reaches the origin.</summary>
    public float RemainingChunkDuration
    {
        get => _remainingDistance / MovingSpeed;
        protected set => _remainingDistance = value * MovingSpeed;
    }

    public void SetOriginalMovingSpeed(float speed) => OriginalMovingSpeed = speed;

    public virtual void SetPaused(bool isPaused) => IsPaused = isPaused;

    /// <summary>Shifts the world, but for the chunk that has just left the origin.</summary>
    public void MoveChunks(Vector3 offset)
    {
        for (var index = 0; index < ChunkCount; index++)
        {
            if (index != IndexAhead(-1))
                Chunks[index].Transform.Position += offset;
        }
    }

    protected override void OnCreate() => SetUpScroller();

    protected override void OnUpdate()
    {
        if (IsPaused)
            return;
        MoveChunks();
        KeepPainted();
        UpdateChunkProgress();
    }

    protected int IndexAhead(int offset) => Maths.Wrap(CurrentChunkIndex + offset, ChunkCount);

    /// <summary>The chunk, counted from the current one, that covers the origin when the delay has passed.</summary>
    protected int GetChunkOffset(float delay) => Maths.CeilToInt((delay - RemainingChunkDuration) / ChunkDuration);

    protected float SecondsUntilChunk(int offset) => RemainingChunkDuration + (ChunkDuration * (offset - 1));

    protected Vector3 GetTranslationStep() => MoveDirection * MovingSpeed * Time.DeltaTime;

    protected void ReplaceChunk(int chunkIndex, SceneObject replacement, bool takesItsPlace = true)
    {
        if (takesItsPlace)
            replacement.Transform.Position = Chunks[chunkIndex].Transform.Position;
        Chunks[chunkIndex].SetActive(false);
        replacement.SetActive(true);
    }

    protected virtual void SetUpScroller()
    {
        InitializeScroller();
        IsPaused = StartsPaused;
    }

    protected virtual void InitializeScroller()
    {
        InitializeBaseValues();
        InitializeMoveDirection();
        InitializeChunks();
    }

    protected virtual void InitializeBaseValues()
    {
        _remainingDistance = ChunkSize;
        OriginalMovingSpeed = MovingSpeed;
        ChunkCount = Chunks.Length;
        ChunkVisibilityOffset = Maths.CeilToInt(PartialChunkVisibilityOffset);
        var needed = ChunkVisibilityOffset - ChunkDestructionOffset;
        if (ChunkCount < needed)
            Log.Error($"ChunkScrollerView requires at least {needed} chunks, but currently only has {ChunkCount}", this);
    }

    protected virtual void InitializeMoveDirection() => MoveDirection = Axis switch
    {
        ChunkAxis.XPositive => Vector3.UnitX,
        ChunkAxis.XNegative => -Vector3.UnitX,
        ChunkAxis.ZPositive => Vector3.UnitZ,
        ChunkAxis.ZNegative => -Vector3.UnitZ,
        ChunkAxis.YNegative => -Vector3.UnitY,
        _ => throw new ArgumentOutOfRangeException(nameof(Axis), Axis, null),
    };

    protected virtual void InitializeChunks()
    {
        foreach (var (index, chunk) in Chunks.Index())
        {
            chunk.SetActive(true);
            chunk.Transform.LocalPosition = -MoveDirection * ChunkSize * index;
        }
        OnResetChunk.Invoke(Chunks[CurrentChunkIndex]);
    }

    private void KeepPainted()
    {
        _untilAsked -= Time.DeltaTime;
        if (KeptPainted.Count == 0 || _untilAsked > 0 || Camera.Main is not { } camera)
            return;

        _untilAsked = SecondsBetweenAsks;
        var pixelsPerUnit = Screen.Height / (2 * camera.OrthographicSize);
        foreach (var picture in KeptPainted)
        {
            if (picture.Sprite is { } sprite)
                SceneRenderer.PaintAhead(sprite, sprite.Size * Vector2.Abs(picture.Transform.LossyScale.XY()) * pixelsPerUnit);
        }
    }

    protected virtual void MoveChunks()
    {
        var step = GetTranslationStep();
        foreach (var chunk in Chunks)
            chunk.Transform.Position += step;
    }

    protected virtual void UpdateChunkProgress()
    {
        _remainingDistance -= MovingSpeed * Time.DeltaTime;
        if (_remainingDistance < 0)
            IncreaseChunkIndex();
    }

    protected virtual void IncreaseChunkIndex()
    {
        _remainingDistance += ChunkSize;
        CurrentChunkIndex = IndexAhead(1);
        MoveChunkToBack(IndexAhead(ChunkDestructionOffset));
        OnResetChunk.Invoke(Chunks[CurrentChunkIndex]);
    }

    protected virtual void MoveChunkToBack(int chunkIndex)
    {
        var last = Chunks[Maths.Wrap(chunkIndex - 1, ChunkCount)];
        Chunks[chunkIndex].Transform.Position = last.Transform.Position - (MoveDirection * ChunkSize);
    }
}
