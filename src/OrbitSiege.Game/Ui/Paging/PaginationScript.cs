namespace OrbitSiege;

/// <summary>The dot of one page, with a look for when that is the current page and one for when it is not.</summary>
public sealed class PaginationScript : Component
{
    private SceneObject? _Active;
    private SceneObject? _Inactive;
    private bool _isIndicator;

    public required SceneObject Active
    {
        get => _Active!;
        init => _Active = value;
    }

    public required SceneObject Inactive
    {
        get => _Inactive!;
        init => _Inactive = value;
    }

    public bool IsIndicator
    {
        get => _isIndicator;
        set => (_isIndicator, Active.Active, Inactive.Active) = (value, value, !value);
    }
}

/// <summary>A page that has a dot of its own.</summary>
public sealed class PageScript : Component
{
    public SceneObject? Container { get; set; }

    private readonly PaginationScript pagination = null!;
    private bool _isIndicator;

    public required PaginationScript Pagination
    {
        get => pagination;
        init => pagination = value;
    }

    public string PageName { get; set; } = "";

    public int MaxQuantity { get; set; } = 30;

    public bool IsIndicator
    {
        get => _isIndicator;
        set => pagination.IsIndicator = _isIndicator = value;
    }
}
