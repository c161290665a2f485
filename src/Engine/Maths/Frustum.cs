using System.Runtime.CompilerServices;

namespace Brightport.Engine.Maths;

/// <summary>The six planes round what a camera sees, facing inwards: left, right, bottom, top, near, far.</summary>
[InlineArray(6)]
public struct Frustum
{
    private Plane first;

    /// <summary>From a view-projection matrix for row vectors whose depth runs from -1 to 1.</summary>
    public static Frustum From(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var frustum = new Frustum();
        for (var axis = 0; axis < 3; axis++)
        {
            frustum[axis * 2] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            frustum[axis * 2 + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
        return frustum;
    }

    public readonly bool Touches(Bounds bounds)
    {
        var (centre, half) = (bounds.Centre, bounds.HalfSize);
        foreach (var plane in this)
        {
            if (Plane.DotCoordinate(plane, centre) + Vector3.Dot(Vector3.Abs(plane.Normal), half) < 0)
                return false;
        }
        return true;
    }
}
