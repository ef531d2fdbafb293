namespace Korvani.Common.Services.UserGeneratedContent;

/// <summary>The kinds of crafted picture. Their names serve as tags.</summary>
public enum UserCreatedAsset
{
    Background,
    Foreground,
    Hanging,
}
