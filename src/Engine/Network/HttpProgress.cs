namespace Korvani.Engine.Network;

/// <summary>How much of an answer has arrived. The total is unknown until the server states it.</summary>
public readonly record struct HttpProgress(long ReceivedBytes, long? TotalBytes)
{
    /// <summary>From 0 to 1; 0 while the total is unknown.</summary>
    public float Fraction => TotalBytes switch
    {
        null => 0,
        0 => 1,
        { } total => Math.Min(1, (float)ReceivedBytes / total),
    };
}
