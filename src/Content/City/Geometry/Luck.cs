namespace Brightport.Content.City;

/// <summary>Chance for laying out the city. It is apart from <see cref="Dice"/>, so every run builds the same city.</summary>
public sealed class Luck(int seed)
{
    private readonly Random random = new(seed);

    public int NextSeed() => random.Next();

    public float Between(float least, float most) => least + (most - least) * random.NextSingle();

    public int Whole(int least, int most) => random.Next(least, most + 1);

    public bool Chance(float share) => random.NextSingle() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    public Vector2 Within(Rect area) => new(Between(area.X, area.Max.X), Between(area.Y, area.Max.Y));
}
