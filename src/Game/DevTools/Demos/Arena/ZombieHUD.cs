/*
 * Holds the kill counts that dying enemies raise, and draws them on every overlay pass. Enemies
 * reach it through Instance, which is null in a scene without one, so they call it conditionally.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using Brightport.Game.Core;

namespace Brightport.Game.DevTools;

/// <summary>Counts the arena's kills beside a picture of each kind. Places and sizes are fractions of the screen.</summary>
public sealed class ZombieHUD : Component
{
    public Texture HUD = null!;
    public Vector2 Position;
    public Vector2 Size;

    // Of the text.
    public Vector2 Pos2;
    public float Size2;

    public static ZombieHUD? Instance => Sole<ZombieHUD>.Current;

    public int Zombies { get; private set; }
    public int Worms { get; private set; }

    public void ZombieKilled() => Zombies++;

    public void WormKilled() => Worms++;

    protected override void OnCreate() => Sole<ZombieHUD>.Replace(this);

    protected override void OnOverlay()
    {
        var (room, picture) = (Size * Screen.Size, new Vector2(HUD.Width, HUD.Height));
        // The smaller ratio keeps the picture whole and undistorted: a 100 by 100 picture in a
        // room of 200 by 100 is scaled by 1 and centred, with 50 free on either side.
        var fitted = picture * MathF.Min(room.X / picture.X, room.Y / picture.Y);
        Overlay.Picture(Rect.Around(Position * Screen.Size + room / 2, fitted), HUD);
        // Worms stand above zombies, a blank line between them.
        Overlay.Label(
            Rect.Between(Pos2 * Screen.Size, Pos2 * Screen.Size + room),
            $"{Worms}\n\n{Zombies}",
            size: Size2 * Screen.Height
        );
    }
}
