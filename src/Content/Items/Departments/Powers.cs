/*
 * Stocks the shop with the hero's abilities, each as an ability item with a preview pose, an icon
 * and a bilingual listing. Stock first takes the input buttons from the hero and the on-screen
 * controls, so both must be in the scene before it runs. Several items share one ability class and
 * differ only in the flags they set: the base item carries IsActive and its button, while an
 * upgrade sets a single extra flag. The local Add passes every one to the shelf with the same
 * camera distance.
 */
using Brightport.Content.Controls;
using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Progression;
using static Brightport.Content.Palette;

namespace Brightport.Content.Items;

/// <summary>The nine super powers: three for the active slots, and six that compete for the five passive ones.</summary>
internal static class Powers
{
    public static void Stock(Department shelf, Scene scene)
    {
        // The rope and flight buttons come from the hero's own animation controller, so the items
        // refer to the very inputs that it holds.
        var motion = scene.Require<Player>().Require<AnimationController>();
        // The kick button is found by its path under the on-ground controls; renaming that node
        // breaks the link without a compile error.
        var kickButton = scene.Find($"{CharacterControls.OnGroundPath}/SuperKick");
        Add(
            new GameItemRope { IsActive = true, ShotRopeButton = motion.ShootRopeButtons },
            PreviewAnimType.ShootRope,
            Icons.Medal(Icons.Rope, Teal),
            new(
                ItemIds.Rope,
                ("Grappling rope", "抓钩绳索"),
                (
                    "Press Q to reel yourself in to a wall, or to drag someone over.",
                    "按 Q 把自己拉向墙壁，或把敌人拽过来。"
                ),
                500
            )
        );
        // No Level is given, so the listing's default of 1 applies, as for the rope. Goods hands
        // these same two to the hero as his starting powers, looking them up by ID.
        Add(
            new GameItemWallClimb(),
            PreviewAnimType.ClimbWalls,
            Icons.Medal(Icons.Climb, Green),
            new(
                ItemIds.WallClimb,
                ("Wall climbing", "飞檐走壁"),
                ("Jump at a wall and keep going.", "跳向墙壁，继续向上。"),
                500
            )
        );
        Add(
            new GameItemSuperKick { IsActive = true, KickButton = kickButton },
            PreviewAnimType.SuperKick,
            Icons.Medal(Icons.Kick, Red),
            new(
                ItemIds.SuperKick,
                ("Super kick", "超级飞踢"),
                ("Press R to send a person or a car flying.", "按 R 把人或汽车踢飞。"),
                2500
            )
            {
                Level = 2,
            }
        );
        Add(
            new GameItemSuperLanding(),
            PreviewAnimType.SuperLanding,
            Icons.Medal(Icons.Landing, Orange),
            new(
                ItemIds.SuperLanding,
                ("Hero's landing", "英雄式落地"),
                ("Land unhurt from any height.", "从任何高度落地都毫发无伤。"),
                4000
            )
            {
                Level = 3,
            }
        );
        // The same class as the plain landing, sold as a separate item with its own ID. Only the
        // explosion flag, the extra burst on the medal and the listing set them apart.
        Add(
            new GameItemSuperLanding { SuperLandingExplosion = true },
            PreviewAnimType.SuperLanding,
            Icons.Medal(Icons.Landing, Orange, Icons.Burst),
            new(
                ItemIds.LandingBlast,
                ("Shock wave", "冲击波"),
                ("A hero's landing flattens everything around you.", "英雄式落地会震倒周围的一切。"),
                9000
            )
            {
                Level = 6,
            }
        );
        Add(
            new GameItemFly { IsActive = true, FlyButton = motion.FlyInputs },
            PreviewAnimType.IronFly,
            Icons.Medal(Icons.Wings, Purple),
            new(
                ItemIds.Flight,
                ("Flight", "飞行"),
                ("Press G to take off, and hold Shift to go faster.", "按 G 起飞，按住 Shift 加速。"),
                15000
            )
            {
                Level = 5,
            }
        );
        // A rope item with neither IsActive nor a button: it only carries the flag for use in
        // flight. Its level of 7 lies above the 5 of Flight, so it opens later than the power it
        // extends.
        Add(
            new GameItemRope { UseInFly = true },
            PreviewAnimType.IronFly,
            Icons.Medal(Icons.Wings, Purple, Icons.Rope),
            new(
                ItemIds.RopeInFlight,
                ("Sky hook", "空中抓钩"),
                ("Use the rope while you fly.", "飞行时也能使用绳索。"),
                8000
            )
            {
                Level = 7,
            }
        );
        // InGems changes the unit of the price: this is 30 gems, not 30 of the money that the
        // other powers cost. Dropping the flag would make it nearly free.
        Add(
            new GameItemFly { CollisionInvulnerInFly = true },
            PreviewAnimType.IronFly,
            Icons.Medal(Icons.Wings, Purple, Icons.Shield),
            new(
                ItemIds.CrashproofFlight,
                ("Crashproof flight", "防撞飞行"),
                ("Collisions do you no harm while you fly.", "飞行时不受碰撞伤害。"),
                30
            )
            {
                InGems = true,
                Level = 7,
            }
        );
        Add(
            new GameItemFly { ExplosionInvulnerInFly = true },
            PreviewAnimType.IronFly,
            Icons.Medal(Icons.Wings, Purple, Icons.Burst),
            new(
                ItemIds.BlastproofFlight,
                ("Blastproof flight", "防爆飞行"),
                ("Explosions do you no harm while you fly.", "飞行时不受爆炸伤害。"),
                60
            )
            {
                InGems = true,
                Level = 10,
            }
        );

        // Captures the shelf, so that each call above states just what differs. The pose goes to
        // the preview, and powers of one family may share it.
        void Add(GameItemAbility power, PreviewAnimType pose, Sprite icon, Listing listing) =>
            shelf.Stock(power, listing, icon, new() { PreviewAnimation = pose, AdditionalCameraDistance = 1.9f });
    }
}
