namespace Korvani.Episodes.E9.PuffyBreath;

/// <summary>Scales its object so that its sprite's half-size is the target radius.</summary>
public sealed class CircleResizer : Behaviour
{
    private float _targetRadius = 1;

    public SpriteRenderer? SpriteRenderer { get; set; }

    /// <summary>Measures the sprite by the larger of its half-width and half-height when it starts.</summary>
    public bool UseYAxis { get; set; }

    public float TargetRadius => _targetRadius;

    public void SetTargetRadius(float newTargetRadius)
    {
        _targetRadius = newTargetRadius;
        if (SpriteRenderer?.Sprite is { } sprite)
            Rescale(sprite.Size.X / 2);
    }

    protected override void OnStart()
    {
        if (SpriteRenderer?.Sprite is not { } sprite)
        {
            Log.Warning("SpriteRenderer or sprite is null!", this);
            return;
        }

        Rescale(UseYAxis ? MathF.Max(sprite.Size.X, sprite.Size.Y) / 2 : sprite.Size.X / 2);
    }

    private void Rescale(float halfSize)
    {
        if (halfSize <= 0)
            return;

        var scale = _targetRadius / halfSize;
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
