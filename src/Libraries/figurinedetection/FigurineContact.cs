using Korvani.Engine.Input;

namespace Korvani.FigurineDetection;

/// <summary>Watches the touches for something that stands still on the screen. Update it once a frame.</summary>
public sealed class FigurineContact
{
    public const int Feet = 3;

    /// <summary>How far resting touches may wander, as a share of the screen's height.</summary>
    private const float RestingRadius = 0.03f;

    private Vector2 _restingAt;

    public Vector2[] TouchPositions { get; private set; } = [];

    /// <summary>In screen pixels; it keeps its value while nothing touches.</summary>
    public Vector2 Centroid { get; private set; }

    /// <summary>For how long the same number of touches has stayed in one place.</summary>
    public float RestingSeconds { get; private set; }

    public void Update()
    {
        var countBefore = TouchPositions.Length;
        TouchPositions = [.. TouchInput.Touches.Where(touch => touch.IsDown).Select(touch => touch.Position)];
        if (TouchPositions.Length > 0)
            Centroid = TouchPositions.Aggregate(Vector2.Add) / TouchPositions.Length;

        if (countBefore > 0 && countBefore == TouchPositions.Length && Centroid.IsNear(_restingAt, RestingRadius * Screen.Height))
        {
            RestingSeconds += Time.UnscaledDeltaTime;
            return;
        }

        _restingAt = Centroid;
        RestingSeconds = 0;
    }
}
