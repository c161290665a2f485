namespace Brightport.Game.Ads;

/// <summary>The sets of advert rules that the publisher's side chooses from.</summary>
public static class AdvertTypes
{
    public const int None = 0;

    /// <summary>The one that <see cref="GG1Hide"/> and <see cref="GG1Show"/> react to.</summary>
    public const int Switched = 1;
    public const int Frequent = 2;

    /// <summary>Always in force outside the domestic region.</summary>
    public const int International = 3;
    public const int Plain = 4;
}
