using SkiaSharp;

namespace Brightport.Game.Ads;

/// <summary>Fetches pictures whose addresses come from outside the game, so only from the web, and only small ones.</summary>
public static class WebPicture
{
    public const int MostBytes = 2 << 20;
    public const int LongestSide = 2048;

    private static readonly HttpClient Client = new()
    {
        MaxResponseContentBufferSize = MostBytes,
        Timeout = TimeSpan.FromSeconds(15),
    };

    /// <summary>A routine that puts the picture into the image. When it cannot, the image stays as it is.</summary>
    public static IEnumerator<Wait> Load(string link, Image into)
    {
        if (Publisher.WebAddress(link) is not { } address)
        {
            Log.Warning($"'{link}' is not a web address, so it was not fetched");
            yield break;
        }
        var download = Client.GetByteArrayAsync(address);
        yield return Wait.Until(() => download.IsCompleted);
        if (download.IsCompletedSuccessfully && Decode(download.Result) is { } texture)
            into.Sprite = new Sprite(texture);
        else
            Log.Warning($"No usable picture came from {address}. {download.Exception?.InnerException?.Message}");
    }

    private static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var picture = SKImage.FromEncodedData(data);
        return picture is { Width: <= LongestSide, Height: <= LongestSide }
            ? Texture.Paint(
                picture.Width,
                picture.Height,
                canvas => canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default)
            )
            : null;
    }
}
