namespace Korvani.Episodes.MiniGames.Maze;

/// <summary>A thing that can be picked up in the maze and carried to the basket. Its collider is a trigger.</summary>
public sealed class MazeItem : Behaviour
{
    private const string Tap = nameof(Tap);

    /// <summary>Its word, which is also the key of its spoken word.</summary>
    public required string Value { get; set; }

    public required Sprite Sprite { get; set; }

    /// <summary>The sound that it makes.</summary>
    public AudioClip? ItemSfx { get; set; }

    public required Animator Animator { get; set; }

    public ParticleEmitter? Highlight { get; set; }

    public ParticleEmitter? ChaosParticles { get; set; }

    public ParticleEmitter? PickUpEffect { get; set; }

    /// <summary>Seconds that the pick-up takes before the item is gone.</summary>
    public float PickUpDuration { get; set; } = 0.5f;

    public void OnTap() => Animator.SetTrigger(Tap);

    public void HighLight(bool isOn)
    {
        if (Highlight is not { } highlight)
            return;

        if (isOn)
            highlight.Play();
        else
            highlight.Stop();
    }
}
