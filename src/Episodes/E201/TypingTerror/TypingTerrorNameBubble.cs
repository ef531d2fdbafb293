using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.TypingTerror;

/// <summary>The bubble that spells the name to type with letter pictures, remade whenever the contact changes.</summary>
public sealed class TypingTerrorNameBubble : Behaviour
{
    public required StringVariable ContactName { get; set; }

    /// <summary>Copied once for each letter; the copies stand side by side from this object on, each above its
    /// place in the text field.</summary>
    public required TypingTerrorLetter LetterPrefab { get; set; }

    public float Spacing { get; set; } = 1;

    protected override void OnEnable()
    {
        ContactName.OnValueChangedWithValue += Spell;
        Spell(ContactName.RuntimeValue);
    }

    protected override void OnDisable() => ContactName.OnValueChangedWithValue -= Spell;

    private void Spell(string? name)
    {
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.Destroy();

        name ??= "";
        foreach (var (index, letter) in name.Index())
        {
            var copy = LetterPrefab.SceneObject.Copy(Transform);
            copy.SetActive(true);
            copy.Transform.LocalPosition = new Vector3(index * Spacing, 0, 0);
            copy.Require<TypingTerrorLetter>().SetLetter(letter);
        }

    }
}
