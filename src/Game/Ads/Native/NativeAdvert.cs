namespace Brightport.Game.Ads;

/// <summary>What the publisher's side answers to a request for a native advert.</summary>
public sealed record NativeAdvert(string ButtonText, string Logo, string Image, string Icon)
{
    /// <summary>From "key,value;key,value". Null when a key is repeated, or a required one is missing.</summary>
    public static NativeAdvert? Parse(string description)
    {
        var values = new Dictionary<string, string>();
        foreach (var entry in description.Split(';'))
        {
            var pair = entry.Split(',', 2);
            if (pair[0] != "" && !values.TryAdd(pair[0], pair.ElementAtOrDefault(1) ?? ""))
                return null;
        }
        return
            values.TryGetValue("clickBnText", out var text)
            && values.TryGetValue("logo", out var logo)
            && values.TryGetValue("img", out var image)
            ? new(text, logo, image, values.GetValueOrDefault("icon", ""))
            : null;
    }
}
