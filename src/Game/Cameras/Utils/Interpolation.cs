namespace Brightport.Game.Cameras;

/// <summary>The easing curves of the camera's blends. None of them clamps t.</summary>
public static class Interpolation
{
    public static float Lerp(float a, float b, float t) => a * (1 - t) + b * t;

    /// <summary>Slow at both ends.</summary>
    public static float LerpS(float a, float b, float t) => Lerp(a, b, Smooth(t));

    public static Vector2 LerpS(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Smooth(t));

    public static Vector3 LerpS(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Smooth(t));

    /// <summary>A fast start and a flat end.</summary>
    public static float LerpS2(float a, float b, float t) => Lerp(a, b, Settling(t));

    public static Vector2 LerpS2(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Settling(t));

    public static Vector3 LerpS2(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Settling(t));

    /// <summary>The same curve from b back to a.</summary>
    public static float LerpS3(float a, float b, float t) => Lerp(b, a, Settling(t));

    public static Vector2 LerpS3(Vector2 a, Vector2 b, float t) => Vector2.Lerp(b, a, Settling(t));

    public static Vector3 LerpS3(Vector3 a, Vector3 b, float t) => Vector3.Lerp(b, a, Settling(t));

    public static float LerpExpN(float a, float b, float t, float n) => Lerp(a, b, MathF.Pow(t, n));

    /// <summary>At time t of a change by c from b that lasts d.</summary>
    public static float EaseInOutCubic(float t, float b, float c, float d)
    {
        t /= d / 2;
        return b + c / 2 * (t < 1 ? t * t * t : MathF.Pow(t - 2, 3) + 2);
    }

    /// <summary>Returns the limited step, not the new position.</summary>
    public static float InterpolateTowards(float pPrev, float pNext, float pSpeed, float pDt) =>
        pNext < 0 ? MathF.Max(pNext - pPrev, -pSpeed * pDt) : MathF.Min(pNext - pPrev, pSpeed * pDt);

    public static Vector3 Cubic(Vector3 y0, Vector3 y1, Vector3 y2, Vector3 y3, float t)
    {
        var cubed = y3 - y2 - y0 + y1;
        return ((cubed * t + (y0 - y1 - cubed)) * t + (y2 - y0)) * t + y1;
    }

    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        p1 + t / 2 * (p2 - p0 + t * (2 * p0 - 5 * p1 + 4 * p2 - p3 + t * (3 * (p1 - p2) + p3 - p0)));

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    private static float Settling(float t) => t + t * t - t * t * t;
}
