using Korvani.Common.Difficulty;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E206.DownhillDevils;

/// <summary>
/// What the flow and the flags call: a round puts the skittles up, a flag sends a new ball rolling from its place on the hill, and
/// when the ball has stopped the roll is judged: it hit a skittle, or it stopped short.
/// </summary>
public sealed class DownhillDevilsRolls : Behaviour
{
    private DownhillDevilsBall? _rolling;
    private bool _hit;

    public required SceneObject BallTemplate { get; set; }

    /// <summary>The skittles, each standing where it was put, and the place they stand around.</summary>
    public required DownhillDevilsSkittle[] Skittles { get; set; }

    public required Common.Difficulty.DifficultyComponent Difficulty { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsRolling => _rolling is not null;

    /// <summary>Where the skittles stand this round.</summary>
    public float SkittlesAt { get; private set; }

    /// <summary>Where the last ball stopped, along the ground.</summary>
    public float LastStop { get; private set; }

    public KorEvent OnRoundOpened { get; } = new();
    public KorEvent OnRollStarted { get; } = new();
    public KorEvent OnHit { get; } = new();
    public KorEvent OnShort { get; } = new();

    public void Open(int round)
    {
        var places = Difficulty.Difficulty.Pick(DownhillDevilsLevels.SkittlesAt);
        SkittlesAt = places[round % places.Length];
        foreach (var skittle in Skittles)
            skittle.StandAt(SkittlesAt);
        (_hit, IsPlaying) = (false, true);
        OnRoundOpened.Invoke();
    }

    public void Close() => IsPlaying = false;

    /// <summary>A ball starts rolling from the flag's place, unless one is rolling already.</summary>
    public void Roll(Transform from)
    {
        if (!IsPlaying || _rolling is not null)
            return;
        var copy = BallTemplate.Copy(Transform, active: true);
        var ball = copy.Require<DownhillDevilsBall>();
        ball.Place(from.Position.XY());
        ball.Behaviour.OnObjectStopped.Wire(this, static self => self.Stopped());
        _rolling = ball;
        OnRollStarted.Invoke();
    }

    /// <summary>The rolling ball has come down onto the flat meadow, where it starts slowing down.</summary>
    public void OutOnTheMeadow()
    {
        if (_rolling is { } ball)
            ball.Behaviour.Enabled = true;
    }

    public void SkittleHit()
    {
        if (_rolling is not null)
            _hit = true;
    }

    private void Stopped()
    {
        var ball = _rolling;
        _rolling = null;
        if (ball is not null)
        {
            LastStop = ball.Body.Transform.Position.X;
            ball.Vanish();
        }

        (_hit ? OnHit : OnShort).Invoke();
    }
}
