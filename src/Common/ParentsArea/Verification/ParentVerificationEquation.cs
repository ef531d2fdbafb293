/*
 * Holds one multiplication task with its expected answer. Result is stored as given and not
 * computed from the factors, so the data must supply the right product.
 */
namespace Korvani.Common.ParentsArea.Verification;

/// <summary>A multiplication that a young child cannot solve.</summary>
public sealed record ParentVerificationEquation(int LeftNumber, int RightNumber, int Result)
{
    public string Question => $"{LeftNumber} {ParentVerificationScreen.OperatorCharacter} {RightNumber} =";

    public bool CheckInput(int input) => input == Result;

    public override string ToString() => $"{Question} {Result}";
}
