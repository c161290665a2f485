namespace Brightport.Engine.Interface;

/// <summary>
/// Looks that a drawable will take in play, drawn once and unseen at the next painting, so that their pictures are
/// ready before they are first shown: a card that comes up in the street with one of several pictures then renders
/// nothing when it shows one. Where nothing is painted they wait, and go with their drawables when those are
/// destroyed, so that no closed scene is kept for them.
/// </summary>
public static class Rehearsals
{
    private static readonly Waiting Due = new();

    /// <summary>The drawable as it is, or with another sprite or text for an image or a label.</summary>
    public static void Add(Drawable drawable, object? look = null) => Due.Looks.Add((drawable, look));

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

    /// <summary>Those of a scene still being built wait until it opens, so that the frames of its loading go to the building.</summary>
    internal static void Perform(Painter painter)
    {
        foreach (var (drawable, look) in Due.Looks)
        {
            if (!drawable.IsDestroyed && !IsBeingBuilt(drawable))
                painter.Rehearse(drawable, look);
        }
        Due.Looks.RemoveAll(static look => look.Drawable.IsDestroyed || !IsBeingBuilt(look.Drawable));
    }

    private static bool IsBeingBuilt(Drawable drawable) => drawable.Object.Scene is { IsLoaded: false };

    internal static void Reset() => Due.Looks.Clear();

    /// <summary>The looks that wait, swept with the slots after each destruction.</summary>
    private sealed class Waiting : MemberSlots.ISlot
    {
        public readonly List<(Drawable Drawable, object? Look)> Looks = [];

        public Waiting() => MemberSlots.Add(this);

        void MemberSlots.ISlot.ForgetDestroyed() => Looks.RemoveAll(static look => look.Drawable.IsDestroyed);
    }
}
