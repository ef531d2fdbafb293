namespace Korvani.Episodes.MiniGames.AnimalEmotions;

/// <summary>An animal of the feelings games, as a puppet of the house rig.</summary>
public sealed record FeelingAnimal(string Word, AudioClip Spoken, Skin Skin);

/// <summary>A feeling that an animal's face can show, with its English word.</summary>
public sealed record AnimalFeeling(string Word, AudioClip Spoken, Feeling Face);

/// <summary>The animals and feelings that the games ask for, and the pictures of an animal with a feeling.</summary>
public static class AnimalFeelings
{
    public static IReadOnlyList<FeelingAnimal> Animals { get; } =
    [
        new("dog", AnimalEmotionsLines.Dog, new Skin(Build.Round, Palette.Wood) { Ears = Ears.Floppy, Nose = Nose.Snout, Tail = Tail.Curl,
            Markings = Markings.Spots, Accent = Palette.Brown }),
        new("cat", AnimalEmotionsLines.Cat, new Skin(Build.Bean, Palette.Orange) { Ears = Ears.Pointed, Nose = Nose.Button,
            Tail = Tail.Curl, Markings = Markings.Stripes, Accent = Palette.Cream }),
        new("rabbit", AnimalEmotionsLines.Rabbit,
            new Skin(Build.Bean, Color.Hex(0xE4E0EE)) { Ears = Ears.Long, Nose = Nose.Button, Markings = Markings.Belly,
                Accent = Palette.Pink }),
        new("bear", AnimalEmotionsLines.Bear, new Skin(Build.Round, Palette.Brown) { Ears = Ears.Round, Nose = Nose.Snout,
            Markings = Markings.Belly, Accent = Palette.Sand }),
        new("owl", AnimalEmotionsLines.Owl, new Skin(Build.Pear, Color.Hex(0xA8825E)) { Ears = Ears.Pointed, Nose = Nose.Beak,
            Eyes = Eyes.Round, Markings = Markings.Belly, Accent = Palette.Cream }),
        new("pig", AnimalEmotionsLines.Pig, new Skin(Build.Round, Palette.Pink) { Ears = Ears.Folded, Nose = Nose.Nostrils,
            Tail = Tail.Curl, Accent = Color.Hex(0xFFC7DB) }),
    ];

    public static IReadOnlyList<AnimalFeeling> Feelings { get; } =
    [
        new("happy", AnimalEmotionsLines.Happy, Feeling.Happy),
        new("sad", AnimalEmotionsLines.Sad, Feeling.Sad),
        new("angry", AnimalEmotionsLines.Angry, Feeling.Angry),
        new("surprised", AnimalEmotionsLines.Surprised, Feeling.Surprised),
        new("scared", AnimalEmotionsLines.Scared, Feeling.Scared),
        new("tired", AnimalEmotionsLines.Tired, Feeling.Tired),
    ];

    public const float PictureWidth = 3;

    /// <summary>The animal's face, <see cref="PictureWidth"/> units wide, around its middle.</summary>
    public static Sprite Picture(FeelingAnimal animal, AnimalFeeling feeling) =>
        Sketch.Centered($"{feeling.Word}-{animal.Word}", 300, 300, pen =>
        pen.Picture(Puppet.Portrait(animal.Skin, feeling.Face), 0, 14, 372));
}
