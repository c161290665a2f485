using Brightport.Content.City;
using Brightport.Game.Characters;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The hero drops onto the crown of a tree of each kind, starting with the one in the Old Town courtyard where a jump
/// or glide from the rope quest's terrace comes down. Leaves hold nobody up: he comes down through them to the ground
/// at the trunk's foot, and is not left standing up in the tree, hidden in its leaves.
/// </summary>
public sealed class TreeTops : GameScenario
{
    /// <summary>In the courtyard by the terrace.</summary>
    private static readonly Vector2 CourtyardTree = new(-110.5f, -20.1f);

    /// <summary>Metres above the foot of a tree of scale 1, within its leaves, from which he drops.</summary>
    private const float DropHeight = 4.3f;

    /// <summary>Off the middle of the trunk, as nobody comes down exactly on it, but over its top.</summary>
    private static readonly Vector3 Aside = new(0.12f, 0, 0.07f);

    private const float Seconds = 3;

    /// <summary>
    /// Metres above the foot of the trunk that count as down: well under the top of any trunk, and over the ground
    /// beside a tree on a hillside.
    /// </summary>
    private const float Down = 1.5f;

    public override string Name => "tree-tops";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var trees = CityPlan.Brightport.Trees;
        Tree[] drops =
        [
            trees.MinBy(tree => Vector2.Distance(tree.Position.OnPlan, CourtyardTree))!,
            .. Enum.GetValues<TreeKind>().Select(kind => trees.First(tree => tree.Kind == kind)),
        ];
        foreach (var (i, tree) in drops.Index())
        {
            var over = tree.Position + (Aside + Vector3.Up * DropHeight) * tree.Scale;
            PlaceHero(tree.Position + new Vector3(3, 0, 3), 0);
            PlayerInteractionsManager.Instance.TeleportPlayerToPosition(over, Quaternion.Identity);
            Run(Seconds);
            Shot($"after-drop-{i}-{tree.Kind}".ToLowerInvariant());
            Expect(
                Hero.AnimController.AnimOnGround && HeroPosition.Y < tree.Position.Y + Down,
                $"him down on the ground after dropping onto the {tree.Kind} tree at {tree.Position}, but he is at {HeroPosition}"
            );
        }
    }
}
