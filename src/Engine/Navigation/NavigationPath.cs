namespace Brightport.Engine.Navigation;

public enum PathStatus
{
    /// <summary>The start is not on the surface, or nothing has been asked yet.</summary>
    None,

    /// <summary>It ends as near to the goal as a walker gets.</summary>
    Partial,
    Complete,
}

/// <summary>A way over the surface. One path object can be filled again and again.</summary>
public sealed class NavigationPath
{
    public PathStatus Status { get; internal set; }

    /// <summary>From the start to the end, both included.</summary>
    public IReadOnlyList<Vector3> Corners => CornerList;

    internal List<Vector3> CornerList { get; } = [];

    public void Clear()
    {
        Status = PathStatus.None;
        CornerList.Clear();
    }
}
