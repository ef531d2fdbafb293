using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.NumberCrush;

/// <summary>How a cell answers: a crushed thing bursts and shrinks away, a wrong one wobbles, and a new thing pops in.</summary>
public sealed class GridItemView : Behaviour
{
    private const float CrushSeconds = 0.3f;
    private const float PopSeconds = 0.25f;

    public required GridItem Item { get; set; }

    public required Transform Face { get; set; }

    public ParticleEmitter? CrushEffect { get; set; }

    public AudioPlayer? CrushSound { get; set; }

    public AudioPlayer? WrongSound { get; set; }

    protected override void OnStart()
    {
        Item.OnCorrectMatch.AddListener(Crush, Lifetime);
        Item.OnIncorrectMatch.AddListener(Wobble, Lifetime);
        Item.OnItemReset.AddListener(PopIn, Lifetime);
    }

    private void Crush()
    {
        CrushEffect?.Play();
        CrushSound?.PlayRandomAudio();
        Face.KillTweens();
        Face.TweenScale(Vector3.Zero, CrushSeconds).WithEase(Easing.InBack);
    }

    private void Wobble()
    {
        WrongSound?.PlayRandomAudio();
        Face.KillTweens();
        Face.LocalScale = Vector3.One;
        Face.ShakeRotation(0.4f, 12);
    }

    private void PopIn()
    {
        Face.KillTweens();
        Face.LocalPosition = Vector3.Zero;
        Face.LocalScale = new Vector3(0.3f);
        Face.TweenScale(Vector3.One, PopSeconds).WithEase(Easing.OutBack);
    }
}
