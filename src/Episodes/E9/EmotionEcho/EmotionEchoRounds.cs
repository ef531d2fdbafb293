namespace Korvani.Episodes.E9.EmotionEcho;

/// <summary>A picture's round: who is shown with which feeling, the voices to choose from, which of them fits,
/// and what is said then.</summary>
public sealed record EchoRound(Character Friend, FeelingType Feeling, Line[] Voices, int Correct, Line Confirmation);

/// <summary>The rounds of each difficulty: two voices with fitting words, then three, then three saying the very same words.</summary>
public static class EmotionEchoRounds
{
    public static readonly EchoRound[][] ByDifficulty =
    [
        [
            new(Cast.Ava, Feelings.Happy, [EmotionEchoLines.AvaSorrowful, EmotionEchoLines.AvaGlad], 1, EmotionEchoLines.AvaIsHappy),
            new(Cast.Ono, Feelings.Sad, [EmotionEchoLines.OnoSorrowful, EmotionEchoLines.OnoCross], 0, EmotionEchoLines.OnoIsSad),
            new(Cast.Blub, Feelings.Angry, [EmotionEchoLines.BlubGlad, EmotionEchoLines.BlubCross], 1, EmotionEchoLines.BlubIsAngry),
        ],
        [
            new(Cast.Zodi, Feelings.Afraid, [EmotionEchoLines.ZodiGlad, EmotionEchoLines.ZodiFearful, EmotionEchoLines.ZodiCross], 1,
                EmotionEchoLines.ZodiIsScared),
            new(Cast.Ava, Feelings.Surprised, [EmotionEchoLines.AvaAmazed, EmotionEchoLines.AvaSorrowful, EmotionEchoLines.AvaFearful], 0,
                EmotionEchoLines.AvaIsSurprised),
            new(Cast.Ono, Feelings.Happy, [EmotionEchoLines.OnoCross, EmotionEchoLines.OnoSorrowful, EmotionEchoLines.OnoGlad], 2,
                EmotionEchoLines.OnoIsHappy),
        ],
        [
            new(Cast.Blub, Feelings.Happy, [EmotionEchoLines.BlubSameSorrowful, EmotionEchoLines.BlubSameGlad,
                EmotionEchoLines.BlubSameCross], 1, EmotionEchoLines.BlubIsHappy),
            new(Cast.Zodi, Feelings.Sad, [EmotionEchoLines.ZodiSameSorrowful, EmotionEchoLines.ZodiSameAmazed,
                EmotionEchoLines.ZodiSameGlad], 0, EmotionEchoLines.ZodiIsSad),
            new(Cast.Ava, Feelings.Angry, [EmotionEchoLines.AvaSameFearful, EmotionEchoLines.AvaSameGlad, EmotionEchoLines.AvaSameCross], 2,
                EmotionEchoLines.AvaIsAngry),
        ],
    ];
}
