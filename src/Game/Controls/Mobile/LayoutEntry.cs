namespace Brightport.Game.PlayerInput.Mobile;

/// <summary>One control's member of a layout. A control lists its keys once, and the entry reads or writes each.</summary>
public sealed class LayoutEntry(Dictionary<string, object> values, bool isReading)
{
    /// <exception cref="FormatException">The key is required and missing, or holds something else.</exception>
    public void Map<T>(string key, ref T value, bool optional = false)
        where T : IConvertible
    {
        if (!isReading)
            values[key] = value is Enum ? Convert.ToInt32(value) : value;
        else if (values.GetValueOrDefault(key) is IConvertible stored)
            value = (T)Convert.ChangeType(stored, typeof(T).IsEnum ? typeof(int) : typeof(T));
        else if (!optional)
            throw new FormatException($"A control of the layout lacks \"{key}\"");
    }

    public void Map(string key, ref Vector2 value)
    {
        Map($"{key}X", ref value.X);
        Map($"{key}Y", ref value.Y);
    }

    public void Map(string key, ref Texture? texture)
    {
        if (isReading && values.GetValueOrDefault(key) is string name)
            texture = BaseControl.FindTexture(name);
        else if (!isReading && texture is not null)
            values[key] = texture.Name;
    }
}
