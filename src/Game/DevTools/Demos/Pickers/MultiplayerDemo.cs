using Brightport.Game.Characters;

namespace Brightport.Game.DevTools;

/// <summary>The picker of the demo with several heroes, of whom one at most takes the player's input.</summary>
public sealed class MultiplayerDemo : ModePicker
{
    private const float WideButton = 120;

    public SceneObject PlayersParent = null!;

    // The overlay's toggles.
    private bool switchPlayers;
    private bool showGameModes;
    private List<Player> players = [];
    private OverlayMenu heroes = null!;
    private OverlayMenu modes = null!;

    public Player CurrentPlayer { get; private set; } = null!;

    protected override SceneObject Subject => CurrentPlayer.Object;

    public void Select(Player player)
    {
        players.ForEach(other => other.Remote = other != player);
        CurrentPlayer = player;
        Cameras.SetCameraTarget(player.Object);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        players = PlayersParent.GetAllBelow<Player>();
        // The hub of the heroes sets up only its own.
        foreach (var player in players.Where(player => player.Object != PlayerManager.Hero))
            player.Require<PlayerInitializer>().Initialaize();
        Select(players[0]);
        heroes = new(
            "Switch players",
            WideButton,
            [
                ("Select None", () => CurrentPlayer.Remote = true),
                .. players.Select(
                    (string, Action) (Player player, int i) => ($"Select Player {i + 1}", () => Select(player))
                ),
            ]
        );
        modes = new("Camera modes", WideButton, ModeChoices(DummyDemo.FollowingModes));
    }

    /// <summary>A hero who is left alone comes to a stand, where he would keep his last stride.</summary>
    protected override void OnStep()
    {
        foreach (var player in players)
        {
            if (player is { Remote: true, IsRunning: true })
                player.AnimController.Move(
                    new() { LookPos = player.Object.PointToWorld(player.NpcShootVectorOffset + Vector3.Forward * 10) }
                );
        }
    }

    protected override void OnOverlay()
    {
        switchPlayers = heroes.Draw(EffectsGUIPos, switchPlayers);
        showGameModes = modes.Draw(GameModesGUIPos, showGameModes);
    }
}
