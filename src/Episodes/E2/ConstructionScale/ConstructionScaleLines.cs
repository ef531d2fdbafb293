namespace Korvani.Episodes.E2.ConstructionScale;

internal static class ConstructionScaleLines
{
    public static readonly Line Title = new(de: "Der Formen-Kran", en: "The shape crane");

    public static readonly Line Greeting = new(
        de: "Sirius baut einen Turm. Der Kran soll die Ziegel nach oben heben.",
        en: "Sirius is building a tower. The crane has to lift the bricks up.");

    public static readonly Line Weights = Cast.Builder.Says(de: "Dafür brauche ich diese schweren Formen.",
        en: "For that I need these heavy shapes.");

    public static readonly Line Task = Cast.Builder.Says(
        de: "Schau dir die Umrisse an. Ziehe auf jeden die Form, die genau passt.",
        en: "Look at the outlines. Drag the shape that fits onto each one.");

    public static readonly Line Request = Cast.Builder.Says(de: "Die nächste Ladung! Zähl mit.", en: "The next load! Count along.");
    public static readonly Line Wrong = new(de: "Schau genau auf den Umriss. Diese Form passt.",
        en: "Look closely at the outline. This shape fits.");
    public static readonly Line Hint = new(de: "Ziehe die passende Form auf einen leeren Umriss.",
        en: "Drag the matching shape onto an empty outline.");
}
