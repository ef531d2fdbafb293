namespace Korvani.Episodes.E9.EmotionEcho;

/// <summary>The row of voices of a round: as many as it has clips, in a random order, at most one of them speaking.</summary>
public sealed class EmotionEchoVoiceLineBoxController : Behaviour
{
    public EmotionEchoVoiceLine[] VoiceLines { get; set; } = [];

    /// <summary>The places of the row, from the left; the voices of a round are dealt onto the first of them at random.</summary>
    public Vector3[] Places { get; set; } = [];

    public void SetVoiceLines(AudioClip[] clips)
    {
        for (var index = 0; index < VoiceLines.Length; index++)
        {
            var line = VoiceLines[index];
            line.SceneObject.SetActive(index < clips.Length);
            if (index < clips.Length)
                line.AudioClip = clips[index];
            line.OnValueChangedListener(false);
        }

        Shuffle(clips.Length);
    }

    public void EnableInput(bool enabled)
    {
        foreach (var line in VoiceLines)
            line.Interactable = enabled;
    }

    public void SwitchOffAllBut(EmotionEchoVoiceLine speaking)
    {
        foreach (var line in VoiceLines.Where(line => line != speaking && (line.IsOn || line.IsPlaying)))
            line.OnValueChangedListener(false);
    }

    private void Shuffle(int shown)
    {
        var places = Places.Take(shown).Select(place => place with { X = place.X + ((Places.Length - shown) * Spacing / 2) }).ToList();
        foreach (var line in VoiceLines.Take(shown))
        {
            var place = Rng.Pick(places);
            places.Remove(place);
            line.ResetPositionTo(place);
        }
    }

    private float Spacing => Places.Length > 1 ? Places[1].X - Places[0].X : 0;
}
