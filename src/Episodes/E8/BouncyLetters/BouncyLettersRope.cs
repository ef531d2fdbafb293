namespace Korvani.Episodes.E8.BouncyLetters;

/// <summary>
/// Draws a rope from its hook to its box wherever the box is carried, sagging the more the farther it is pulled aside; a rope whose
/// box was eaten is not drawn until the next letter hangs on it.
/// </summary>
public sealed class BouncyLettersRope : Behaviour
{
    private const int Points = 8;
    private const float Sag = 0.12f;

    public required Transform Hook { get; set; }

    public required BouncyLettersLetterDraggable Box { get; set; }

    public required LineRenderer Line { get; set; }

    protected override void OnLateUpdate()
    {
        Line.Enabled = !Box.IsEaten;
        var (from, to) = (Hook.Position, Box.Transform.Position + new Vector3(0, 0.95f, 0));
        var droop = new Vector3(0, -MathF.Min(1, MathF.Abs(to.X - from.X) * Sag), 0);
        Line.SetPositions(Enumerable.Range(0, Points).Select(i =>
        {
            var t = i / (Points - 1f);
            return Vector3.Lerp(from, to, t) + droop * (4 * t * (1 - t));
        }));
    }
}
