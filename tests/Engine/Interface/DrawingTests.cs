/*
 * Paints a canvas into a list of quads and checks their area, bounds, colour, texture and number,
 * as well as the memory that painting takes. Positions are in pixels, half the canvas units. The
 * tests on rehearsed looks follow a fixed order: grow the list of quads, rehearse while hidden,
 * run a frame, show, and only then measure. Whatever is made before the measured call does not
 * count.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Interface;

namespace Brightport.Tests.Engine.Interface;

public class DrawingTests : InterfaceTest
{
    /// <summary>
    /// One picture serves all paints of a test, so a list that has grown in an earlier paint is
    /// there for the measured one.
    /// </summary>
    private readonly InterfacePicture picture = new();

    /// <summary>
    /// The four bounds are pixels from the image's middle; 200 units are 100 pixels, so a full
    /// image spans -50 to 50. Turning fills start at the top: a clockwise quarter is the upper
    /// right one. At 0.875 only a wedge at the upper left is missing, and the bounds are already
    /// those of a full image.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.25f, -50, -50, -25, 50)]
    [InlineData(FillDirection.Downwards, 0.25f, -50, 25, 50, 50)]
    [InlineData(FillDirection.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillDirection.Anticlockwise, 0.5f, -50, -50, 0, 50)]
    [InlineData(FillDirection.Clockwise, 0.875f, -50, -50, 50, 50)]
    public void AFillCoversItsShareOnItsSide(
        FillDirection fill,
        float amount,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        var image = Root.AddImage("Bar", null).Sized(200);
        (image.Fill, image.FillAmount) = (fill, amount);
        var corners = Quads().SelectMany(CornersOf).Select(corner => corner - Middle(image)).ToList();

        // The area tells apart what the bounds cannot: 0.875 must give 8750 square pixels, not
        // 10000.
        Assert.Equal(amount * 100 * 100, Quads().Sum(AreaOf), 1f);
        AssertNear(new(left, bottom, 0), new(corners.Aggregate(Vector2.Min), 0), 0.01f);
        AssertNear(new(right, top, 0), new(corners.Aggregate(Vector2.Max), 0), 0.01f);
    }

    [Fact]
    public void ClipsNestSurviveMirroringAndEndWithTheirObject()
    {
        var porthole = Root.AddWidget("Porthole", new Clipper { IsRound = true }).Sized(200);
        porthole.Object.LocalScale = new(-1, 1, 1);
        porthole.AddWidget("Half", new Clipper()).Sized(100, 200).At(Anchor.Left).AddImage("Sea", null).Sized(900);
        Root.AddImage("Later", null).Sized(20).At(Anchor.TopLeft);

        // The round clip has a radius of 50 pixels and the inner one keeps its left half, about
        // 3927 square pixels. The later image adds 10 by 10 and lies outside the porthole, so it
        // would be missing if the clip outlived its object. The tolerance of 10 leaves room for a
        // circle made of straight edges.
        Assert.Equal(MathF.PI * 50 * 50 / 2 + 100, Quads().Sum(AreaOf), 10f);
    }

    [Fact]
    public void APanelFadesInWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        Root.AddPanel("Pause").AddImage("Face", null).Tinted(Color.White with { A = 0.5f });
        // A new panel starts out wholly transparent and gives no quads. Its fade must run on real
        // time, since the clock's scale is 0.
        Assert.Empty(Quads());
        RunSeconds(0.5f);
        Assert.Equal(0.5f, Assert.Single(Quads()).Color.A);
    }

    [Fact]
    public void AWholeDialogComesFromOneTextureAndAnIdleFrameAllocatesNothing()
    {
        var dialog = Root.AddDialog("Dialog", ("Pause", "暂停"));
        dialog.Body.AddSlider("Slider");
        dialog.Body.AddList("List").Content.AddButton("Go", "Go", icon: Icons.Play);
        dialog.Body.AddParagraph("Text", "暂停 Pause");
        MoveMouse(Middle(Root));
        // The second lets the dialog settle, so that things made on first use are not counted as
        // the cost of an idle frame.
        RunSeconds(1);
        Assert.Single(Quads().DistinctBy(quad => quad.Texture));

        Assert.Equal(
            0,
            Allocations.By(() =>
            {
                RunFrames();
                picture.Paint();
            })
        );
    }

    private static Vector2[] CornersOf(ScreenQuad quad) =>
        [quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position];

    /// <summary>
    /// Half the cross product of the diagonals, which needs the corners in order round the quad.
    /// For 100 by 50 pixels the diagonals (100, 50) and (-100, 50) give 10000 / 2 = 5000. The
    /// absolute value keeps mirrored quads, which run the other way round, from counting as
    /// negative.
    /// </summary>
    private static float AreaOf(ScreenQuad quad) =>
        MathF.Abs(Vector2.Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position)) / 2;

    /// <summary>A card comes up in the street with one of several pictures and names, each rendered before, unseen.</summary>
    [Fact]
    public void ALookRehearsedWhileHiddenIsRenderedUnseenAndItsFirstShowingMakesNothing()
    {
        GrowTheListOfQuads();

        var card = Root.AddPanel("Card").Hidden();
        var icon = card.AddIcon(Icons.Play, 110);
        var name = card.AddText("Name", "").Wrapped().Sized(220, 76);
        Rehearsals.Add(icon, Icons.Video);
        Rehearsals.Add(name, "Quartz gem pack");
        // The rehearsal happens in this frame, while the card is still hidden.
        RunFrames();
        Assert.Empty(Quads());

        (icon.Sprite, name.Text) = (Icons.Video, "Quartz gem pack");
        card.Object.SetActive(true);
        var (allocated, shown) = PaintTheFirstShowing();

        // Rendering the icon or a letter would make kilobytes; a label's first arrangement makes a little more than 0.
        Assert.InRange(allocated, 0, 256);
        // One quad for the icon and one for each of the 13 letters; the two spaces draw nothing.
        Assert.Equal(1 + "Quartzgempack".Length, shown);
    }

    /// <summary>While its scene is built, a look waits: its drawable is laid out only once the scene opens.</summary>
    [Fact]
    public void ALookOfASceneStillBeingBuiltIsRehearsedOnceTheSceneOpensAndItsFirstShowingMakesNothing()
    {
        GrowTheListOfQuads();

        (SceneObject? card, Image? icon) = (null, null);
        Stage.Define(
            "Gifts",
            scene =>
            {
                var panel = scene.Add("Gifts").Add<Canvas>().AddPanel("Card").Hidden();
                (card, icon) = (panel.Object, panel.AddIcon(Icons.Play, 110));
                Rehearsals.Add(icon, Icons.Video);
            }
        );
        var load = Stage.LoadInBackground("Gifts", LoadMode.Additive);
        // Holding the load keeps the scene from opening during two frames and a paint. The frame
        // after the hold is lifted opens it and must also rehearse the icon.
        load.Hold = true;
        RunFrames(2);
        picture.Paint();
        load.Hold = false;
        RunFrames();
        Assert.Empty(Quads());

        icon!.Sprite = Icons.Video;
        card!.SetActive(true);
        var (allocated, shown) = PaintTheFirstShowing();

        Assert.InRange(allocated, 0, 256);
        Assert.Equal(1, shown);
    }

    /// <summary>The picture's list of quads grows once, as it would with the rest of a screen.</summary>
    private void GrowTheListOfQuads()
    {
        // Sixty letters are more quads than either card shows, so the list need not grow again. W
        // is in neither rehearsed look, so no letter is rendered ahead of its test.
        var screen = Root.AddText("Screen", new string('W', 60)).Wide(1800);
        RunFrames();
        picture.Paint();
        screen.Object.Destroy();
    }

    private (long Allocated, int Shown) PaintTheFirstShowing()
    {
        RunFrames();
        var shown = 0;
        // Only the paint is measured, not the frame before it, and only the length is read,
        // because copying the quads would itself allocate.
        var allocated = Allocations.By(() => shown = picture.Paint().Quads.Length);
        return (allocated, shown);
    }

    /// <summary>
    /// Each call paints anew and copies the result into an array.
    /// </summary>
    private ScreenQuad[] Quads() => picture.Paint().Quads.ToArray();
}
