namespace Korvani.Episodes.E7.ProtectionHelper;

/// <summary>One situation that the body needs protecting from, and the things that protect it.</summary>
public sealed class ProtectionHelperItemMatch : DataAsset
{
    /// <summary>The situation, as the thought bubble shows it.</summary>
    public required Sprite EncounterSprite { get; init; }

    /// <summary>The pictures of what protects against it: a card is right exactly when it shows one of these.</summary>
    public required Sprite[] ProtectionSprites { get; init; }

    /// <summary>Says what the situation is and asks what protects against it.</summary>
    public required AudioClip RequestVoiceline { get; init; }

    /// <summary>What the friend wears on the head once protected, as a helmet for the bike; bareheaded while asking.</summary>
    public Hat Worn { get; init; }

    /// <summary>Said when the situation is matched.</summary>
    public required AudioClip SuccessVoiceline { get; init; }
}
