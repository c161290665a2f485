namespace Brightport.Content.People;

public enum Mood
{
    Friendly,
    Cheerful,
    Stern,
    Cocky,
}

public enum Beard
{
    None,
    Stubble,
    Moustache,
    Full,
    Long,
}

public sealed record Face(Mood Mood = Mood.Friendly, Beard Beard = Beard.None)
{
    public Color Eyes { get; init; } = Palette.Bark;
    public float EyeSize { get; init; } = 1;
    public float NoseSize { get; init; } = 1;

    /// <summary>The colour of a band of cloth tied across the eyes.</summary>
    public Color? EyeMask { get; init; }
}
