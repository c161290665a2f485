namespace Brightport.UsefulTools;

/// <summary>The screen's size and density against those that layouts are drawn for.</summary>
public static class ScreenUtils
{
    public const int EthalonWidth = 1920;
    public const int EthalonHeight = 1080;

    private const float EthalonDensity = 160;

    public static float ScaleRatio() => (float)(Screen.Width + Screen.Height) / (EthalonWidth + EthalonHeight);

    public static float DpxRatio() => Screen.DotsPerInch == 0 ? 1 : Screen.DotsPerInch / EthalonDensity;
}
