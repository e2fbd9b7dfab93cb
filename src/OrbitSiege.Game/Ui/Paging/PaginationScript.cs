namespace OrbitSiege;

/// <summary>The dot of one page, with a look for when that is the current page and one for when it is not.</summary>
public sealed class PaginationScript : Component
{
    public required SceneObject Active { get; init; }

    public required SceneObject Inactive { get; init; }

    public bool IsIndicator
    {
        get;
        set => (field, Active.Active, Inactive.Active) = (value, value, !value);
    }
}

/// <summary>A page that has a dot of its own.</summary>
public sealed class PageScript : Component
{
    public SceneObject? Container { get; set; }

    public required PaginationScript Pagination { get; init; }

    public string PageName { get; set; } = "";

    public int MaxQuantity { get; set; } = 30;

    public bool IsIndicator
    {
        get => Pagination.IsIndicator;
        set => Pagination.IsIndicator = value;
    }
}
