namespace Korvani.Episodes.E9.LeosFeelings;

/// <summary>Sets a character's animator bools: the feeling it shows, and whether it may be touched.</summary>
public sealed class LeosFeelingsHelper : Behaviour
{
    public required Animator Animator { get; set; }

    /// <summary>The bool of the feeling, switched on at the start.</summary>
    public required string FeelingParameter { get; set; }

    public required string InteractiveParameter { get; set; }
    public bool SetInteractive { get; set; }

    public void SetInteractiveParameter(bool value) => Animator.SetBool(InteractiveParameter, value);

    protected override void OnStart()
    {
        Animator.SetBool(FeelingParameter, true);
        Animator.SetBool(InteractiveParameter, SetInteractive);
    }
}
