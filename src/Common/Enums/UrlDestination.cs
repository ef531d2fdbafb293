namespace Korvani.Common.Enums;

/// <summary>The web pages that the parents' screens link to. Their addresses are settings.</summary>
public enum UrlDestination
{
    Korvani = 0,
    Instagram = 1,
    Facebook = 2,
    LinkedIn = 3,
    ToviVersion = 4,
    Custom = 5,
    DataPolicy = 6,
    Email = 7,
    KorvaniSupport = 8,
    KorvaniProducts = 9,
    TermsOfService = 10,
}
