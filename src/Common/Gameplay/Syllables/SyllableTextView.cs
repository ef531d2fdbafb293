using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Syllables;

/// <summary>One syllable as text, with an effect that its game plays.</summary>
public sealed class SyllableTextView : Behaviour
{
    public required IText TextComponent { get; set; }

    public SceneObject? ParticleEffect { get; set; }

    [NotCopied]
    public string Text
    {
        get => TextComponent.Text;
        set => TextComponent.Text = value;
    }
}
