namespace Korvani.Episodes.E8.LetterRush;

/// <summary>
/// A boat with crates of letters that crosses the water from one side to the mirror point of the other, turns and crosses back. A
/// boat that leads a row sends its follower after it on each crossing and waits for it at the far side before it turns.
/// </summary>
public sealed class LetterRushBoat : BaseBehaviour
{
    private CancellationTokenSource? _cts;
    private Vector3 _rightPosition;
    private Vector3 _leftPosition;
    private bool _isRight;
    private bool _hasReachedTheOtherSide;
    private bool _hasStartedMoving;

    public bool IsFirstInRow { get; set; }

    /// <summary>The boat that follows this one in its row; set when it leads one.</summary>
    public LetterRushBoat? NextBoat { get; set; }

    /// <summary>The crates, front to back; those at the back are hidden first.</summary>
    public required SceneObject[] Containers { get; set; }

    /// <summary>The letters, one for each crate, in the same order.</summary>
    public required LetterRushDraggable[] DraggableLetters { get; set; }

    /// <summary>The hull, which is turned to face the way the boat goes; the letters stay readable.</summary>
    public required Transform Hull { get; set; }

    /// <summary>The length of one crate in world units, which spaces a follower from its leader.</summary>
    public float ContainerLength { get; set; } = 1.6f;

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 2;

    public int NumberOfContainers { get; private set; }

    public EngineEvent<LetterRushDraggable> OnDragEnded { get; } = new();

    public bool HasReachedTheOtherSide => _hasReachedTheOtherSide;

    public bool HasStartedMoving => _hasStartedMoving;

    /// <summary>The side the next crossing starts from.</summary>
    public bool IsRight => _isRight;

    private bool IsInPlay => SceneObject.ActiveInHierarchy && Enabled;

    /// <summary>Shows between one crate and all of them, each count equally likely.</summary>
    public void Initialize()
    {
        foreach (var container in Containers)
            container.SetActive(true);
        var hidden = Rng.Range(0, Containers.Length);
        for (var i = Containers.Length - hidden; i < Containers.Length; i++)
            Containers[i].SetActive(false);
        NumberOfContainers = Containers.Length - hidden;
    }

    public void AddLetter(string letter, AudioClip? clip, int index) => DraggableLetters[index].AddLetter(letter, clip);

    public void BeginMoving(bool determineSide, bool isRight)
    {
        foreach (var letter in DraggableLetters)
            letter.OnNewRoundBegan();
        if (determineSide)
            _isRight = isRight;
        else
            RandomExtensions.FlipCoin(out _isRight);
        Transform.Position = _isRight ? _rightPosition : _leftPosition;
        Flip();
        MoveToTheOtherSide().Forget();
        _hasStartedMoving = true;
    }

    public void Stop()
    {
        _cts?.Cancel();
        _hasStartedMoving = false;
        if (IsFirstInRow && NextBoat is { IsInPlay: true } next)
            next.Stop();
    }

    public async Task MoveToTheOtherSide()
    {
        Flip();
        _hasReachedTheOtherSide = false;
        var token = AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime);
        var end = _isRight ? _leftPosition : _rightPosition;
        Transform.Position = _isRight ? _rightPosition : _leftPosition;
        if (IsFirstInRow)
            MoveTheNextBoat(_isRight, GetSecondsToWait(), token).Forget();
        if (await Sail(end, token).SuppressCancellation())
            return;
        _hasReachedTheOtherSide = true;
        _isRight = !_isRight;
        foreach (var letter in DraggableLetters)
            letter.OnNewRoundBegan();
        if (!IsFirstInRow)
            return;
        if (await Wait.Until(GoodToGo, token).SuppressCancellation())
            return;
        MoveToTheOtherSide().Forget();
    }

    /// <summary>
    /// Sails at the boat's speed to a point, in steps of whole pixels of the screen: the hull, its waves and its crates are laid on
    /// whole pixels in each frame, not resampled at a place between them, which cost most of the game's drawing while the boats cross.
    /// </summary>
    private async Task Sail(Vector3 end, CancellationToken token)
    {
        const float pixelWithoutCamera = 0.01f;
        var from = Transform.Position;
        var length = Vector3.Distance(from, end);
        for (var gone = 0f; gone < length;)
        {
            await Wait.NextFrame(token);
            gone = MathF.Min(length, gone + Speed * Time.DeltaTime);
            var at = Vector3.Lerp(from, end, gone / length);
            Transform.Position = gone < length ? at with { X = Waves.Stepped(at.X, Waves.ScreenPixel(Transform, pixelWithoutCamera)) }
                : end;
        }
    }

    /// <summary>
    /// Sends the follower after this boat once it has gone its own length and two crates more. The follower counts as under way from
    /// now on, so that the leader waits for it at the far side, also the first time.
    /// </summary>
    public async Task MoveTheNextBoat(bool isRight, float seconds, CancellationToken token)
    {
        if (NextBoat is not { IsInPlay: true } next)
            return;
        next._hasReachedTheOtherSide = false;
        if (await Wait.Seconds(seconds, token).SuppressCancellation())
            return;
        if (next._hasStartedMoving)
            next.MoveToTheOtherSide().Forget();
        else
            next.BeginMoving(determineSide: true, isRight);
    }

    public bool GoodToGo() => NextBoat is not { IsInPlay: true } next || next._hasReachedTheOtherSide;

    public float GetSecondsToWait() => ContainerLength * (NumberOfContainers + 2) / Speed;

    /// <summary>Turns the hull to face the way it goes: a boat starting on the right sails to the left.</summary>
    public void Flip() => Hull.LocalScale = Hull.LocalScale with { X = MathF.Abs(Hull.LocalScale.X) * (_isRight ? 1 : -1) };

    protected override void OnCreate()
    {
        _rightPosition = Transform.Position;
        _leftPosition = _rightPosition with { X = -_rightPosition.X };
        _isRight = true;
    }

    protected override void OnStart()
    {
        foreach (var letter in DraggableLetters)
            letter.OnDragEnded.AddListener(OnDragEnded.Invoke, Lifetime);
    }
}
