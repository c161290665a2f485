/*
 * Adds single accessories to a car's mesh, each placed from the measurements of the CarShape it is
 * given, so that one method fits cars of different sizes. Parts that come in pairs are written
 * once for the right side inside a BothSides loop, while parts centred on x = 0 are drawn once
 * outside it. Outlines for ExtrudeX are given as (z, y) and stretched along x. A colour set by
 * Paint holds until the next Paint, so several methods set it once ahead of a loop.
 */
using Brightport.Content.City;
using Brightport.Engine.Graphics;

namespace Brightport.Content.Vehicles;

/// <summary>The things that set one car apart from another of its shape. Each is a <see cref="CarExtra"/>.</summary>
internal static class Extras
{
    public static void Wing(MeshBuilder mesh, CarShape car)
    {
        // The blade reaches back to z - 0.2, which is 0.02 ahead of the car's tail.
        var (z, half) = (car.Back + 0.22f, car.Width / 2 - 0.12f);
        var top = car.DeckAt(z) + 0.3f;
        // The front edge is the lowest point and the rear edge rises 0.07 above it, so the blade
        // tilts upwards to the back.
        mesh.Paint(Coats.Gloss(Palette.Ink))
            .ExtrudeX([new(z + 0.16f, top - 0.02f), new(z - 0.2f, top + 0.05f), new(z - 0.2f, top)], -half, half);
        foreach (var _ in mesh.BothSides())
        {
            // The struts start at top - 0.3, which is the deck height again, and lean back to meet
            // the blade.
            mesh.Paint(Coats.Plastic).Beam(new(0.45f, top - 0.3f, z + 0.1f), new(0.45f, top, z), new(0.04f, 0.12f));
            mesh.Paint(Coats.Paint).Box(new(half, top + 0.02f, z - 0.02f), new(0.03f, 0.15f, 0.38f));
        }
    }

    public static void Ducktail(MeshBuilder mesh, CarShape car)
    {
        var half = car.HalfWidthAt(car.Back) - 0.08f;
        // The first point lies on the deck itself, so the lip grows out of it without a step; the
        // highest point hangs 0.04 behind the body.
        mesh.Paint(Coats.DeepPaint)
            .ExtrudeX(
                [
                    new(car.Back + 0.3f, car.DeckAt(car.Back + 0.3f)),
                    new(car.Back - 0.04f, car.Tail + 0.17f),
                    new(car.Back, car.Tail),
                ],
                -half,
                half
            );
    }

    public static void Fins(MeshBuilder mesh, CarShape car)
    {
        // The fin's outer face ends at x + 0.04, which is 0.03 inside the body's side at the tail.
        var (x, tip) = (car.HalfWidthAt(car.Back) - 0.07f, new Vector2(car.Back - 0.08f, car.Belt + 0.24f));
        foreach (var _ in mesh.BothSides())
        {
            mesh.Paint(Coats.Paint)
                .ExtrudeX([new(car.Back + 1.5f, car.Belt), tip, new(car.Back, car.Tail - 0.05f)], x - 0.05f, x + 0.04f);
            // A cone that shrinks to a point, 0.1 further back than the tip of the fin.
            mesh.Paint(Coats.TailLamp)
                .Cone(new(x, tip.Y - 0.13f, car.Back), new(x, tip.Y - 0.13f, car.Back - 0.18f), 0.06f, 0, 6);
        }
    }

    public static void Scoop(MeshBuilder mesh, CarShape car)
    {
        var z = car.Engine.Z;
        // DeckAt gives the height without the rise at the middle, so Crown is added to reach the
        // surface of the bonnet there.
        var y = car.DeckAt(z) + Coachwork.Crown;
        // The last point lies 0.04 below the surface, which sinks the raised front edge into the
        // bonnet and leaves no gap.
        mesh.Paint(Coats.Gloss(Palette.Ink))
            .ExtrudeX([new(z - 0.5f, y), new(z + 0.2f, y + 0.1f), new(z + 0.15f, y - 0.04f)], -0.27f, 0.27f);
    }

    public static void Intakes(MeshBuilder mesh, CarShape car)
    {
        // Just outside the body's side, so that the dark patch does not share a plane with the
        // paint. The patch fills the space from the rear arch to the door and needs DoorBack to be
        // ahead of z by more than 0.02.
        var (x, z) = (car.Width / 2 + 0.006f, car.RearAxle + car.ArchRadius + 0.04f);
        mesh.Paint(Coats.Rubber);
        foreach (var _ in mesh.BothSides())
            mesh.Face(
                Vector3.Right,
                new(x, car.Sill + 0.14f, z + 0.04f),
                new(x, car.Belt - 0.16f, z),
                new(x, car.Belt - 0.2f, car.DoorBack - 0.02f)
            );
        // Slats at 0.12, 0.24 and 0.36 behind the cabin, still in the rubber colour set above.
        // They span the middle, so they stay outside the mirrored loop.
        for (var slat = 1; slat <= 3; slat++)
        {
            var along = car.CabinBack - slat * 0.12f;
            mesh.Box(new(0, car.DeckAt(along) + Coachwork.Crown, along), new(0.9f, 0.025f, 0.06f));
        }
    }

