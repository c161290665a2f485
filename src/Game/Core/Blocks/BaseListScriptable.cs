namespace Brightport.Game.Core;

/// <summary>An asset that is a table of entries.</summary>
public abstract class BaseListScriptable<T> : DataAsset
{
    public List<T> m_Details = [];

    public int Count => m_Details.Count;

    public T this[int index] => m_Details[index];

    public void Add(T obj) => m_Details.Add(obj);

    public void Clear() => m_Details.Clear();
}
