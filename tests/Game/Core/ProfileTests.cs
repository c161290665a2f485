using Brightport.Engine.Storage;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Core;

public sealed class ProfileTests : EngineTest
{
    private const string Seven = """{"$content":7,"$type":"System.Int32"}""";

    [Theory]
    [InlineData("""{"$content":3.0,"$type":"System.Double"}""", 3)]
    [InlineData("""{"$content":"12","$type":"System.String"}""", 12)]
    [InlineData("""{"$content":"twelve","$type":"System.String"}""", 7)]
    [InlineData("""{"$content":99999999999,"$type":"System.Int64"}""", 7)]
    [InlineData("""{"$content":[1],"$type":"System.Int32[]"}""", 7)]
    [InlineData("""{"$content":1,"$ty""", 7)]
    [InlineData("null", 7)]
    [InlineData("", 7)]
    public void AReadConvertsWhatItCanAndOtherwiseStoresTheDefault(string stored, int expected)
    {
        Preferences.SetText("v1_3_x", stored);

        Assert.Equal(expected, BaseProfile.ResolveValue("x", 7));
        Assert.Equal(expected == 7 ? Seven : stored, Preferences.GetText("v1_3_x"));
    }

    [Fact]
    public void ReadsWithoutADefaultStoreNothing()
    {
        Assert.Null(BaseProfile.ResolveValueWitoutDefault<string>("x"));
        Assert.Equal(["BaseProfile: Error loading value with key = x"], Warnings);
        Assert.Throws<NullValueStoredExeption>(() => BaseProfile.ResolveValueWitoutDefault<int>("x"));
        Assert.Throws<NullValueStoredExeption>(() => BaseProfile.GetValue<string>("x"));
        Assert.Equal(0, Preferences.Count);
    }

    [Fact]
    public void ArraysAreStoredElementByElement()
    {
        Assert.Null(BaseProfile.ResolveArray<int>("a"));
        BaseProfile.StoreArray([5, 6], "a");
        BaseProfile.StoreLastElementOfArray(7, "a");
        Assert.Equal([5, 6, 7], BaseProfile.ResolveArray<int>("a")!);
        Assert.Equal(Seven, Preferences.GetText("v1_3_a2"));

        BaseProfile.ClearArray("a");
        Assert.Null(BaseProfile.ResolveArray<int>("a"));
        Assert.Equal(1, Preferences.Count);
    }

    [Theory]
    [InlineData(4, new[] { 5, 0, 7 })]
    [InlineData(int.MaxValue, new[] { 5, 0, 7 })]
    [InlineData(-3, new int[0])]
    public void AWildCountOrElementDoesNotFailTheRead(int count, int[] expected)
    {
        BaseProfile.StoreArray<object>([5, "six", 7], "a");
        BaseProfile.StoreValue(count, "aLength");
        Assert.Equal(expected, BaseProfile.ResolveArray<int>("a"));

        BaseProfile.StoreLastElementOfArray(8, "a");
        Assert.Equal([.. expected, 8], BaseProfile.ResolveArray<int>("a")!);
    }
}
