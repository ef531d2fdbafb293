using Korvani.Engine.Drawing;

namespace Korvani.Toolkit.Animation;

/// <summary>Shows sprites one after another. A loop starts over as soon as it has reached its last sprite.</summary>
public sealed class SpriteAnimator : Behaviour
{
    private float _elapsed;
    private bool _isRunning;

    public SpriteRenderer SpriteRenderer { get => field ??= Get<SpriteRenderer>()!; set; }
    public List<Sprite> Sprites { get; set; } = [];
    public float Duration { get; set; }
    public bool IsLooping { get; set; }

    public void StartAnimation()
    {
        _elapsed = 0;
        _isRunning = true;
        ShowNextFrame();
    }

    public void StopAnimation() => _isRunning = false;

    protected override void OnUpdate() => ShowNextFrame();

    protected override void OnDisable() => StopAnimation();

    private void ShowNextFrame()
    {
        _isRunning &= _elapsed < Duration && Sprites.Count > 0;
        if (!_isRunning)
            return;

        var index = Math.Min((int)(_elapsed / Duration * Sprites.Count), Sprites.Count - 1);
        SpriteRenderer.Sprite = Sprites[index];
        _elapsed += Time.DeltaTime;

        // With sprites shorter than a frame the last one can be stepped over; the loop goes on all the same.
        if (IsLooping && (index == Sprites.Count - 1 || _elapsed >= Duration))
            _elapsed = 0;
    }
}
