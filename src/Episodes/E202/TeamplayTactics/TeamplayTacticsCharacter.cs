using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.TeamplayTactics;

/// <summary>A player on the pitch; as such, one of the other team, who takes a ball passed to them and counts it.</summary>
public class TeamplayTacticsCharacter : Behaviour, ITriggerEnter
{
    /// <summary>Where the ball rests while this player has it.</summary>
    public required SceneObject FootballRoot { get; set; }

    public required SOEvent OnShoot { get; set; }

    /// <summary>The player's reaction when the ball comes to them.</summary>
    public TimelineDirector? Director { get; set; }

    public required IntVariable NumberWrongPasses { get; set; }

    public void RaiseOnShootEvent() => OnShoot.Raise();

    public virtual void OnTriggerEnter(Collider other)
    {
        if (other.Get<TeamplayTacticsFootballController>() is null)
            return;

        NumberWrongPasses.RuntimeValue++;
        Director?.Play();
    }
}
