using Korvani.Common.Services.Audio;
using Korvani.Common.Utility.CloudPoint;

namespace Korvani.Episodes.E10.RecaptureNumbers;

/// <summary>One number figure on the board: it says its name, cheers while it is caught and shakes at a wrong loop.</summary>
public sealed class RecaptureNumber : Behaviour
{
    public const string Captured = nameof(Captured);

    private Animator? _numberAnimator;
    private int _preferredAudioClip;

    public required int Number { get; set; }

    /// <summary>From the figure to the middle of the ring that a hint draws round it.</summary>
    public Vector2 Offset { get; set; } = new(0, 1);

    public int NumberOfPoints { get; set; } = 8;

    public float CircleRadius { get; set; } = 1.5f;

    public ParticleEmitter? NegativeVFX { get; set; }

    /// <summary>The spoken number, in one or more clips.</summary>
    public required AudioPlayer NumberName { get; set; }

    /// <summary>Shown while the figure is caught.</summary>
    public SceneObject? CapturedMark { get; set; }

    public void InitComponent(int preferredAudioClip)
    {
        _numberAnimator = SceneObject.GetInChildren<Animator>(includeInactive: true);
        _preferredAudioClip = preferredAudioClip;
    }

    public void PlayName()
    {
        if (!NumberName.IsPlaying)
            NumberName.PlayAudioByIndex(ClipIndex);
    }

    public Task CorrectSelection(CancellationToken token)
    {
        SetCaptured(true);
        return NumberName.PlayAudioByIndexAsync(ClipIndex, token);
    }

    public void IncorrectSelection()
    {
        _numberAnimator?.SetTrigger(PuppetMoves.NegativeReaction);
        NegativeVFX?.Play();
    }

    public void ResetPositiveReaction() => SetCaptured(false);

    public List<Vector3> GetPointsAround() =>
        PointGenerator.PointsAroundObject(Transform.Position + new Vector3(Offset.X, Offset.Y, 0), CircleRadius, NumberOfPoints);

    private int ClipIndex => NumberName.AudioClipsCount == 0 ? 0 : _preferredAudioClip % NumberName.AudioClipsCount;

    private void SetCaptured(bool captured)
    {
        _numberAnimator?.SetBool(Captured, captured);
        CapturedMark?.SetActive(captured);
    }
}
