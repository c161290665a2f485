using Brightport.Content.City;
using Brightport.Engine.Graphics;

namespace Brightport.Tests.Content.City;

/// <summary>
/// Leaves and signs that people pass under stop no body, so only their camera shapes keep the camera out of them: a
/// camera inside a crown or a sign shows nothing but its colour.
/// </summary>
public sealed class CameraShapeTests
{
    /// <summary>Metres by which the drawn top may stand above the camera shape, as a trunk's tip or a bracket does.</summary>
    private const float TopTolerance = 0.3f;

    /// <summary>The share of the drawn width, on either axis, that the camera shape must span.</summary>
    private const float LeastSpan = 0.8f;

    public static TheoryData<string> Things => [.. Makers.Keys];

    private static readonly Dictionary<string, Action<Works>> Makers = Enum.GetValues<TreeKind>()
        .Select(kind =>
            KeyValuePair.Create<string, Action<Works>>(
                $"a {kind} tree",
                works => Greenery.Plant(works, new Tree(kind, Vector3.Zero, 1, 7))
            )
        )
        .Append(
            KeyValuePair.Create<string, Action<Works>>(
                "a hanging shop sign",
                works => Fittings.HangingSign(works, Color.White, new Vector3(0, 3.7f, 0))
            )
        )
        .ToDictionary();

    [Theory]
    [MemberData(nameof(Things))]
    public void The_camera_keeps_out_of_what_is_drawn_over_the_pavement(string thing)
    {
        var works = new Works();
        Makers[thing](works);
        var drawn = works.Near.Append(works.Detail.Build()).Build().Bounds;
        var shape = works.Canopies.Build();
        Assert.False(shape.Positions.Length == 0, $"{thing} has no camera shape");
        var kept = shape.Bounds;
        Assert.True(
            kept.Max.Y > drawn.Max.Y - TopTolerance,
            $"{thing} is kept out of up to {kept.Max.Y}, not {drawn.Max.Y}"
        );
        Assert.True(
            kept.Size.X >= drawn.Size.X * LeastSpan && kept.Size.Z >= drawn.Size.Z * LeastSpan,
            $"{thing} is kept out of across {kept.Size}, drawn across {drawn.Size}"
        );
    }
}
