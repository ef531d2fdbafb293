using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E202.TeamplayTactics;

/// <summary>A player of the child's team, who gets ready when pressed, kicks on release, and holds the ball
/// when it comes to them.</summary>
public sealed class TeamplayTacticsTeammate : TeamplayTacticsCharacter
{
    public required AnimatorParameterSetter AnimatorParameterSetterReadyToKick { get; set; }
    public required AnimatorParameterSetter AnimatorParameterSetterKick { get; set; }

    public bool HasBall { get; set; }

    public void SetReadyToKick() => AnimatorParameterSetterReadyToKick.SetParameter();

    public void SetKick() => AnimatorParameterSetterKick.SetParameter();

    public override void OnTriggerEnter(Collider other)
    {
        if (other.Get<TeamplayTacticsFootballController>() is not null && !HasBall)
            HasBall = true;
    }
}