    /// <summary>A supercharger that stands out of the bonnet.</summary>
    public static void Blower(MeshBuilder mesh, CarShape car)
    {
        // Crown is left out here, so the foot is sunk 0.06 into the middle of the bonnet.
        var foot = car.Engine with { Y = car.DeckAt(car.Engine.Z) };
        mesh.Paint(Coats.Chrome).TaperedBox(foot, new(0.6f, 0.7f), new(0.36f, 0.5f), 0.26f);
        foreach (var x in new[] { -0.13f, 0, 0.13f })
        {
            // The pipes have radius 0.07 and so reach down to 0.25 above the foot, a little into
            // the casing, whose top is at 0.26. At 0.13 apart they also overlap one another
            // slightly.
            var mouth = foot + new Vector3(x, 0.32f, 0.3f);
            mesh.Paint(Coats.Chrome).Cylinder(mouth + Vector3.Back * 0.5f, mouth, 0.07f, 6);
            // Moved forward by 0.005 so that the disc is not in one plane with the pipe's end.
            mesh.Paint(Palette.Red).Disc(mouth + Vector3.Forward * 0.005f, 0.05f, Vector3.Forward, 6);
        }
    }

    public static void SidePipes(MeshBuilder mesh, CarShape car)
    {
        var (x, from) = (car.Width / 2 + 0.04f, car.FrontAxle - car.ArchRadius - 0.02f);
        mesh.Paint(Coats.Chrome);
        foreach (var _ in mesh.BothSides())
            mesh.Cylinder(
                new(x, car.Sill + 0.02f, from),
                new(x, car.Sill + 0.02f, car.RearAxle + car.ArchRadius),
                0.06f,
                6
            );
    }

    public static void Skull(MeshBuilder mesh, CarShape car)
    {
        // Centred on the plane of the nose, so the rear half of the skull is buried in the body.
        var brow = new Vector3(0, car.Nose - 0.02f, car.Front);
        mesh.Paint(Palette.White)
            .Ellipsoid(brow, new(0.24f, 0.22f, 0.2f), 8)
            .Box(brow + new Vector3(0, -0.22f, 0.08f), new(0.24f, 0.16f, 0.16f));
        mesh.Paint(Coats.Glow(Palette.Red));
        foreach (var _ in mesh.BothSides())
            mesh.Sphere(brow + new Vector3(0.09f, -0.02f, 0.15f), 0.06f, 6);
    }

    public static void Turbine(MeshBuilder mesh, CarShape car)
    {
        // The nozzle ends 0.12 behind the tail. Its casing starts 1.2 further forward, inside the
        // body, and widens to the rear; the glowing cone then narrows behind it.
        var nozzle = new Vector3(0, car.Tail + 0.06f, car.Back - 0.12f);
        mesh.Paint(Coats.Chrome).Cone(nozzle + Vector3.Forward * 1.2f, nozzle, 0.17f, 0.27f, 10);
        mesh.Paint(Coats.Glow(Palette.Cyan)).Cone(nozzle, nozzle + Vector3.Back * 0.16f, 0.21f, 0.05f, 10);
    }

    /// <summary>A brass boiler with a funnel, on the bonnet.</summary>
    public static void Boiler(MeshBuilder mesh, CarShape car)
    {
        // The axis is level because both ends take their height from Belt. Shares along it count
        // from back, at 0, to front, at 1.
        var (front, back) = (
            new Vector3(0, car.Belt - 0.08f, car.Front + 0.05f),
            new Vector3(0, car.Belt - 0.08f, car.Cowl)
        );
        mesh.Paint(Coats.DeepPaint).Cylinder(back, front, 0.36f, 10);
        mesh.Paint(Coats.Gloss(Palette.Gold));
        // Hoops 0.02 thicker than the barrel, each covering a twentieth of its length. The last
        // asks for 0.97 to 1.02 and so rims the front end.
        foreach (var share in new[] { 0.2f, 0.6f, 0.97f })
            mesh.Cylinder(Vector3.Blend(back, front, share), Vector3.Blend(back, front, share + 0.05f), 0.38f, 10);
        // The funnel's foot is 0.3 above the axis, inside the barrel's radius of 0.36, so no gap
        // shows below it. Its outline is given as radius and height, in the gold set for the
        // hoops.
        mesh.Lathe(
            front + new Vector3(0, 0.3f, -0.32f),
            [new(0.09f, 0), new(0.09f, 0.4f), new(0.18f, 0.56f), new(0.14f, 0.62f)],
            8
        );
    }

