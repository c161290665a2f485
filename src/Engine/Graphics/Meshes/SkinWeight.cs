namespace Brightport.Engine.Graphics;

/// <summary>The two bones that a vertex follows, and how much of it goes with the second.</summary>
public record struct SkinWeight(byte BoneA, byte BoneB, float ShareOfB);
