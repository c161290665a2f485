/*
 * Checks the JSON serializer that stores game data with its own tags: $type names the kind,
 * $content wraps a bare value, and $id with $ref keeps shared objects shared. Exact texts pin the
 * stored format, since saved data must stay readable. Further tests feed in untagged, unknown,
 * very deep and randomly damaged documents, where the outcome must be a value or a
 * FormatException. The small types at the end supply inheritance, cycles and members with special
 * rules.
 */
using System.Text;
using System.Text.Json.Serialization;
using Brightport.Engine.Interface;
using Brightport.Engine.Scenes;
using Brightport.Game.Core;
using Brightport.Game.Core.Json;
using Brightport.Game.Progression;
using static Brightport.Game.Core.DorskSerializier;

namespace Brightport.Tests.Game.Core;

public sealed class JsonTests
{
    /// <summary>
    /// A static constructor runs before the first instance is made, so the kinds marked below are
    /// registered before a test needs their tags.
    /// </summary>
    static JsonTests() => JsonKinds.RegisterMarked(typeof(JsonTests).Assembly);

    [JsonKind]
    private enum Side
    {
        Left,
        Right,
    }

    /// <summary>
    /// Each value must give exactly this text and come back equal. 1.0 keeps its fraction so that
    /// it stays a double, and the 15 digits of float.MaxValue still round back to the same float.
    /// Dictionaries become lists of pairs, so a key such as "$id" cannot be mistaken for a tag. The
    /// bell and null characters are written as \a and \0, which standard JSON does not have.
    /// </summary>
    [Fact]
    public void ValuesHaveTheirStoredSpellingAndComeBackEqual()
    {
        (object Value, string Content, string Tag)[] wrapped =
        [
            (5, "5", "System.Int32"),
            (long.MaxValue, "9223372036854775807", "System.Int64"),
            (0.7f, "0.7", "System.Single"),
            (float.MaxValue, "3.40282346638529E+38", "System.Single"),
            (float.NaN, "NaN", "System.Single"),
            (1.0, "1.0", "System.Double"),
            (double.NegativeInfinity, "-Infinity", "System.Double"),
            (true, "true", "System.Boolean"),
            ("\"\\\a\n\0é停", """ "\"\\\a\n\0\u00e9\u505c" """.Trim(), "System.String"),
            (Side.Right, "\"Right\"", "JsonTests+Side"),
            (SuicideAchievment.DethType.Drowing, "\"Drowing\"", "SuicideAchievment+DethType"),
            (new[] { 1, 2 }, "[1,2]", "System.Int32[]"),
            (new Dictionary<int, int> { [1] = 20 }, """[{"Key":1,"Value":20}]""", "Map<System.Int32,System.Int32>"),
            (
                new Dictionary<string, int> { ["$id"] = 1 },
                """[{"Key":"$id","Value":1}]""",
                "Map<System.String,System.Int32>"
            ),
        ];
        foreach (var (value, content, tag) in wrapped)
        {
            var text = JSONSerialize(value);
            Assert.Equal($$"""{"$content":{{content}},"$type":"{{tag}}"}""", text);
            Assert.Equal(value, JSONDeserialize(text));
        }
    }

    [Fact]
    public void ADeathCauseSavedUnderItsOlderTagStillReads() =>
        Assert.Equal(
            SuicideAchievment.DethType.Falling,
            JSONDeserialize(
                """{"$content":"Falling","$type":"Game.GlobalComponent.Qwest.SuicideAchievment+DethType"}"""
            )
        );

    [Fact]
    public void ARecordListsOwnMembersFirstAndSharedOnesOnce()
    {
        var stop = new BusStop { Line = 4, Point = new Vector3(1, 0, 2.5f) };
        // The stop links to itself, so writing it without references would never end.
        stop.Links = [new Link { To = stop }];

        var text = JSONSerialize(stop);

        // Line and fare come from BusStop itself, then the inherited members in their declared
        // order. Waiting and ReturnFare are absent. The $id stands at the end, after the $ref that
        // points to it, so the reader must resolve references to objects it has not finished.
        Assert.Equal(
            """{"Line":4,"fare":2,"Point":{"x":1.0,"y":0.0,"z":2.5},"Links":[{"To":{"$ref":"0"},"Note":null}],"Lanes":1,"$id":"0","$type":"Game.Roads.JsonTests+BusStop"}""",
            text
        );
        // The tag decides the type created, not the base type asked for.
        var read = Assert.IsType<BusStop>(JSONDeserialize<Junction>(text));
        Assert.Same(read, read.Links[0].To);
        Assert.Equal((4, stop.Point), (read.Line, read.Point));
    }

