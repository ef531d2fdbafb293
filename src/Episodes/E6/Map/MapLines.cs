/*
 * Holds what Asa says on the map about the nature park, in German and English; ValleyMap wires
 * both lines to her voice.
 */
namespace Korvani.Episodes.E6.Map;

public static class MapLines
{
    public static readonly Line ParkIsOpen = Cast.Asa.Says(
        de: "Dein Naturpark ist offen! Tippe auf das Schild mit dem Park.", en: "Your nature park is open! Tap the sign with the park.");

    public static readonly Line VisitPark = Cast.Asa.Says(
        de: "Deine Pflanzen im Naturpark warten auf dich!", en: "Your plants in the nature park are waiting for you!");
}
