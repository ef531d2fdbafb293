namespace Korvani.Episodes.E10.Map;

internal static class E10MapLines
{
    public static readonly Line MoveTheMap = new(
        de: "Wisch über die Karte, dann siehst du noch mehr vom Zahlenfest.", en: "Swipe across the map to see more of the Number Fair.",
            Cast.Zodi.Voice);

    public static readonly Line DragTheMap = new(
        de: "Du kannst die Karte mit dem Finger verschieben.", en: "You can move the map with your finger.", Cast.Zodi.Voice);

    public static readonly Line PlayHere = new(de: "Tippe hier, da geht es weiter!", en: "Tap here, this is where we carry on!",
        Cast.Zodi.Voice);

    public static readonly Line ThisOne = new(de: "Wie wäre es mit diesem Spiel?", en: "How about this game?", Cast.Zodi.Voice);
}
