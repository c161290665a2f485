/*
 * Finds a kind by scanning the list in order, so the first of two entries with one name wins.
 */
namespace Brightport.Game.Ui;

/// <summary>The kinds of screen mark, by name.</summary>
public sealed class MarkListBase : Asset
{
    public List<MarkDetails> m_Details = [];

    public int Count => m_Details.Count;

    public MarkDetails this[int index] => m_Details[index];

    /// <summary>
    /// Gives -1 for an unknown name, which GetMarkByType turns into an exception.
    /// </summary>
    public int GetIndexByType(string type) => m_Details.FindIndex(details => details.MarkType == type);

    public MarkDetails GetMarkByType(string type) =>
        GetIndexByType(type) is >= 0 and var index
            ? this[index]
            : throw new KeyNotFoundException($"There is no mark of the kind '{type}'");
}
