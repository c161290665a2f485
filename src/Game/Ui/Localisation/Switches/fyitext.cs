namespace Brightport.Game.Ui;

/// <summary>Keeps a label that shows a radio station's name in the language shown.</summary>
public sealed class fyitext : Component
{
    private static readonly Phrase[] Stations =
    [
        ("Сarnivorous", "象牙质频道"),
        ("City wave", "城市浪潮频道"),
        ("Discharge", "释放频道"),
        ("Off", "关"),
        ("RoosteR FM", "鲁斯特频道"),
    ];

    protected override void OnFrame()
    {
        var label = Require<Label>();
        foreach (var station in Stations)
        {
            if (label.Text == station.English)
                label.Text = station;
        }
    }
}
