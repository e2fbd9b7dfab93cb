namespace OrbitSiege;

/// <summary>The kind of item that a picture or a cell shows.</summary>
public enum ViewItemType
{
    Plane = 0,
    Support = 1,
    Booster = 2,
    Item = 3,
    PlaneFragment = 4,
    SupportFragment = 5,
    Skill = 6,
}
