using System.Collections.Concurrent;
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.People;

/// <summary>Makes model templates of people: the skeleton, its sockets and the skinned body.</summary>
public static class PersonBuilder
{
    private const float FarDistance = 18;

    private static readonly Vector2 BlobShadow = new(0.4f);

    /// <summary>Dressable figures sewn before they were asked for, each handed out once.</summary>
    private static readonly ConcurrentDictionary<Appearance, ConcurrentQueue<SceneObject>> SewnAhead = [];

    /// <summary>The slots that have a mesh of their own on a dressable model.</summary>
    public static IReadOnlyList<SkinSlot> MeshSlots { get; } =
    [.. Enum.GetValues<SkinSlot>().Where(slot => slot <= SkinSlot.ExternalFoots)];

    /// <summary>A person who never changes clothes, and so is a single mesh.</summary>
    public static SceneObject Build(Appearance look)
    {
        var (model, bones) = Frame(look);
        var view = AddView(model, SkinSlot.Body, bones, Sew(look, look.Pieces));
        view.FarMesh = Sew(look, look.Pieces, isFine: false);
        view.FarDistance = FarDistance;
        return model;
    }

    /// <summary>A person with one view for each of <see cref="MeshSlots"/>, and accessories hung in their sockets.</summary>
    public static SceneObject BuildDressable(Appearance look) =>
        SewnAhead.TryGetValue(look, out var ready) && ready.TryDequeue(out var model) ? model : SewDressable(look);

    /// <summary>
    /// Sews dressable figures of a look on the calling thread, for <see cref="BuildDressable"/> to hand out before it
    /// sews any more: each is a template of its own, as one sewn when asked would be.
    /// </summary>
    public static void SewAhead(Appearance look, int count)
    {
        var ready = SewnAhead.GetOrAdd(look, _ => new());
        for (var i = 0; i < count; i++)
            ready.Enqueue(SewDressable(look));
    }

    private static SceneObject SewDressable(Appearance look)
    {
        var (model, bones) = Frame(look);
        foreach (var slot in MeshSlots)
            AddView(model, slot, bones, SlotMesh(look, slot));
        foreach (var pieces in look.Pieces.Where(piece => piece.Slot >= SkinSlot.Hat).GroupBy(piece => piece.Slot))
            Socket.Of(pieces.Key).In(model).AddChild(Accessory(look, new Garment([.. pieces])));
        return model;
    }

    public static SkinnedMeshView ViewOf(SceneObject dressable, SkinSlot slot) =>
        dressable.Find(slot.ToString())?.Get<SkinnedMeshView>()
        ?? throw new InvalidOperationException($"{dressable} has no mesh slot {slot}");

    /// <summary>What a look puts in these slots; none when it leaves them empty.</summary>
    public static Mesh? SlotMesh(Appearance look, params SkinSlot[] slots) =>
        look.Pieces.Where(piece => slots.Contains(piece.Slot)).ToList() is [_, ..] pieces ? Sew(look, pieces) : null;

    /// <summary>One mesh that covers all of a garment's slots, cut to fit the wearer.</summary>
    public static Mesh GarmentMesh(Appearance wearer, Garment garment) => Sew(wearer, garment.Pieces);

    /// <summary>A template that fits the wearer when it is put, with no offset, in the socket of its slot.</summary>
    public static SceneObject Accessory(Appearance wearer, Garment garment)
    {
        var slot = garment.Slots[0];
        var mesh = GarmentMesh(wearer, garment);
        (mesh.Skin, mesh.BindPoses) = (null, null);
        var accessory = SceneObject.Template(slot.ToString());
        accessory.AddChild("Model", -Socket.Of(slot).Rest).Add(new MeshView { Mesh = mesh });
        return accessory;
    }

    private static (SceneObject Model, SceneObject[] Bones) Frame(Appearance look)
    {
        var model = SceneObject.Template(look.Name);
        model.LocalScale = new Vector3(look.Height / Skeleton.Height);
        var bones = Skeleton.AddTo(model);
        foreach (var socket in Socket.All)
            bones[(int)socket.Bone].AddChild(socket.Name, socket.Rest - socket.Bone.Rest);
        return (model, bones);
    }

    private static SkinnedMeshView AddView(SceneObject model, SkinSlot slot, SceneObject[] bones, Mesh? mesh) =>
        model
            .AddChild(slot.ToString())
            .Add(
                new SkinnedMeshView
                {
                    Mesh = mesh,
                    Bones = bones,
                    BlobShadow = slot == SkinSlot.Body ? BlobShadow : default,
                }
            );

    private static Mesh Sew(Appearance look, IEnumerable<Piece> pieces, bool isFine = true)
    {
        var mannequin = new Mannequin(look, isFine);
        foreach (var piece in pieces)
            mannequin.Sew(piece);
        return mannequin.Mesh.Build(look.Name, Skeleton.BindPoses);
    }
}
