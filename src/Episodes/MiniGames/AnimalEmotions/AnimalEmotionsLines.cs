namespace Korvani.Episodes.MiniGames.AnimalEmotions;

/// <summary>The English words for the animals and how they feel; they are English in both languages.</summary>
public static class AnimalEmotionsLines
{
    public static readonly Line Dog = Line.English("dog");
    public static readonly Line Cat = Line.English("cat");
    public static readonly Line Rabbit = Line.English("rabbit");
    public static readonly Line Bear = Line.English("bear");
    public static readonly Line Pig = Line.English("pig");
    public static readonly Line Owl = Line.English("owl");

    public static readonly Line Happy = Line.English("happy");
    public static readonly Line Sad = Line.English("sad");
    public static readonly Line Angry = Line.English("angry");
    public static readonly Line Surprised = Line.English("surprised");
    public static readonly Line Scared = Line.English("scared");
    public static readonly Line Tired = Line.English("tired");

    public static readonly Line The = Line.English("the");

    /// <summary>The indefinite article, said as it is before a word: "a cat", "an owl".</summary>
    public static readonly Line A = Line.English("[[@]]");
    public static readonly Line An = Line.English("[[@n]]");
    public static readonly Line Is = Line.English("is");
}