    public static void RoofRack(MeshBuilder mesh, CarShape car)
    {
        var (x, y) = (car.RoofHalfWidth - 0.12f, car.Roof + 0.07f);
        // The rails bend down over 0.1 at each end, so the roof must be longer than 0.4 + 0.2 =
        // 0.6 for their level part to run forwards.
        var (from, to) = (car.RoofBack + 0.15f, car.RoofFront - 0.25f);
        mesh.Paint(Coats.Plastic);
        // The ends drop 0.09 from a height of 0.07 above the roof, which plants them 0.02 inside
        // it.
        foreach (var _ in mesh.BothSides())
            mesh.Tube(
                [new(x, y - 0.09f, from), new(x, y, from + 0.1f), new(x, y, to - 0.1f), new(x, y - 0.09f, to)],
                0.028f,
                4
            );
        // Twice x is the distance between the rails, so the crossbars end in them.
        foreach (var share in new[] { 0.25f, 0.75f })
            mesh.Box(new(0, y, Scalar.Blend(from, to, share)), new(2 * x, 0.03f, 0.05f));
    }

    public static void Surfboard(MeshBuilder mesh, CarShape car)
    {
        // The height suits the rack: RoofRack's crossbars have their tops at 0.07 + 0.015 = 0.085
        // above the roof, below the board's middle. The rack itself is a separate extra.
        var middle = new Vector3(0.15f, car.Roof + 0.13f, (car.RoofBack + car.RoofFront) / 2);
        mesh.Paint(Coats.Gloss(Palette.Butter)).Ellipsoid(middle, new(0.29f, 0.045f, 1.15f), 8);
        mesh.Paint(Palette.Coral)
            .TaperedBox(middle + Vector3.Back * 0.8f, new(0.02f, 0.22f), new(0.02f, 0.04f), 0.2f, new(0, -0.12f));
    }

    public static void SpareWheel(MeshBuilder mesh, CarShape car)
    {
        // The turn by 90 degrees points the wheel's axle along the car, so it lies flat against
        // the tail. The frame applies only until the using ends.
        using (mesh.At(new(0, car.Tail - 0.12f, car.Back - car.Tyre.Width / 2), yaw: 90, scale: 0.85f))
            car.Tyre.Draw(mesh, sides: 10, car.Tyre.Spokes);
    }

    public static void BullBar(MeshBuilder mesh, CarShape car)
    {
        var (z, low, high) = (car.Front + 0.13f, car.Sill + 0.1f, car.Nose - 0.02f);
        // The hoop is one tube from left to right, so nothing is mirrored. Halfway up, its posts
        // stand at 0.345 from the middle, and the crossbar, 0.35 to each side, ends inside them.
        mesh.Paint(Coats.Gloss(Palette.Ink))
            .Tube([new(-0.36f, low, z), new(-0.33f, high, z), new(0.33f, high, z), new(0.36f, low, z)], 0.04f, 5);
        mesh.Box(new(0, (low + high) / 2, z), new(0.7f, 0.05f, 0.05f));
    }

    public static void RollCage(MeshBuilder mesh, CarShape car)
    {
        var (x, top, z) = (car.Width / 2 - 0.14f, car.Roof + 0.03f, car.DoorBack - 0.12f);
        mesh.Paint(Coats.Gloss(Palette.Ink));
        foreach (var _ in mesh.BothSides())
        {
            // Each pass draws half the hoop, up to x = 0, and the mirrored pass closes it. The
            // stay then runs from its upper corner down to the tail.
            mesh.Tube([new(x, car.Belt, z), new(x - 0.1f, top, z), new(0, top, z)], 0.04f, 5);
            mesh.Cylinder(new(x - 0.1f, top, z), new(x - 0.08f, car.Tail, car.Back + 0.15f), 0.04f, 5);
        }
    }

    public static void Spotlights(MeshBuilder mesh, CarShape car)
    {
        foreach (var x in new[] { -0.42f, -0.14f, 0.14f, 0.42f })
        {
            // Glasshouse gives an open car no roof, so the lamps move back to the door's rear
            // edge, where they are 0.06 above and 0.06 ahead of RollCage's hoop.
            var lamp = new Vector3(x, car.Roof + 0.09f, car.IsOpen ? car.DoorBack - 0.06f : car.RoofFront - 0.12f);
            mesh.Paint(Coats.Plastic).Cone(lamp + Vector3.Back * 0.14f, lamp, 0.06f, 0.1f, 6);
            mesh.Paint(Coats.Headlamp).Disc(lamp + Vector3.Forward * 0.005f, 0.08f, Vector3.Forward, 6);
        }
    }

