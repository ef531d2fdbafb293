namespace Korvani.Stagecraft.Puppets;

/// <summary>What a puppet's face shows.</summary>
public enum Feeling
{
    Content,
    Happy,
    Laughing,
    Sad,
    Angry,
    Surprised,
    Scared,
    Tired,
    Asleep,
    Disgusted,
    Thinking,
    Hungry,
}
