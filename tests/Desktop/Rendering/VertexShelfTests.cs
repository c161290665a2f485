using Brightport.Desktop.Rendering;

namespace Brightport.Tests.Desktop;

public sealed class VertexShelfTests
{
    /// <summary>A passer-by uploaded again takes back vertices that one gave back, and the shortest that hold its own.</summary>
    [Fact]
    public void ItLendsTheShortestSpareThatHoldsTheCountAndMakesOneOnlyWhenNoneDoes()
    {
        var shelf = new VertexShelf();
        var (small, large) = (shelf.Take(100), shelf.Take(3000));
        Assert.True(small.Length >= 100 && large.Length >= 3000);
        shelf.Give(large);
        shelf.Give(small);

        Assert.Same(small, shelf.Take(90));
        Assert.Same(large, shelf.Take(90));
        var made = shelf.Take(90);
        Assert.True(made != small && made != large && made.Length >= 90);
        shelf.Give(small);
        Assert.NotSame(small, shelf.Take(small.Length + 1));
    }
}
