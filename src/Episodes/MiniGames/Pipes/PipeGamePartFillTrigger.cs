namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>What a pipe system does once a part of it is full.</summary>
[Flags]
public enum PipeGamePartFillTrigger
{
    None = 0,

    /// <summary>A full part whose outputs are all closed is remembered, to be filled on when they open.</summary>
    AddToCacheIfFullyBlocked = 1,

    /// <summary>Remembered parts that have an open output by now are filled again.</summary>
    FillUnblockedInCache = 2,

    InterruptSystemWithFailure = 4,

    InterruptSystemWithSuccess = 8,
}
