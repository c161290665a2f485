namespace Brightport.Game.Core;

// Hints for tools that show a component's fields. They change nothing in play.

[AttributeUsage(AttributeTargets.Field)]
public sealed class NonNullAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyInEditorAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowOnlyAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class SeparatorAttribute(string title = "") : Attribute
{
    public string Title => title;
}

/// <param name="tagsContainerName">The list in <see cref="SelectiveStringTagsContainer"/> that holds the allowed texts.</param>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SelectiveStringAttribute(string tagsContainerName) : Attribute
{
    public string ValidTagsContainerName => tagsContainerName;
}

public static class SelectiveStringTagsContainer
{
    public static IReadOnlyList<string> MarkType { get; } = ["None", "Pickup", "Kill", "Enter", "Exit", "Use"];
}
