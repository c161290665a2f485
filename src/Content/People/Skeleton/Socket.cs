/*
 * Places weapons and accessories on the skeleton, with every Rest given in the resting model's
 * space. PersonBuilder.Frame walks All and hangs an empty object for each socket on its bone,
 * offset by socket.Rest - Bone.Rest. After that, Of picks a socket by slot and In finds its object
 * in a model built that way.
 */
using Brightport.Game.Progression;

namespace Brightport.Content.People;

/// <summary>An empty object on a bone, where a weapon or an accessory is hung. At rest it is not turned.</summary>
/// <param name="Rest">Its place in the resting model's space.</param>
public sealed record Socket(string Name, Bone Bone, Vector3 Rest, SkinSlot? Slot = null)
{
    public static readonly Socket Weapon = new("WeaponsPlaceholder", Bone.HandR, new(0.18f, 0.785f, 0));
    public static readonly Socket LeftWeapon = new("LeftWeaponsPlaceholder", Bone.HandL, new(-0.18f, 0.785f, 0));
    public static readonly Socket Hook = new("HookPlaceholder", Bone.HandR, new(0.2f, 0.8f, 0));

    /// <summary>
    /// Static members initialise in textual order, so this stays below the three sockets it lists,
    /// or they would enter as null.
    /// </summary>
    public static IReadOnlyList<Socket> All { get; } =
    [
        Weapon,
        LeftWeapon,
        Hook,
        For(SkinSlot.Hat, Bone.Head, new(0, 1.73f, 0)),
        For(SkinSlot.Glass, Bone.Head, new(0, 1.67f, 0.11f)),
        For(SkinSlot.Mask, Bone.Head, new(0, 1.6f, 0.1f)),
        For(SkinSlot.LeftBracelet, Bone.ForearmL, new(-0.2f, 0.91f, 0)),
        For(SkinSlot.RightBracelet, Bone.ForearmR, new(0.2f, 0.91f, 0)),
        For(SkinSlot.LeftHuckle, Bone.HandL, new(-0.21f, 0.77f, 0)),
        For(SkinSlot.RightHuckle, Bone.HandR, new(0.21f, 0.77f, 0)),
        For(SkinSlot.LeftPalm, Bone.HandL, new(-0.185f, 0.82f, 0)),
        For(SkinSlot.RightPalm, Bone.HandR, new(0.185f, 0.82f, 0)),
        For(SkinSlot.LeftToe, Bone.ToeL, new(-0.09f, 0.03f, 0.16f)),
        For(SkinSlot.RightToe, Bone.ToeR, new(0.09f, 0.03f, 0.16f)),
    ];

    /// <summary>
    /// Throws for a slot without a socket, such as Body; the weapon sockets have a null Slot and so
    /// never match.
    /// </summary>
    public static Socket Of(SkinSlot slot) => All.First(socket => socket.Slot == slot);

    public SceneObject In(SceneObject model) =>
        Bone.In(model).Find(Name) ?? throw new InvalidOperationException($"{model} has no \"{Name}\"");

    private static Socket For(SkinSlot slot, Bone bone, Vector3 rest) => new($"{slot}Placeholder", bone, rest, slot);
}
