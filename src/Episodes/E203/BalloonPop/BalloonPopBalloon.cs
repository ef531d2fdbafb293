using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E203.BalloonPop;

/// <summary>
/// A balloon with a letter: a tap on one that carries the round's letter pops it, and it says its sound; any other wobbles and flies
/// on. Letters are judged by their text, as the child sees them.
/// </summary>
public sealed class BalloonPopBalloon : Behaviour
{
    private const float BurstSeconds = 0.5f;

    public required LocalStringValue Letter { get; set; }

    public required StringVariable CorrectLetter { get; set; }

    public required TextRenderer Text { get; set; }

    public required SceneObject Face { get; set; }

    public required AudioPlayer Voice { get; set; }

    public required ParticleEmitter Burst { get; set; }

    /// <summary>The balloon's skin, tinted with one of <see cref="Tints"/> as it is made.</summary>
    public required SpriteRenderer Skin { get; set; }

    public IReadOnlyList<Color> Tints { get; set; } = [];

    public KorEvent OnPopped { get; } = new();

    public KorEvent OnMissed { get; } = new();

    public bool IsRight => Letter.Value is { } text && text == CorrectLetter.RuntimeValue;

    public bool IsPopped { get; private set; }

    public void ShowLetter(string? text) => Text.Text = text ?? "";

    protected override void OnCreate()
    {
        if (Tints.Count > 0)
            Skin.Color = Rng.Pick(Tints);
    }

    public void Tap()
    {
        if (IsPopped)
            return;

        if (!IsRight)
        {
            Face.Transform.ShakePosition(0.4f, 0.15f);
            OnMissed.Invoke();
            return;
        }

        Pop();
        Voice.PlayRandomAudio();
        OnPopped.Invoke();
    }

    /// <summary>Bursts without a point, as at the end of a round.</summary>
    public void Pop()
    {
        IsPopped = true;
        Face.SetActive(false);
        Burst.Play();
        SceneObject.Destroy(BurstSeconds);
    }
}
