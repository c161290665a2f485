namespace Brightport.Content.Clips;

/// <summary>How a person stands and walks while nothing is the matter.</summary>
public enum Manner
{
    Casual,
    Brisk,
    Graceful,
    Elderly,
    Swaggering,
    Upright,
}
