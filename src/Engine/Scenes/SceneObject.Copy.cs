using Brightport.Engine.Scenes.Copying;

namespace Brightport.Engine.Scenes;

public sealed partial class SceneObject
{
    public const string CopySuffix = "(Clone)";

    /// <summary>A live copy at the top of the current scene, or under a parent; it keeps this object's local pose.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Release(CopyAsTemplate(Name + CopySuffix), parent);

    /// <summary>A live copy that stands at the given pose before any of its hooks run.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation)
    {
        var copy = CopyAsTemplate(Name + CopySuffix);
        copy.SetPose(position, rotation);
        return Release(copy, null);
    }

    /// <summary>A copy outside every scene, to be altered or placed by the caller.</summary>
    public SceneObject CopyAsTemplate(string? name = null)
    {
        var copier = new Copier();
        var copy = CopyTree(copier);
        copier.TakeOverTuning();
        copy.Name = name ?? Name;
        return copy;
    }

    private static SceneObject Release(SceneObject copy, SceneObject? parent) =>
        parent is null ? Stage.Current.Adopt(copy) : parent.AddChild(copy);

    private SceneObject CopyTree(Copier copier)
    {
        var copy = new SceneObject(Name)
        {
            Tag = Tag,
            Layer = Layer,
            IsSwitchedOn = IsSwitchedOn,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        copier.Pair(this, copy);
        foreach (var component in Components)
            copy.Add(copier.Blank(component));
        foreach (var child in Children)
        {
            var childCopy = child.CopyTree(copier);
            childCopy.Parent = copy;
            copy.children.Add(childCopy);
        }
        return copy;
    }
}

public static class ComponentCopies
{
    /// <summary>Copies the component's whole object and returns the component's counterpart on the copy.</summary>
    public static T CopyObject<T>(this T component, SceneObject? parent = null)
        where T : Component => Counterpart(component, component.Object.Copy(parent));

    public static T CopyObject<T>(this T component, Vector3 position, Quaternion rotation)
        where T : Component => Counterpart(component, component.Object.Copy(position, rotation));

    private static T Counterpart<T>(T component, SceneObject copy)
        where T : Component => copy.GetAll<T>()[component.Object.GetAll<T>().IndexOf(component)];
}
