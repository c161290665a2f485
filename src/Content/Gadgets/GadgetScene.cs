/*
 * Places the gadgets in the city and later marks two of them on the map. AddSights makes one root
 * object and hands each builder a child of it, posed relative to a named place of the city plan.
 * Steps lists further scene work, ending with MarkOnTheMap, which finds gadgets by their path
 * under that root. AddSights is not in Steps, so it has to run before them.
 */
using Brightport.Content;
using Brightport.Content.City;
using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Content.Gadgets;

/// <summary>Where the city's playthings and hazards stand. Most are on the fairground in the park.</summary>
public static class GadgetScene
{
    public const string RootName = "Gadgets";

    public static Action<Scene>[] Steps => [Radio.Add, Ambience.Add, MarkOnTheMap];

    public static void AddSights(Scene scene)
    {
        var root = CityScene.Root(scene).AddChild(RootName);
        CatapultBuilder.Build(Spot("Catapult", "Catapult", 0, 0));
        DropTower.Build(Spot("Drop Tower", "Fairground", 8, 6));
        Toys.AddBall(Spot("Ball", "Fairground", -4, -10));
        Toys.AddDuckPool(Spot("Duck Pool", "Fairground", 9, -12));
        Toys.AddToilet(Spot("Toilet", "Fairground", -13, -14, yaw: 90));
        Signposts.Add(Spot("Fair Sign", "Fairground", 2, -21, yaw: 180), "FUN FAIR", Palette.Coral);
        Signposts.Add(Spot("Tower Sign", "Fairground", 4, 1, yaw: 200), "GOING UP", Palette.Blue);
        Signposts.Add(Spot("Catapult Sign", "Catapult", 5, -5, yaw: 120), "CATAPULT", Palette.Purple);

        Fires.AddBonfire(Spot("Fair Bonfire", "Fairground", -12, 0));
        Fires.AddBonfire(Spot("Beach Bonfire", "Beach", -14, -3));
        Fires.AddBurningDrums(Spot("Burning Drums", "Crane Quay", -22, -3, yaw: 180));
        Snares.AddWeb(Spot("Fair Web", "Fairground", -10, 15));
        Snares.AddWeb(Spot("Hill Web", "Park Hill", 0, -12));
        // One set of dust parameters, with its templates, is built here and shared by the
        // puffballs in the loop.
        var dust = Snares.Dust();
        foreach (var (i, point) in Planar.Points(-2, 14, 1, 18, -4, 20).Index())
            Snares.AddPuffball(Spot($"Puffball {i + 1}", "Fairground", point.X, point.Y, yaw: i * 70), dust);

        // Offsets are measured from the named place and the result is set on the ground there. The
        // yaw is added to the place's own, so the Fair Sign's 180 faces opposite to the
        // Fairground's heading.
        SceneObject Spot(string name, string place, float right, float ahead, float yaw = 0)
        {
            var (plan, spot) = (CityPlan.Brightport, root.AddChild(name));
            var position = plan.OnGround(plan[place].Offset(right, ahead).OnPlan);
            spot.SetPose(position, Quaternion.FromAngles(0, plan[place].Yaw + yaw, 0));
            return spot;
        }
    }

    private static void MarkOnTheMap(Scene scene)
    {
        Mark("Catapult", Icons.Rocket, ("Catapult", "弹射器"));
        Mark("Drop Tower", Icons.Flag, ("Fun fair", "游乐场"));

        void Mark(string gadget, Sprite icon, Phrase caption)
        {
            // The path must match the names given in AddSights: renaming a gadget there without
            // changing it here leaves Find with nothing to return.
            CityScene.Root(scene).Find($"{RootName}/{gadget}")!.AddMapMark(icon, Palette.Pink);
            MapScreens.AddToLegend(scene, MapMarks.Badge(icon, Palette.Pink), caption);
        }
    }
}
