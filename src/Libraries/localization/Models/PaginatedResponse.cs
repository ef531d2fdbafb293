namespace Korvani.Localization.Models;

/// <summary>One page of a list query. Paging ends with an empty page, whatever the information says.</summary>
public sealed record PaginatedResponse(List<LocaEntry> Data, PageInfo? PageInfo);

public sealed record PageInfo(long TotalRows, double Page, long PageSize, bool IsFirstPage, bool IsLastPage);
