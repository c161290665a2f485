namespace Brightport.Content.Clips;

/// <summary>The target of a hand or a foot, and how far it overrules the limb's angles.</summary>
internal readonly record struct Pin(float Weight, Vector3 Position, Lean Facing, float FacingWeight, float Splay)
{
    public Pin Mirrored => this with { Position = Position with { X = -Position.X }, Facing = Facing.Mirrored };
}