    [Fact]
    public void HandWrittenDocumentsNeedNoTags()
    {
        var map = Assert.IsType<Dictionary<string, object>>(
            JSONDeserialize(""" { "FOV": ["Range", 60, 0.5], "$version": 1 } """)
        );
        // Without tags, an object becomes a dictionary, an array a list, 60 an int and 0.5 a
        // double. The unknown "$version" is dropped, which leaves FOV as the single entry.
        Assert.Equal(new object[] { "Range", 60, 0.5 }, Assert.IsType<List<object>>(Assert.Single(map).Value));

        // The reference comes before the object that carries its id, yet both places must end up
        // with the same instance.
        var roads = JSONDeserialize<List<Junction>>("""[{"$ref":"end"}, {"$id":"end","Lanes":3}]""")!;
        Assert.Equal((roads[1], 3), (roads[0], roads[0].Lanes));
    }

    [Fact]
    public void ASceneLinkIsWrittenAsAnEmptyKeyAndNeverRead()
    {
        // The label is set, so the null in the text comes from the rule for scene links and not
        // from a missing value.
        var stand = new TaxiStand { Sign = SceneObject.Template("Sign").Add<Label>() };
        Assert.Equal("""{"Sign":null,"Bays":2,"$type":"Game.Stands.JsonTests+TaxiStand"}""", JSONSerialize(stand));

        var read = Assert.IsType<TaxiStand>(
            JSONDeserialize("""{"Sign":{"Text":"x"},"Bays":3,"$type":"Game.Stands.JsonTests+TaxiStand"}""")
        );
        Assert.Equal(3, read.Bays);
        Assert.Null(read.Sign);
    }

    /// <summary>
    /// Each case is put where a Junction is expected: kinds that are not registered, a registered
    /// kind of the wrong type, a tag that is not text, an id that nobody has, and an array.
    /// </summary>
    [Theory]
    [InlineData("""{"$type":"System.Diagnostics.Process"}""")]
    [InlineData("""{"$type":"Brightport.Game.Core.PoolManager"}""")]
    [InlineData("""{"$type":"List<System.IO.FileInfo>","$content":[]}""")]
    [InlineData("""{"$type":"System.Int32","$content":5}""")]
    [InlineData("""{"$type":7}""")]
    [InlineData("""{"$ref":"nobody"}""")]
    [InlineData("[1]")]
    public void WhatIsUnknownOrOutOfPlaceIsUnreadableAndTheRestIsKept(string hostile)
    {
        var read = JSONDeserialize<Junction>(
            $$"""{"Lanes":1e99,"Links":[{"To":{{hostile}},"Note":"kept"}],"Point":{"x":"?","y":2} }"""
        )!;

        // Lanes keeps its default of 1 because 1e99 does not fit an int. Point loses just its
        // unreadable x, which stays 0, and keeps y = 2.
        Assert.Equal((1, Vector3.UnitY * 2), (read.Lanes, read.Point));
        Assert.Equal(new Link { Note = "kept" }, Assert.Single(read.Links));
    }

    [Fact]
    public void DepthDoesNotOverflowTheStack()
    {
        const int Depth = 20_000;
        // Every junction links to its neighbours, so a recursive writer or reader would go 20,000
        // levels deep. A stack overflow ends a .NET process and cannot be caught.
        var road = (Junction[])JSONDeserialize(JSONSerialize(Road(Depth)))!;
        Assert.Same(road[^1], road[^2].Links[^1].To);
        Assert.Equal(Depth - 1, road[^1].Point.Z);

        // These brackets are never closed, so the right answer is a parse error; the nested links
        // below are balanced and must be read.
        Assert.Throws<FormatException>(() => JSONDeserialize(new string('[', Depth)));
        var nested = new StringBuilder().Insert(0, """{"$type":"JsonTests+Link","Note":""", Depth);
        Assert.IsType<Link>(JSONDeserialize(nested.Append('1').Append('}', Depth).ToString()));
    }

