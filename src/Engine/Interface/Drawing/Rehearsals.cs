namespace Brightport.Engine.Interface;

/// <summary>
/// Looks that a drawable will take in play, drawn once and unseen at the next painting, so that their pictures are
/// ready before they are first shown: a card that comes up in the street with one of several pictures then renders
/// nothing when it shows one.
/// </summary>
public static class Rehearsals
{
    /// <summary>Beyond this many waiting, as where nothing is painted, those of destroyed drawables are dropped.</summary>
    private const int Crowd = 256;

    private static readonly List<(Drawable Drawable, object? Look)> Due = [];

    /// <summary>The drawable as it is, or with another sprite or text for an image or a label.</summary>
    public static void Add(Drawable drawable, object? look = null)
    {
        if (Due.Count >= Crowd)
            Due.RemoveAll(static rehearsal => rehearsal.Drawable.IsDestroyed);
        Due.Add((drawable, look));
    }

    /// <summary>Every drawable of the tree as it is, shown or hidden.</summary>
    public static void AddTree(SceneObject root)
    {
        foreach (var component in root.Components)
        {
            if (component is Drawable drawable)
                Add(drawable);
        }
        foreach (var child in root.Children)
            AddTree(child);
    }

    internal static void Perform(Painter painter)
    {
        foreach (var (drawable, look) in Due)
        {
            if (!drawable.IsDestroyed)
                painter.Rehearse(drawable, look);
        }
        Due.Clear();
    }

    internal static void Reset() => Due.Clear();
}
