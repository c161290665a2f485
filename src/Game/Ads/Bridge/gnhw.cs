namespace Brightport.Game.Ads;

/// <summary>The region that the game is published in. All but EN are domestic.</summary>
public enum gnhw
{
    EN,
    CN,
    APP,
}
