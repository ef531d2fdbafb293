namespace Korvani.Episodes.E8.LetterRun;

/// <summary>One letter standing in a stretch of the road; the car collects it by touching it.</summary>
public sealed class LetterRunLetter : Behaviour, ITriggerEnter
{
    private string _letter = "A";

    public required TextRenderer Text { get; set; }

    /// <summary>Only a collider with this tag collects the letter.</summary>
    public string CollectorTag { get; set; } = LetterRunGameController.PlayerTag;

    /// <summary>Plays where the letter was as it is collected; kept outside the letter, which hides.</summary>
    public ParticleEmitter? Puff { get; set; }

    public EngineEvent<string> OnLetterCollected { get; } = new();

    public string Letter
    {
        get => _letter;
        set
        {
            _letter = value;
            Text.Text = value;
        }
    }

    /// <summary>Raised once per touch; the letter then leaves with a puff and comes back when its stretch of road is laid again.</summary>
    public void CollectLetter()
    {
        Puff?.Play();
        OnLetterCollected.Invoke(_letter);
        SceneObject.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == CollectorTag)
            CollectLetter();
    }
}
