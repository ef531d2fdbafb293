namespace Korvani.Episodes.E1.Story;

/// <summary>One friend's part of the story: a chaos monster has muddled their words, and at the end they have them back.</summary>
/// <param name="Friend">Who is met.</param>
/// <param name="Home">Where they live.</param>
/// <param name="Hello">They say who they are, and what they love.</param>
/// <param name="Trouble">They say what has gone wrong.</param>
/// <param name="Proof">They show that they can do it again.</param>
/// <param name="Pictures">The stock pictures of the words in the <paramref name="Proof"/>.</param>
/// <param name="Onward">The guardian says where the journey goes next.</param>
public sealed record Chapter(
    Character Friend, Backdrop Home, Line Hello, Line Trouble, Line Proof, string[] Pictures, Line Onward)
{
    public static Chapter Ono => new(
        Cast.Ono, Backdrops.Meadow, StoryLines.OnoHello, StoryLines.OnoTrouble, StoryLines.OnoProof,
        ["mouse", "house"], StoryLines.ToTheForest);

    public static Chapter Ava => new(
        Cast.Ava, Backdrops.Forest, StoryLines.AvaHello, StoryLines.AvaTrouble, StoryLines.AvaProof,
        ["cow", "butterfly"], StoryLines.ToTheBeach);

    public static Chapter Blub => new(
        Cast.Blub, Backdrops.Beach, StoryLines.BlubHello, StoryLines.BlubTrouble, StoryLines.BlubProof,
        ["banana", "tomato"], StoryLines.ToTheCave);

    public static Chapter Tino => new(
        Cast.Tino, Backdrops.Cave, StoryLines.TinoHello, StoryLines.TinoTrouble, StoryLines.TinoProof,
        ["elephant", "astronaut"], StoryLines.ToTheParty);
}
