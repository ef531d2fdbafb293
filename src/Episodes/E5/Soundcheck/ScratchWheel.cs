using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E5.Soundcheck;

/// <summary>An action at a given number of scratches.</summary>
public sealed record ActionAtScratchCount(int ScratchCount, Action Action);

/// <summary>
/// The record that the child turns: a scratch sounds when the turn first goes far enough, and again each time it is turned back by
/// that much from the furthest point reached.
/// </summary>
public sealed class ScratchWheel : PoweredSoundcheckComponent
{
    public const float FullCircleAngle = 360;
    public const float HalfCircleAngle = 180;

    private float _startRotation;
    private float _rotationAmount;
    private int _rotationDirection;
    private float _rotationDirectionReferencePoint;

    /// <summary>Degrees from the reference point before a scratch sounds.</summary>
    public float RotationAmountForAudio { get; set; } = 40;

    public required AudioPlayer PositiveScratchAudioPlayer { get; set; }

    public required AudioPlayer NegativeScratchAudioPlayer { get; set; }

    public List<ActionAtScratchCount> OnSpecificScratchActions { get; set; } = [];

    /// <summary>Turned to show the wheel's angle.</summary>
    public required Transform Disc { get; set; }

    public int ScratchCount { get; private set; }

    public float Angle => MathExtension.FloatMod(_rotationAmount + _startRotation, FullCircleAngle);

    /// <summary>The degrees turned since the gesture began.</summary>
    public void SetAnimatorRotation(float rotationAmount)
    {
        _rotationAmount = MathExtension.FloatMod(rotationAmount, FullCircleAngle);
        var angle = Angle;
        TestScratch(angle);
        Disc.LocalRotation = Rotations.AroundZ(angle);
    }

    public void UpdateCurrentRotation()
    {
        _startRotation = MathExtension.FloatMod(_startRotation + _rotationAmount, FullCircleAngle);
        _rotationAmount = 0;
        _rotationDirectionReferencePoint = _startRotation;
        _rotationDirection = 0;
    }

    private void TestScratch(float angle)
    {
        if (!HasPower)
        {
            NoPowerActions.Invoke();
            return;
        }

        var turn = angle - _rotationDirectionReferencePoint;
        if (turn > HalfCircleAngle)
            turn -= FullCircleAngle;
        else if (turn < -HalfCircleAngle)
            turn += FullCircleAngle;
        var direction = turn >= 0 ? 1 : -1;
        if (_rotationDirection != 0 && direction == _rotationDirection)
            _rotationDirectionReferencePoint = angle;
        else if (MathF.Abs(turn) >= RotationAmountForAudio && Scratch(direction))
            _rotationDirection = direction;
    }

    private bool Scratch(int direction)
    {
        var player = direction < 0 ? NegativeScratchAudioPlayer : PositiveScratchAudioPlayer;
        if (player.IsNextRandomAudioOnCooldown())
            return false;

        player.PlayRandomAudio();
        HasPowerActions.Invoke();
        ScratchCount++;
        foreach (var action in OnSpecificScratchActions.Where(action => action.ScratchCount == ScratchCount))
            action.Action();
        return true;
    }
}
