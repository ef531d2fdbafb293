namespace Korvani.Episodes.E8.AlphabetSoup;

/// <summary>A refused noodle, spat back in an arc from the wolverine's mouth to where it lay in the soup.</summary>
public sealed class AlphabetSoupRejectedLetter : Behaviour
{
    private const float ArcHeight = 2.5f;

    public required TextRenderer Text { get; set; }

    public required Transform Mouth { get; set; }

    public float Duration { get; set; } = 0.9f;

    public void Fly(string letter, Vector3 to)
    {
        Text.Text = letter;
        SceneObject.SetActive(true);
        var from = Mouth.Position;
        Transform.Position = from;
        var flight = Tweens.Between(Transform, 0, 1, Duration, t =>
        {
            Transform.Position = Vector3.Lerp(from, to, t) + new Vector3(0, ArcHeight * 4 * t * (1 - t), 0);
            Transform.EulerAngles = new Vector3(0, 0, 360 * t);
        });
        flight.Ease = Easing.Linear;
        flight.KillWith(this).OnComplete(() => SceneObject.SetActive(false));
    }
}