    [Fact]
    public void AMutatedDocumentGivesAValueOrAParseError()
    {
        var camera = new Dictionary<string, object>
        {
            ["Default"] = new Dictionary<string, object> { ["FOV"] = new object[] { "Range", 60f, true, Side.Left } },
            ["Transitions"] = new Dictionary<string, float> { ["Aim"] = 0.25f },
            ["Stock"] = new Dictionary<Side, List<long>> { [Side.Left] = [1, 2] },
        };
        string[] documents = [JSONSerialize(Road(4)), JSONSerialize(camera), JSONSerialize("say \"暂停\"\n")];
        var words = documents.SelectMany(text => text.Split('"')).Distinct().ToArray();
        // The fixed seed repeats the same edits in every run, so a failure can be reproduced.
        var random = new Random(1);
        var (values, refusals) = (0, 0);

        for (var i = 0; i < 6000; i++)
        {
            var text = documents[i % documents.Length];
            for (var edits = random.Next(1, 4); edits > 0; edits--)
                text = Mutate(text, words, random);
            // Each text is read both untyped and as a Junction array; a FormatException from
            // either counts as a refusal.
            var failure = Record.Exception(() => (JSONDeserialize(text), JSONDeserialize<Junction[]>(text)));
            Assert.True(failure is null or FormatException, $"{text}\n{failure}");
            _ = failure is null ? values++ : refusals++;
        }
        // Guards the test itself: if nearly all edits were refused, or nearly none, one of the two
        // outcomes would go almost unchecked.
        Assert.True(values > 1000 && refusals > 1000, $"{values} values and {refusals} refusals");
    }

    /// <summary>Swaps a word for another real one, which mostly leaves JSON, or overwrites a stretch, which mostly does not.</summary>
    private static string Mutate(string text, string[] words, Random random)
    {
        // Two times in three a word is swapped. Otherwise up to 11 characters give way to at most
        // 2 new ones.
        if (random.Next(3) > 0)
        {
            var parts = text.Split('"');
            var place = random.Next(parts.Length);
            parts[place] = random.GetItems(words, 1)[0];
            return string.Join('"', parts);
        }
        var start = random.Next(text.Length + 1);
        var end = Math.Min(text.Length, start + random.Next(12));
        return text[..start] + random.GetString("{}[]\":,\\u-09eE.\0", random.Next(3)) + text[end..];
    }

    private static Junction[] Road(int length)
    {
        var road = Enumerable.Range(0, length).Select(i => new Junction { Point = Vector3.UnitZ * i }).ToArray();
        // The ends link to themselves: in a road of 4, the first links to 0 and 1 and the last to
        // 2 and 3. This gives both cycles and shared objects.
        for (var i = 0; i < length; i++)
            road[i].Links =
            [
                new Link { To = road[Math.Max(0, i - 1)] },
                new Link { To = road[Math.Min(length - 1, i + 1)] },
            ];
        return road;
    }

    /// <summary>
    /// Note is typed as object, which lets the depth test nest one link inside another; a struct
    /// cannot hold a field of its own type.
    /// </summary>
    [JsonKind]
    private record struct Link(Junction? To, object? Note);

    /// <summary>
    /// The argument takes the namespace's place in the tag, as in "Game.Roads.JsonTests+BusStop";
    /// without one the tag starts at "JsonTests".
    /// </summary>
    [JsonKind("Game.Roads")]
    private class Junction
    {
        public Vector3 Point;
        public Link[] Links { get; set; } = [];
        public int Lanes = 1;
    }

    [JsonKind("Game.Roads")]
    private sealed class BusStop : Junction
    {
        public int Line;

        /// <summary>
        /// The attribute gets this private field written; without it the text would have no "fare".
        /// </summary>
        [JsonInclude]
        private readonly int fare = 2;

        [JsonIgnore]
        public int Waiting { get; set; }

        public int ReturnFare => fare * 2;
    }

    [JsonKind("Game.Stands")]
    private sealed class TaxiStand
    {
        [JsonInclude]
        public Label? Sign;

        public int Bays = 2;
    }
}
