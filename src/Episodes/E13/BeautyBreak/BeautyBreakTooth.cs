using Korvani.Common.Misc.Components.Touching;

namespace Korvani.Episodes.E13.BeautyBreak;

/// <summary>One tooth: its dirt fades as the child rubs it, and when it is clean it stays clean and twinkles.</summary>
public sealed class BeautyBreakTooth : Behaviour
{
    private float _progress;

    public required Shakeable Shakeable { get; set; }

    public required SpriteRenderer Dirt { get; set; }

    public required ParticleEmitter Twinkle { get; set; }

    public bool IsClean { get; private set; }

    public void Clean()
    {
        if (IsClean)
            return;
        IsClean = true;
        Dirt.SceneObject.SetActive(false);
        Twinkle.Play();
        Transform.TweenScale(new Vector3(1.15f), 0.12f).WithLoops(2, LoopMode.Yoyo);
    }

    protected override void OnStart() => Shakeable.ProgressUpdate.AddListener(Rubbed, Lifetime);

    private void Rubbed(float progress)
    {
        if (IsClean)
            return;
        _progress = Math.Max(_progress, Maths.Clamp01(progress));
        Dirt.Alpha = 1 - 0.8f * _progress;
    }
}
