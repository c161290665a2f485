namespace Brightport.Content.People;

/// <summary>A build. Girths are multiples of an average man's; the belly and bust are metres added in front.</summary>
public sealed record Figure(float Chest, float Waist, float Hips, float Arms, float Legs)
{
    public static readonly Figure Man = new(1, 1, 1, 1, 1);
    public static readonly Figure Slim = new(0.92f, 0.9f, 0.94f, 0.88f, 0.9f) { Jaw = 0.94f };
    public static readonly Figure Athlete = new(1.08f, 0.96f, 0.98f, 1.14f, 1.05f) { Jaw = 1.06f };
    public static readonly Figure Burly = new(1.14f, 1.14f, 1.06f, 1.26f, 1.12f)
    {
        Jaw = 1.14f,
        Belly = 0.01f,
        Height = 1.86f,
    };
    public static readonly Figure Stout = new(1.06f, 1.22f, 1.1f, 1.12f, 1.1f)
    {
        Jaw = 1.14f,
        Belly = 0.04f,
        Height = 1.74f,
    };
    public static readonly Figure Woman = new(0.84f, 0.78f, 1, 0.8f, 0.95f)
    {
        Jaw = 0.88f,
        Bust = 0.02f,
        Height = 1.7f,
    };
    public static readonly Figure Curvy = new(0.92f, 0.96f, 1.1f, 0.95f, 1.1f)
    {
        Jaw = 0.97f,
        Bust = 0.028f,
        Height = 1.66f,
    };
    public static readonly Figure Gnome = Stout with
    {
        Head = 1.8f,
        Arms = 1.45f,
        Legs = 1.35f,
        Hips = 1.2f,
        Belly = 0.07f,
        Height = 1.2f,
    };

    public float Belly { get; init; }
    public float Bust { get; init; }
    public float Jaw { get; init; } = 1;

    /// <summary>The size of the head, with all that is on it.</summary>
    public float Head { get; init; } = 1.07f;

    /// <summary>The usual height in metres.</summary>
    public float Height { get; init; } = Skeleton.Height;

    public bool IsFeminine => Bust > 0;
}
