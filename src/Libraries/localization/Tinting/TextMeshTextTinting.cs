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
    private (TextLayout? Layout, int Characters, TintingDirection Direction) _applied;

    public Color TintColor { get; set; } = Color.Red;

    public TintingDirection Direction { get; set; }

    public IText TargetText => Get<IText>() ?? throw new InvalidOperationException("_targetTextComponent is null");

    public int LastCharacterTinted { get; private set; }

    public void ForceTextTintingUpdate() => UpdateTintLetters(CharactersToTint(TargetText.Layout.Characters.Count));

    public void UpdateTintLetters(int charactersToTint)
    {
        var layout = TargetText.Layout;
        var characters = layout.Characters;
        LastCharacterTinted = Math.Clamp(charactersToTint, 0, characters.Count);
        _applied = (layout, LastCharacterTinted, Direction);
        for (var i = 0; i < characters.Count; i++)
        {
            var character = characters[Direction == TintingDirection.Forward ? i : characters.Count - 1 - i];
            character.Color = i < LastCharacterTinted ? TintColor : null;
        }
    }

    protected abstract int CharactersToTint(int characterCount);

    // A new text or layout comes with colours of its own, and nothing announces that: it is a new layout. Otherwise the colours are
    // set again only when the share or the direction changes. Without a text there is nothing to colour.
    protected override void OnLateUpdate()
    {
        if (Get<IText>()?.Layout is not { } layout)
            return;

        var charactersToTint = Math.Clamp(CharactersToTint(layout.Characters.Count), 0, layout.Characters.Count);
        if (_applied != (layout, charactersToTint, Direction))
            UpdateTintLetters(charactersToTint);
    }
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
