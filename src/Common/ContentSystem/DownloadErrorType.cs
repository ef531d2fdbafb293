namespace Korvani.Common.ContentSystem;

/// <summary>How the download of an episode has ended, as the screens tell it.</summary>
public enum DownloadErrorType
{
    None = 0,
    NetworkIssue = 1,
    TechnicalIssue = 2,
}
