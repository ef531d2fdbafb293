/*
 * Holds what the episode says to the child, each text as a Line with a German and an English
 * version. WaterCycleScene returns Title as its own title and gives the other lines to voice
 * players, tutorial steps or help hints, so a wording changed here changes wherever the scene uses
 * that field. The texts describe rules that are set elsewhere, such as where the sun must be held,
 * and have to be kept in step with them.
 */
namespace Korvani.Episodes.E6.WaterCycle;

internal static class WaterCycleLines
{
    public static readonly Line Title = new(de: "Der Wasserkreislauf", en: "The water cycle");

    public static readonly Line Greeting = new(
        de: "Wasser geht auf die Reise: vom See in den Himmel und wieder zurück. Hilfst du ihm?",
        en: "Water goes on a journey: from the lake up into the sky and back again. Will you help it?");

    /// <summary>
    /// Names both conditions of the sun step: progress is counted only while the sun is held and is
    /// over the lake.
    /// </summary>
    public static readonly Line SunTask = new(
        de: "Halt die Sonne fest und schieb sie über den See. Dann wird das Wasser schön warm.",
        en: "Hold the sun and slide it over the lake. Then the water gets nice and warm.");

    public static readonly Line SunSkipped = new(
        de: "Schieb die Sonne über den See und halt sie dort fest.", en: "Slide the sun over the lake and hold it there.");

    public static readonly Line SunSuccess = new(de: "Der See ist ganz warm geworden!", en: "The lake has got really warm!");

    public static readonly Line SunToWater = new(
        de: "Schau, das warme Wasser verdunstet. Als Wasserdampf steigt es in die Luft.",
        en: "Look, the warm water evaporates. It rises into the air as water vapour.");

    public static readonly Line WaterIntro = new(
        de: "Oben ist es kalt. Da wird der Dampf zu winzigen Tröpfchen, und die sammeln sich zu einer Wolke.",
        en: "Up high it's cold, so the vapour turns into tiny droplets, and they gather together into a cloud.");

    public static readonly Line WaterTask = new(
        de: "Schieb die kleine Wolke hin und her und fang die Tröpfchen auf.",
            en: "Slide the little cloud to and fro and catch the droplets.");

    public static readonly Line WaterFirstInput = new(de: "Genau so! Fang sie alle!", en: "That's it! Catch them all!");

    /// <summary>
    /// WaterCycleHandfulLine has this played when the catcher's count equals its round threshold,
    /// which the scene sets to 3.
    /// </summary>
    public static readonly Line WaterFirstHandful = new(de: "Die Wolke wächst!", en: "The cloud is growing!");

    public static readonly Line WaterSecondHandful = new(de: "Sie wird immer dicker!", en: "It's getting bigger and bigger!");

    public static readonly Line WaterSuccess = new(
        de: "Jetzt ist die Wolke voll Wasser und ganz schwer.", en: "Now the cloud is full of water and very heavy.");

    /// <summary>
    /// Used twice by the scene: as a spoken tutorial step and as the cloud intro of the audio
    /// handler.
    /// </summary>
    public static readonly Line CloudIntro = new(
        de: "Halt die Wolke fest. Dann regnet es. Über dem hohen Berg ist es kalt, da schneit es.",
        en: "Hold the cloud, and it will rain. Over the high mountain it's cold, so there it snows.");

    /// <summary>
    /// Reached when the cloud's snow particles start, so the snow is already falling on the screen.
    /// </summary>
    public static readonly Line FirstSnow = new(
        de: "Oben auf dem Berg ist es so kalt, dass das Wasser als Schnee fällt.",
            en: "It's so cold high on the mountain that the water falls as snow.");

    public static readonly Line CloudSuccess = new(
        de: "Der Regen füllt den See wieder auf. Und dann beginnt die Reise von vorn!",
        en: "The rain fills the lake up again. And then the journey starts all over!");

    public static readonly Line SunHint = new(
        de: "Halt die Sonne mit dem Finger fest und lass sie über dem See scheinen.",
            en: "Hold the sun with your finger and let it shine over the lake.");

    public static readonly Line WaterHint = new(
        de: "Schieb die kleine Wolke über die Tröpfchen.", en: "Slide the little cloud above the droplets.");

    /// <summary>
    /// Unlike the sun hint it names no place, because holding the cloud counts everywhere.
    /// </summary>
    public static readonly Line CloudHint = new(
        de: "Halt die Wolke mit dem Finger fest, bis sie leer geregnet ist.",
            en: "Hold the cloud with your finger until it has rained itself empty.");
}