    /// <summary>Mudguards over wheels that stand out.</summary>
    public static void Flares(MeshBuilder mesh, CarShape car)
    {
        // Starts inside the body and ends 0.02 beyond the stance, so the guard covers the wheel
        // however far it stands out.
        var (inner, outer) = (car.Width / 2 - 0.06f, car.Width / 2 + car.Stance + 0.02f);
        mesh.Paint(Coats.Plastic);
        foreach (var _ in mesh.BothSides())
        {
            // Outer arc one way and inner arc back again make a single closed outline that does
            // not cross itself.
            foreach (var axle in new[] { car.FrontAxle, car.RearAxle })
                mesh.ExtrudeX(
                    [.. Arch(axle, car.ArchRadius + 0.07f), .. Arch(axle, car.ArchRadius).Reverse()],
                    inner,
                    outer
                );
        }

        // Six points, 36 degrees apart, from level with the wheel's centre in front, over the top,
        // to level behind.
        IEnumerable<Vector2> Arch(float axle, float radius) =>
            Enumerable
                .Range(0, 6)
                .Select(i => MathF.SinCos(i * MathF.PI / 5))
                .Select(at => new Vector2(axle + at.Cos * radius, car.Tyre.Radius + at.Sin * radius));
    }

    /// <summary>A pick-up's bed, with a load.</summary>
    public static void Bed(MeshBuilder mesh, CarShape car)
    {
        var (middle, length) = (new Vector3(0, car.Belt + 0.06f, (car.Back + car.CabinBack) / 2), car.Boot - 0.06f);
        mesh.Paint(Coats.Rubber).Box(middle, new(car.Width - 0.3f, 0.03f, length));
        // Half its depth of 0.08 is added to Back, so the tailgate's outer face is flush with the
        // tail.
        mesh.Paint(Coats.Paint).Box(middle with { Z = car.Back + 0.04f }, new(car.Width - 0.2f, 0.22f, 0.08f));
        foreach (var _ in mesh.BothSides())
            mesh.Box(middle with { X = car.Width / 2 - 0.13f }, new(0.1f, 0.22f, length));
        // The crate is 0.4 high and centred 0.2 above the floor's middle, so it stands on the bed;
        // the barrel starts at the same height.
        mesh.Paint(Palette.Timber).BevelledBox(middle + new Vector3(-0.3f, 0.2f, 0.3f), new(0.65f, 0.4f, 0.65f), 0.03f);
        mesh.Paint(Coats.Gloss(Palette.Teal))
            .Cylinder(middle + new Vector3(0.4f, 0, -0.2f), middle + new Vector3(0.4f, 0.5f, -0.2f), 0.24f);
    }

    public static void TaxiSign(MeshBuilder mesh, CarShape car)
    {
        var foot = new Vector3(0, car.Roof, car.RoofFront - 0.55f);
        mesh.Paint(Coats.Glow(Palette.Butter)).TaperedBox(foot, new(0.62f, 0.16f), new(0.52f, 0.12f), 0.2f);
        // The sign is 0.16 deep at its foot and narrows upwards, so letters 0.082 from the middle
        // clear both faces. The rear word is turned by 180 degrees to be read from behind.
        foreach (var facing in new[] { 1, -1 })
            mesh.Letters(
                Palette.Ink,
                "TAXI",
                foot + new Vector3(0, 0.04f, facing * 0.082f),
                0.11f,
                facing > 0 ? 0 : 180
            );
    }

    /// <summary>A word on each side of a van.</summary>
    public static CarExtra Signwriting(string word, Color color, float height) =>
        (mesh, car) =>
        {
            // The sides are placed one by one and not with BothSides, since a mirrored word would
            // read backwards.
            foreach (var side in new[] { -1, 1 })
            {
                var rise = car.Roof - car.Belt;
                // The angle by which the side leans in on its way up to the roof. With Tumble 0.1
                // and a rise of 0.6 it is about 9.5 degrees, and the word is tilted by as much to
                // lie along the panel.
                var lean = MathF.Atan2(car.Tumble, rise) * Scalar.RadiansToDegrees;
                var ledge = new Vector3(side * (car.Width / 2 - 0.075f), car.Belt, (car.DoorBack + car.RoofBack) / 2);
                // Inside this frame, up follows the leaning panel. The word is raised by 45 per
                // cent of the height left over: 0.18 for a rise of 0.7 and letters 0.3 high.
                using (mesh.At(ledge, Quaternion.FromAngles(-lean, side * 90, 0)))
                    mesh.Letters(color, word, Vector3.Up * (rise - height) * 0.45f, height);
            }
        };
}
