using Korvani.Engine.Drawing;

namespace Korvani.Localization.Tinting;

public enum TintingDirection
{
    Forward,
    Backward,
}

/// <summary>Colours the first, or last, characters of the text beside it, to follow a voice that reads it aloud.</summary>
public abstract class BaseTextMeshTextTinting : Behaviour
{
    public Color TintColor { get; set; } = Color.Red;

    public TintingDirection Direction { get; set; }

    public IText TargetText => Get<IText>() ?? throw new InvalidOperationException("_targetTextComponent is null");

    public int LastCharacterTinted { get; private set; }

    public void ForceTextTintingUpdate() => UpdateTintLetters(CharactersToTint(TargetText.Layout.Characters.Count));

    public void UpdateTintLetters(int charactersToTint)
    {
        var characters = TargetText.Layout.Characters;
        LastCharacterTinted = Math.Clamp(charactersToTint, 0, characters.Count);
        for (var i = 0; i < characters.Count; i++)
            characters[Direction == TintingDirection.Forward ? i : characters.Count - 1 - i].Color = i < LastCharacterTinted ? TintColor
                : null;
    }

    protected abstract int CharactersToTint(int characterCount);

    // A new text or layout wipes the colours, and nothing announces that.
    protected override void OnLateUpdate() => ForceTextTintingUpdate();
}

public sealed class TextMeshTextTintingByCharacter : BaseTextMeshTextTinting
{
    public int TintedCharacters { get; set; }

    protected override int CharactersToTint(int characterCount) => TintedCharacters;
}

public sealed class TextMeshTextTintingByProgress : BaseTextMeshTextTinting
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    protected override int CharactersToTint(int characterCount) => Maths.CeilToInt(Maths.Clamp01(Progress) * characterCount);
}
