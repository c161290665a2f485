namespace Brightport.Game.Characters;

/// <summary>Lays a ragdoll exactly over the animated model that it replaces.</summary>
public static class RagdollPose
{
    /// <summary>Objects with this tag keep their own pose.</summary>
    public const string UntweakableTag = "Untweakable";

    public const string RigName = "metarig";
    public const string HipsName = "hips";
    public const string HipsPath = $"{RigName}/{HipsName}";

    public static SceneObject HipsOf(SceneObject ragdoll) =>
        ragdoll.Find(HipsName)
        ?? ragdoll.Find(HipsPath)
        ?? throw new InvalidOperationException($"{ragdoll} has no hips");

    /// <summary>Bones are matched by name; a branch that the model lacks is left as it is.</summary>
    /// <param name="bodyOf">Finds a bone's body, for a caller that keeps them.</param>
    public static void Copy(
        SceneObject model,
        SceneObject ragdoll,
        int layer,
        Vector3 velocity,
        Func<SceneObject, Body?>? bodyOf = null
    )
    {
        ragdoll.SetPose(model.Position, model.Rotation);
        ragdoll.LocalScale = model.LocalScale;
        ragdoll.Layer = layer;
        (bodyOf?.Invoke(ragdoll) ?? ragdoll.Get<Body>())?.Velocity = velocity;
        foreach (var bone in ragdoll.Children)
        {
            if (model.Find(bone.Name) is { Tag: not UntweakableTag } modelBone)
                Copy(modelBone, bone, layer, velocity, bodyOf);
        }
    }
}

/// <summary>Marks the hips of a ragdoll whose wake-up component has left.</summary>
public sealed class RagdollMark : Component;
