/*
 * Supplies the phrases that name no particular singer, so that OrchestraScene.Build can give them
 * to the voice players of OrchestraRounds in any orchestra.
 */
namespace Korvani.Episodes.E12.FlowerOrchestra;

/// <summary>What Ziziv says in every orchestra, whoever sings in it.</summary>
internal static class OrchestraLines
{
    public static readonly Line Listen = Cast.Ziziv.Says(de: "Hör gut zu!", en: "Listen carefully!");

    public static readonly Line YourTurn = Cast.Ziziv.Says(de: "Jetzt du!", en: "Your turn!");

    /// <summary>
    /// Both lines announce another note, so they suit only a round that is not the last; NextRound
    /// plays them just there.
    /// </summary>
    public static readonly Line[] Praise =
    [
        Cast.Ziziv.Says(de: "Schön gesungen! Jetzt wird das Lied länger.", en: "Lovely singing! Now the song gets longer."),
        Cast.Ziziv.Says(de: "Genau so! Es kommt noch ein Ton dazu.", en: "Just like that! Here comes one more note."),
    ];
}
