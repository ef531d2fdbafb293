namespace Korvani.Episodes.E201.TypingTerror;

/// <summary>A picture of one letter, chosen from the scene's letter pictures by its label.</summary>
public class TypingTerrorLetter : Behaviour
{
    public const string CATEGORY = "Letters";
    public const string LABEL = "E201_typingTerror_letter_";

    public required SpriteResolver SpriteResolver { get; set; }

    public char Letter { get; protected set; }

    public static string LabelOf(char letter) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}{1}", LABEL, letter);

    public virtual void SetLetter(char letter)
    {
        Letter = letter;
        SpriteResolver.SetCategoryAndLabel(CATEGORY, LabelOf(letter));
    }
}
