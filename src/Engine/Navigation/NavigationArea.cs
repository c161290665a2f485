namespace Brightport.Engine.Navigation;

/// <summary>The kinds of ground. Several together are a mask of where a path may lead.</summary>
[Flags]
public enum NavigationArea
{
    None = 0,
    Ground = 1,
    Water = 2,
    All = Ground | Water,
}
