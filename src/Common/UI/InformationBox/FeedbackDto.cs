namespace Korvani.Common.UI.InformationBox;

/// <summary>Turns one of the information box's marks green or red for some seconds.</summary>
public readonly record struct FeedbackDto(int Index, bool IsPositive, float Duration);
