namespace Brightport.Game.Ui;

/// <summary>A station on the map. In the metro, one tap chooses it and a second travels there.</summary>
public sealed class MetroMarkForMiniMap : MarkForMiniMap
{
    private const float ColliderScaleRate = 2;

    public Metro MainMetro = null!;

    public void Select() => DrawedIcon?.Color = Color.Green;

    public void SetCurrent() =>
        DrawedIcon?.Color = Color.From(Color.Yellow.ToVector() + Color.Red.ToVector()) with { A = 1 };

    public void DisableSelected() => DrawedIcon?.Color = Color.White;

    /// <summary>Goes back to the mark's own icon, whatever the argument.</summary>
    public void SetNormalSprite(Sprite? sprite)
    {
        SetMetroSprite(IconImage);
        DrawedIcon?.Object.LocalScale = new Vector3(MarkScale.Icon);
        DisableSelected();
    }

    public void SetMetroSprite(Sprite sprite) => DrawedIcon?.Texture = sprite.Texture;

    public override void MarckOnClick()
    {
        if (Sole<MetroManager>.Current is not { InMetro: true } metro)
            return;
        if (MainMetro == metro.TerminusMetro)
            metro.TakeTheSubway();
        else
            metro.SetTerminus(MainMetro);
        metro.MetroPanel.OrNull()?.CheckSelected();
    }

    protected override void DrawIcon()
    {
        base.DrawIcon();
        DrawedIcon?.Object.GetOrAdd<MarkButton>().Init(this, ColliderScaleRate);
    }
}
