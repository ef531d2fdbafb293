namespace Korvani.Episodes.E8.FishingLetters;

/// <summary>
/// The bucket that takes the catch. It shows the letter of the maze, and a column beside it fills with every right word; a caught
/// picture flies in, and one that does not fit is thrown back out.
/// </summary>
public sealed class FishingLettersItemBox : Behaviour
{
    private const float FlightSeconds = 0.6f;

    public required TextRenderer BoxTextOutline { get; set; }

    public required TextRenderer BoxTextBackground { get; set; }

    /// <summary>The progress column, grown upwards from its foot by its height.</summary>
    public required Transform ProgressBar { get; set; }

    public required Collider ProgressBarCollider { get; set; }

    /// <summary>The picture of the catch as it flies into the bucket, and out of it.</summary>
    public required SpriteRenderer ItemFlyIn { get; set; }

    public float Progress { get; private set; }

    public void ShowLetter(string letter) => BoxTextOutline.Text = BoxTextBackground.Text = letter;

    public void SetProgress(float fraction)
    {
        Progress = Math.Clamp(fraction, 0, 1);
        ProgressBar.TweenScaleY(Math.Max(Progress, 0.001f), 0.4f).WithEase(Easing.OutBack);
    }

    /// <summary>The bucket bounces in at the start of a round.</summary>
    public async Task SpawnAsync(CancellationToken token)
    {
        Transform.LocalScale = new Vector3(0.2f);
        await Transform.TweenScale(1, 0.45f).WithEase(Easing.OutBack).WaitAsync(token);
    }

    public async Task ThrowInAsync(Sprite picture, Vector3 from, CancellationToken token)
    {
        ItemFlyIn.Sprite = picture.WithWidth(1.2f);
        var flight = ItemFlyIn.Transform;
        flight.Position = from;
        flight.LocalScale = Vector3.One;
        ItemFlyIn.Enabled = true;
        var into = Transform.Position + new Vector3(0, 0.4f, 0);
        await Tweens.Between(flight, 0, 1, FlightSeconds, t =>
        {
            flight.Position = Vector3.Lerp(from, into, t) + new Vector3(0, 2.2f * MathF.Sin(t * MathF.PI), 0);
            flight.LocalScale = new Vector3(1 - (0.6f * t));
        }).WaitAsync(token);
        ItemFlyIn.Enabled = false;
    }

    /// <summary>A picture that does not fit is thrown back into the water, out of reach.</summary>
    public async Task SpitOutAsync(Sprite picture, CancellationToken token)
    {
        ItemFlyIn.Sprite = picture.WithWidth(1.2f);
        var flight = ItemFlyIn.Transform;
        var (from, to) = (Transform.Position + new Vector3(0, 0.4f, 0), Transform.Position + new Vector3(1.6f, -4.5f, 0));
        ItemFlyIn.Enabled = true;
        await Tweens.Between(flight, 0, 1, FlightSeconds * 1.4f, t =>
        {
            flight.Position = Vector3.Lerp(from, to, t) + new Vector3(0, 2.5f * MathF.Sin(t * MathF.PI), 0);
            flight.LocalScale = new Vector3(0.6f + (0.4f * t));
            flight.LocalRotation = Rotations.Euler(new Vector3(0, 0, -360 * t));
        }).WaitAsync(token);
        ItemFlyIn.Enabled = false;
        flight.LocalRotation = Quaternion.Identity;
    }
}
