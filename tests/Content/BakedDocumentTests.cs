/*
 * Compares the stored text of each baked document with what Write returns now, so a source changed
 * without a new bake fails, as does a missing asset.
 */
using Brightport.Content;
using Brightport.Engine.Assets;

namespace Brightport.Tests.Content;

public sealed class BakedDocumentTests : EngineTest
{
    [Fact]
    public void Each_baked_document_is_what_its_source_would_write_now()
    {
        GameContent.Install();
        Assert.All(
            BakedDocuments.All,
            document =>
                Assert.True(
                    Library.Find<TextAsset>(document.Path)?.Text == document.Write(),
                    $"{document.Path} is stale: run ./dev bake"
                )
        );
    }
}
