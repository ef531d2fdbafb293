namespace Korvani.Episodes.E201.BouncyArms;

/// <summary>How many right and wrong deliveries all arms have seen in this run of the app; never reset.</summary>
public sealed class BouncyArmsFeedback
{
    public static BouncyArmsFeedback Current => Runtime.Current.Module<BouncyArmsFeedback>();

    public uint PositiveActionCount { get; set; }

    public uint NegativeActionCount { get; set; }

    /// <summary>Whether a count has reached a multiple of every; a pair of count 0 never matches.</summary>
    public static bool IsDue(uint count, uint every) => every > 0 && count % every == 0;
}
