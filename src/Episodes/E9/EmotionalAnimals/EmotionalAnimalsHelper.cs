namespace Korvani.Episodes.E9.EmotionalAnimals;

/// <summary>An animal that feels one feeling: it wears the feeling's face, and its animator holds the feeling's bool.</summary>
public sealed class EmotionalAnimalsHelper : Behaviour
{
    public required Animator Animator { get; set; }
    public required FeelingType FeelingType { get; set; }

    protected override void OnStart()
    {
        Animator.SetBool(FeelingType.Title, true);
        if (Get<Puppet>() is { } puppet)
            puppet.Feeling = FeelingType.Face;
    }
}

/// <summary>What an animal thinks of in its thought bubble: the reason for its feeling.</summary>
public sealed class EmotionalAnimalsThoughtBubble : Behaviour
{
    public required FeelingType FeelingType { get; set; }
}
