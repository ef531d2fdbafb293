namespace Korvani.Common.ParentsArea.Verification;

/// <summary>The tasks that the parental gate chooses from.</summary>
public sealed class ParentVerificationEquations : DataAsset
{
    public required IReadOnlyList<ParentVerificationEquation> Equations { get; set; }

    public ParentVerificationEquation GetRandom() => Equations.GetRandom();
}
