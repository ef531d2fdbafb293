/*
 * Moves, scales and sounds one puzzle piece. The puzzle view gives it a syllable and lets it swim
 * to its rest spot; the piece model then reports drags, returns and sounds, and a match fixes it
 * in its slot. All these movements share one token source, so starting one stops the one before.
 * The model exists only after OnInstatiationComplete, which methods that use it without a check
 * rely on.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Words.Puzzle;

/// <summary>Shows a syllable of the word puzzle. Its object needs a collider.</summary>
public sealed class PuzzlePieceView : BaseBehaviour
{
    private const float SwimDelay = 0.5f;
    private const float SwimDuration = 1.5f;
    private const float PulseScale = 1.5f;
    private const float PulseBeat = 0.25f;
    private const int PulseBeats = 8;

    private PuzzlePieceModel _model = null!;
    private Vector3 _initialPosition;
    private CancellationTokenSource? _tweenCts;

    [Inject] private InputService _inputService = null!;
    [Inject] private WordPuzzleModel _puzzleModel = null!;
    [Inject] private WordMatchingService _wordMatchingService = null!;

    public required IText Text { get; set; }
    public required AudioPlayer WordAudioPlayer { get; set; }
    public float MoveSpeed { get; set; } = 10;
    public float MaxDuration { get; set; } = 2;

    /// <summary>
    /// Must be set before PlacePieceInFinalPosition, which moves the piece here.
    /// </summary>
    [NotCopied]
    public Vector3 FinalPosition { get; set; }

    public string Syllable { get; private set; } = "";
    public string SyllableAudio { get; private set; } = "";
    public bool IsSolved { get; private set; }
    public bool IsSelected => InjectionComplete && _model.IsSelected;

    /// <summary>
    /// May run before the model exists. The values are then kept here and passed on when the model
    /// is created.
    /// </summary>
    public void SetText(string syllable, string syllableAudio)
    {
        (Syllable, SyllableAudio, IsSolved) = (syllable, syllableAudio, false);
        Text.Text = syllable;
        if (InjectionComplete)
            (_model.Syllable, _model.SyllableAudio) = (syllable, syllableAudio);
    }

    public void SwimToInitialPosition(Vector3 from, Vector3 to)
    {
        Disappear();
        // Lifts the lock that a match in an earlier word put on the piece.
        _model.Movable = true;
        _initialPosition = to;
        Transform.Position = from;
        SwimAsync(RenewTweens()).Forget();
    }

    public void PlacePieceInFinalPosition()
    {
        MoveAtOnce(FinalPosition);
        // Happens before the release has finished waiting, so the piece is not sent back to its
        // rest spot.
        _model.Movable = false;
        IsSolved = true;
    }

    public void PlaySyllableAudio() => _model.PlaySyllableAudio();

    public void Appear() => Transform.LocalScale = Vector3.One;

    public void Disappear()
    {
        // A scale tween that is still running would make the piece grow again.
        RenewTweens();
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnInstatiationComplete()
    {
        _initialPosition = Transform.Position;
        _model = new PuzzlePieceModel(SceneObject, _wordMatchingService, _inputService, _puzzleModel, Lifetime)
        {
            Syllable = Syllable,
            SyllableAudio = SyllableAudio,
        };
        // The property's starting value is no drag and must not move the piece, so it is skipped.
        _model.Position.SkipLatestValueOnSubscribe().Subscribe(MoveAtOnce, Lifetime);
        _model.OnGoBackToInitialPosition.Subscribe(_ => SlideBack(), Lifetime);
        _model.OnPlaySingleWord.Subscribe(WordAudioPlayer.PlayAudioClip, Lifetime);
    }

    private CancellationToken RenewTweens() => AsyncTaskHelper.RefreshTokenSource(ref _tweenCts, Lifetime);

    private void MoveAtOnce(Vector3 position)
    {
        RenewTweens();
        Appear();
        Transform.Position = position;
    }

    private async Task SwimAsync(CancellationToken token)
    {
        await Wait.Seconds(SwimDelay, token, FramePhase.PostLateUpdate);
        // Not awaited, so moving and growing run side by side for the same time. The pulse follows
        // only if the growing ends undisturbed; a cancelled token leaves the method by an
        // exception.
        _ = Transform.TweenPosition(_initialPosition, SwimDuration).KillWith(token);
        await Transform.TweenScale(1, SwimDuration).WaitAsync(token, TweenCancel.KillAndThrow);
        _ = Transform.DOPulsate(PulseScale, PulseBeat, PulseBeats).KillWith(token);
    }

    private void SlideBack()
    {
        // At the default speed of 10, a distance of 5 takes 0.5 seconds, while 30 would take 3 and
        // is cut to 2.
        var duration = MathF.Min(Vector3.Distance(Transform.Position, _initialPosition) / MoveSpeed, MaxDuration);
        Transform.TweenPosition(_initialPosition, duration).KillWith(RenewTweens());
        // Stopping a swim halfway can leave the piece small, so full size is set again.
        Appear();
    }
}
