namespace Brightport.Game.Core;

public static class ExtensionMethods
{
    /// <summary>The children are gone from the parent at once, though they are destroyed at the end of the frame.</summary>
    public static void DestroyChildrens(this SceneObject parent)
    {
        while (parent.Children is [var child, ..])
        {
            child.SetActive(false);
            child.SetParent(null);
            child.Destroy();
        }
    }

    public static bool LayerInMask(this LayerMask mask, int layer) => mask.Has(layer);

    public static T? MyGetComponent<T>(this SceneObject? holder)
        where T : class => holder.OrNull()?.Get<T>();
}
