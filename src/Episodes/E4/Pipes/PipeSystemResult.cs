namespace Korvani.Episodes.E4.Pipes;

/// <summary>How a run of a pipe system ended.</summary>
public enum PipeSystemResult
{
    /// <summary>The water stopped without reaching a success part.</summary>
    NaturalFailure = 1,

    /// <summary>A failure part was filled.</summary>
    InterruptFailure = 2,

    /// <summary>A success part was filled.</summary>
    Success = 3,
}
