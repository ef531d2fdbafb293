/*
 * Holds an answer whose value is both the label's text and what SurveyView stores and reports.
 */
namespace Korvani.General.Onboarding.Views;

/// <summary>One answer of the <see cref="SurveyView"/>.</summary>
public sealed class SurveyChoice : Behaviour
{
    public required string Value { get; set; }

    public bool HasAdditionalInfo { get; set; }

    public required Label TextField { get; set; }

    protected override void OnStart() => TextField.Text = Value;
}
