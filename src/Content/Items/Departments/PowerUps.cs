/*
 * Builds the playable alternative bodies sold on the power-up shelf and lists them in the shop.
 * Stock makes the Colossus from its design, strengthens its stats, hands it to Add with its
 * timings and listing, then lets RobotChanger fill the same shelf. Add serves any such design: it
 * builds a second, display-only model, which both the portrait and the turntable preview use.
 */
using Brightport.Content.Clips;
using Brightport.Content.Hero;
using Brightport.Content.People;
using Brightport.Content.Robots;
using Brightport.Content.Screens;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Progression;
using static Brightport.Content.Palette;

namespace Brightport.Content.Items;

/// <summary>The other characters that the hero can become for a while.</summary>
internal static class PowerUps
{
    private static readonly HeroDesign Colossus = new(
        "Colossus",
        new("Colossus", new Figure(1.3f, 1.14f, 1.08f, 1.7f, 1.3f) { Jaw = 1.15f }, Copper.With(Finish.Gloss))
        {
            // This height belongs to the figure's look; the design's own Height below is the one
            // that Add reads for the model size and the portrait.
            Height = 2.35f,
            Hair = new(HairStyle.Spiky, Gold),
            Face = new(Mood.Cocky) { Eyes = Yellow, EyeMask = Navy },
            Top = Tops.Singlet(Navy) + Gear.ShoulderPlates(Gold) + Gear.Gauntlets(Gold, Red),
            Legs = Legwear.Cargo(Charcoal, Gold),
            Shoes = Footwear.Boots(Gold, 0.38f, Ink),
            Extras = [Gear.Scarf(Red)],
        }
    )
    {
        BuildModel = PersonBuilder.Build,
        Camera = CameraModeType.ThirdPersonBig,
        Height = 2.3f,
        Radius = 0.42f,
        Mass = 160,
        FallToGlideSpeed = 14,
    };

    public static void Stock(Department shelf)
    {
        var colossus = HeroBuilder.Build(Colossus);
        colossus.Require<PlayerSetuperHelper>().FitsInVehicles = false;
        // The stats are raised before the body becomes NewPlayerPrefab. The factor 5 is the "five
        // times as tough" of the description, so change the two together, as with Duration and its
        // two minutes.
        Multiply(colossus, StatsList.Health, 5);
        Multiply(colossus, StatsList.MeleeWeaponDamage, 4);
        Add(
            shelf,
            Colossus,
            new()
            {
                NewPlayerPrefab = colossus.Object,
                Duration = 120,
                Cooldawn = 300,
            },
            new(
                ItemIds.Colossus,
                ("Colossus", "青铜巨人"),
                (
                    "For two minutes you are the harbour's statue come to life: five times as tough, with fists to match.",
                    "化身港口的青铜巨人两分钟：五倍生命，拳头同样惊人。"
                ),
                6000
            )
            {
                Level = 3,
            }
        );
        RobotChanger.Stock(shelf);
    }

    internal static void Add(Department shelf, HeroDesign design, GameItemPlayerChanger changer, Listing listing)
    {
        var model = design.BuildModel(design.Look);
        model.Add(new Animator { Controller = DummyAnimator.Machine, InRealTime = true });
        changer.ModelSizeVector = new(2, design.Height, 2);
        // The frame is centred on the design's full height, not its middle, to favour head and
        // shoulders: for the Colossus, centre 2.3 and frame height 1.84.
        var bust = new Portrait(() => model)
        {
            Subject = Bounds.Around(Vector3.Up * design.Height, new(3, design.Height * 0.8f, 3)),
        };
        shelf.Stock(changer, listing, bust, Motors.OnTheTurntable(model, PreviewCameraPositions.GarageRobot));
    }

    internal static void Multiply(Player hero, StatsList stat, float factor)
    {
        // Scales the whole upgrade row, so the ratio between its steps stays the same. ConvertAll
        // makes a new array and leaves the old one as it was. A stat without a row fails on the
        // next line.
        var row = hero.Stats.UpgradeValues.GetStatMas(stat)!;
        row.Values = Array.ConvertAll(row.Values, value => value * factor);
    }
}
